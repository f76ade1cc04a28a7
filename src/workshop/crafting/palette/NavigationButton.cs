namespace CaseWorkshop.Crafting;

/// <summary>Lies over a request bubble. A tap on it scrolls the step's palette back to what the customer asked for.</summary>
public sealed class NavigationButton : Component
{
    /// <summary>The list glides to the item rather than jumping, so the player sees where the request lies.</summary>
    private const float GlideSeconds = 0.3f;

    public Species Species { get; set; }

    /// <summary>The requested colour, for the kinds that are colours.</summary>
    public Color Color { get; set; }

    /// <summary>The requested sticker or charm.</summary>
    public string? Id { get; set; }

    /// <summary>Brings an item to the start of its list, unless the list is within half a screen of its start anyway.</summary>
    public static void SetScrollPos(ScrollView list, SceneObject? target)
    {
        if (list.Content.Owner.LocalPosition.X < -GameUIRoot.Instance.Box.Width / 2)
        {
            list.Stop();
            list.Content.Owner.SlideToX(-GetPosx(list, target), GlideSeconds, Ease.OutCubic);
        }
    }

    /// <summary>How far an item is from the list's first place; 0 when it is not in the list.</summary>
    public static float GetPosx(ScrollView list, SceneObject? target) =>
        target?.Parent == list.Content.Owner ? target.LocalPosition.X - list.Content.Owner.Children[0].LocalPosition.X : 0;

    public void OnNavigationClick()
    {
        if (Species == Species.Phone && GameSceneManager.Instance.StepVipSelect.ScrollTo(Id))
        {
            EventManager.SendNavigationClick("Phone");
        }

        if (PaletteOf(BrushManager.Instance) is not var (icons, location))
        {
            return;
        }

        OpenTab(StepDecoration.Current);
        if (icons.FirstOrDefault()?.Owner.FindAbove<ScrollView>() is { } list)
        {
            SetScrollPos(list, icons.Find(IsRequested)?.Owner);
        }

        EventManager.SendNavigationClick(location);
    }

    protected override void OnStart()
    {
        var button = Owner.Get<CommonSoundButton>();
        if (GameSettingPrefs.Easy_navigate || GameSettingPrefs.Combo_2_4_8)
        {
            button.OnClickEvent += OnNavigationClick;
        }
        else
        {
            button.Destroy();
        }
    }

    private void OpenTab(StepDecoration? step)
    {
        switch (Species)
        {
            case Species.TwoDSticker: step?.On2DClick(); break;
            case Species.ThreeDSticker: step?.On3DClick(); break;
            case Species.PaintMark: step?.OnMarkClick(); break;
        }
    }

    private (List<PaletteIcon> Icons, string Location)? PaletteOf(BrushManager palette) => Species switch
    {
        Species.Acrylic => (palette.AcrylicList, "Acrylic"),
        Species.PaintColor => (palette.BrushIconList, "Spray"),
        Species.Glitter => (palette.m_GlitterList, "Glitter"),
        Species.TwoDSticker => (palette.TwoStickerList, "Sticker"),
        Species.ThreeDSticker => (palette.ThreeStickerList, "3D_Deco"),
        Species.PaintMark => (palette.MarkPenIconList, "Marker"),
        _ => null,
    };

    private bool IsRequested(PaletteIcon icon) =>
        Species is Species.TwoDSticker or Species.ThreeDSticker ? icon.Owner.Name == Id : icon.HasColor(Color);
}
