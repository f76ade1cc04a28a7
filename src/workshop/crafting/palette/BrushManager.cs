namespace CaseWorkshop.Crafting;

/// <summary>
/// The tool palette of the main scene. A step has it fill a list with one icon for each good, owned ones first, then has
/// the request moved to the front and the first icon picked. This file holds what all kinds of palette share.
/// </summary>
public sealed partial class BrushManager : Component
{
    private const float DebugTextHeight = 66;

    public static BrushManager Instance { get; private set; } = null!;

    public List<PaletteIcon> MarkPenIconList { get; private set; } = [];

    public List<PaletteIcon> AcrylicList { get; private set; } = [];

    public List<PaletteIcon> m_GlitterList { get; private set; } = [];

    /// <summary>The owned stickers only.</summary>
    public List<PaletteIcon> TwoStickerList { get; private set; } = [];

    /// <summary>The owned charms only.</summary>
    public List<PaletteIcon> ThreeStickerList { get; private set; } = [];

    public Gradient[] _gradients => GradientColors.ColorGradient;

    public Sprite[] _sprites => GradientColors.Sprites;

    public Texture[] _textures => GradientColors.Textures;

    public Texture[] _acrylicTextures => GradientColors.AcrylicTextures;

    public Texture[] _acrylicBottle => GradientColors.AcrylicBottleTextures;

    private static ColorAsset GradientColors => ColorAsset.Gradients;

    private static Bubble? Request => MissionManager.Instance?.Bubble;

    /// <summary>Loads the gradients ahead of their first use.</summary>
    public void InitGradientColor() => _ = GradientColors;

    public void FreshMarkPenForward() => MoveForward(MarkPenIconList, Request?.PaintMarkColor);

    public void FreshGlitterForward() => MoveForward(m_GlitterList, Request?.GlitterColor);

    public void FreshAcrylicForward() => MoveForward(AcrylicList, Request?.AcrylicColor);

    public void FreshTwoStickerForward() => MoveForward(TwoStickerList, icon => icon.Owner.Name == Request?.TwoId);

    public void FreshThreeStickerForward() => MoveForward(ThreeStickerList, icon => icon.Owner.Name == Request?.ThreeId);

    /// <summary>Highlights one icon of a list, and makes its tool the one in hand.</summary>
    public void ShowSelect(PaletteIcon picked, List<PaletteIcon> icons)
    {
        GameSceneManager.Instance.SoundManager.PlayGeneralSFX();
        icons.ForEach(icon => icon.IsPicked = icon == picked);
    }

    protected override void OnCreate() => Instance = this;

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy() => Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);

    /// <summary>The old icons go at once, since the new ones are found by their place in the list.</summary>
    private static void Empty(SceneObject content) => content.Children.ToList().ForEach(child => child.DestroyNow());

    private static PaletteIcon AddIcon(string template, SceneObject content, GoodContent good, bool owned)
    {
        var icon = Template.Spawn<PaletteIcon>(template, content);
        icon.Owner.Name = good.Id;
        icon.IsGradient = good.ColorIndex < 0;
        icon.Tile.Show();
        AddDebugText(icon.Owner, good.Id);
        if (owned)
        {
            icon.Owner.Remove<PlayVipRv>();
        }
        else
        {
            Lock(icon, good);
        }

        return icon;
    }

    private static void Lock(PaletteIcon icon, GoodContent good)
    {
        icon.Pick.Enabled = false;
        if (CustomerManager.Instance.VipStartGame)
        {
            icon.Owner.Child("VipTry").Show();
            icon.Owner.Get<PlayVipRv>().RvResultCallBack += UnLockThisItem;
        }
        else if (good.VipItem == 1)
        {
            ShowLock(icon.Owner.Child("VipMask"), ShowFlyVipText);
        }
        else
        {
            var format = LocalizationMgr.Instance.GetLocalization("txt_day_2");
            icon.DayLock.Child("Day").Get<Label>().Text = string.Format(format, good.UnLockDay);
            ShowLock(icon.DayLock, () => TextTip.ShowLevelLock(good.UnLockDay));
        }
    }

    private static void ShowLock(SceneObject face, Action explain)
    {
        face.Show();
        face.Get<CommonSoundButton>().OnClickEvent += explain;
    }

    private static void ShowFlyVipText() => TextTip.Show(LocalizationMgr.Instance.GetLocalization("txt_viplock"));

    /// <summary>A watched video opens the item for as long as this palette lasts, and picks it.</summary>
    private static void UnLockThisItem(PlayVipRv offer)
    {
        if (!offer.CanShow)
        {
            return;
        }

        offer.ClickBtn?.Enabled = true;
        offer.ThisBtn?.Click();
        offer.m_EnableRv.Owner.Parent?.Hide();
        offer.m_DisAbleRv.Owner.Parent?.Hide();
        offer.Destroy();
    }

    private static void AddDebugText(SceneObject icon, string name)
    {
        if (CommonDebugData.DebugLogEnabled)
        {
            Template.Spawn("DebugText", icon).Placed(0, DebugTextHeight, 0).Get<Label>().Text = name;
        }
    }

    private static PaletteIcon? FirstShown(List<PaletteIcon> icons) =>
        icons.Find(icon => icon.Exists() && icon.Owner.SiblingIndex == 0);

    private static void MoveForward(List<PaletteIcon> icons, Color? requested) =>
        MoveForward(icons, icon => requested is { } color && icon.HasColor(color));

    private static void MoveForward(List<PaletteIcon> icons, Predicate<PaletteIcon> isRequested) =>
        icons.FindAll(isRequested).ForEach(icon => icon.Owner.SendToBack());
}
