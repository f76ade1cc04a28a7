using CaseWorkshop.Modes;

namespace CaseWorkshop.Crafting;

// The spray cans. Each icon holds the brush that sprays its colour, which is in hand while the icon is picked.
public sealed partial class BrushManager
{
    private const float PopItRadius = 0.06f;
    private const float AirPodPopItRadius = 0.03f;
    private const string PlainCanTexture = "UI/SprayCan";

    private static readonly Color GradientCanColor = Color.Grey(0.5f, alpha: 0.5f);

    public List<PaletteIcon> BrushIconList { get; private set; } = [];

    public List<Brush> BrushToolList { get; private set; } = [];

    /// <summary>The picked can's gradient; null for a plain colour.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>The colour that the can has reached on its walk along the gradient.</summary>
    public Color GradientColor { get; set; } = Color.White;

    /// <summary>The first pick has been made, so the next may show an interstitial.</summary>
    public bool isAuto { get; set; }

    public bool airpod_isAuto { get; set; }

    /// <summary>The can of the step under way.</summary>
    public SprayCanView? SprayCanView { get; set; }

    public Emitter? SprayParticle { get; set; }

    /// <summary>Where the can appears.</summary>
    public Vector3 SpranPos { get; set; }

    private static bool isPopIt => MissionManager.Instance.PrepareType == PrepareType.PopIt;

    /// <summary>The place of a colour in the colour table; 0 for one that is not in it.</summary>
    public static int GetColorIndex(Color color) => Math.Max(0, MLStringDefine.AllColorList.IndexOf(color));

    /// <summary>Fills a step's list with the cans.</summary>
    public void BrushIconCreat(SceneObject content) => FillWithCans(content, PopItRadius, OnPaintSparyIconClick);

    public void AirPod_BrushIconCreat(SceneObject content) =>
        FillWithCans(content, AirPodPopItRadius, AirPodOnPaintSparyIconClick);

    /// <summary>A bad paint that costs a video stays behind the free one, or the first pick would give it away.</summary>
    public void FreshBrushIconForward()
    {
        if (!RevengeManger.LevelRevengeEnable || GameSettingPrefs.V290_REVENGE_FOR_RV)
        {
            MoveForward(BrushIconList, Request?.PaintColor);
        }
    }

    public void SelectBrushIcon() => PickFirstCan(OnPaintSparyIconClick);

    public void AirPods_SelectBrushIcon()
    {
        airpod_isAuto = false;
        PickFirstCan(AirPodOnPaintSparyIconClick);
    }

    public void OnPaintSparyIconClick(PaletteIcon icon) => isAuto = PickCan(icon, pickedBefore: isAuto);

    public void AirPodOnPaintSparyIconClick(PaletteIcon icon) => airpod_isAuto = PickCan(icon, pickedBefore: airpod_isAuto);

    private static int GradientEntryOf(PaletteIcon icon) => ColorAsset.EntryOf(icon.Owner.Get<IfBrushIconGradien>().Index);

    private void FillWithCans(SceneObject content, float popItRadius, Action<PaletteIcon> onPick)
    {
        (BrushIconList, BrushToolList) = ([], []);
        Empty(content);
        if (RevengeManger.LevelRevengeEnable)
        {
            AddBadPaints(content);
        }

        foreach (var can in ItemManager.Instance.HadUnLockSprayCan.Values.Where(can => !can.isRevenge))
        {
            AddCan(AddIcon(MLStringDefine.BrushIcon, content, can, owned: true), can.ColorIndex, onPick);
        }

        foreach (var can in ItemManager.Instance.LockSprayCan.Values)
        {
            // A locked gradient keeps its pick button enabled; the lock face over it takes the tap.
            var icon = AddIcon(MLStringDefine.BrushIcon, content, can, owned: false);
            icon.Pick.Enabled |= icon.IsGradient;
            AddCan(icon, can.ColorIndex, onPick);
        }

        foreach (var tool in isPopIt ? BrushToolList : [])
        {
            (tool.Channels, tool.Scale, tool.Radius) = (Vector4.One, Vector3.One, popItRadius);
        }
    }

    private void AddCan(PaletteIcon icon, int colorIndex, Action<PaletteIcon> onPick)
    {
        var template = icon.IsGradient ? MLStringDefine.BrushMultyColor : MLStringDefine.BrushTool;
        var tool = Template.Spawn<Brush>(template, icon.Owner.Child("Tool"));
        icon.Owner.Add(new IfBrushIconGradien { Index = colorIndex });
        icon.Pick.Clicked += () => onPick(icon);
        if (icon.IsGradient)
        {
            icon.Paint.Sprite = _sprites[ColorAsset.EntryOf(colorIndex)];
            icon.Owner.Child("Effect").Hide();
        }
        else
        {
            tool.Color = icon.Paint.Color = MLStringDefine.AllColorList[colorIndex];
        }

        BrushIconList.Add(icon);
        BrushToolList.Add(tool);
    }

    private void PickFirstCan(Action<PaletteIcon> pick)
    {
        if (FirstShown(BrushIconList) is { } first)
        {
            pick(first);
        }
    }

    /// <summary>Answers whether the palette has now had its free first pick.</summary>
    private bool PickCan(PaletteIcon icon, bool pickedBefore)
    {
        CameraTweenControl.EnableCameraTweenControl(true);
        var mayInterrupt = GameSettingPrefs.MidIntersMisc && !GameSettingPrefs.StencilPaint && !icon.Owner.Has<PlayVipRv>();
        if (mayInterrupt && pickedBefore)
        {
            QXPInterstitalManager.ShowInterstitials("SprayBottleChange", () => CallBack(icon));
        }
        else
        {
            CallBack(icon);
        }

        return pickedBefore || mayInterrupt;
    }

    private void CallBack(PaletteIcon icon)
    {
        PaintInput.FingerDown = false;
        Gradient = icon.IsGradient ? _gradients[GradientEntryOf(icon)] : null;
        SprayCanView?.SetTexture(icon.IsGradient ? _textures[GradientEntryOf(icon)] : Assets.Load<Texture>(PlainCanTexture));
        ShowSelect(icon, BrushIconList);

        // The picked can swallows further taps, which would only ask for another interstitial.
        BrushIconList.ForEach(other => other.Owner.Child("Effect").Get<Image>().BlocksPointer = other == icon);
        SetSprayCanState(icon);
    }

    private void SetSprayCanState(PaletteIcon icon)
    {
        var color = icon.Paint.Color;
        var label = RevengeDefine.BadPaint(color) is { } bad ? Assets.Load<Texture>(bad.bottleTex) : null;
        SprayCanView?.SetColor(Gradient is null ? color : GradientCanColor, label);
        SprayCanView?.SetParticlesColor(color, MLStringDefine.AllColorListAlpha[GetColorIndex(color)]);
        SprayCanView?.Show();
    }
}
