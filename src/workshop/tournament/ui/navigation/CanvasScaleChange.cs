namespace CaseWorkshop.Tournament;

/// <summary>Switches the canvas of the tournament screens between filling a phone and a fixed scale for tablets.</summary>
public sealed class CanvasScaleChange : Component
{
    /// <summary>The short side of the screen that the templates are laid out for.</summary>
    public const float ReferenceSide = 1080;

    private const float LandscapeTabletScale = 1.6f;

    /// <summary>The scale on an upright tablet.</summary>
    public float value { get; init; } = 1;

    /// <summary>Check for a tablet on creation.</summary>
    public bool auto { get; init; }

    private Canvas scaler => Owner.Get<Canvas>();

    /// <summary>What a screen calls when it starts.</summary>
    /// <param name="uprightTablets">False scales an upright tablet like a phone.</param>
    public static void Fit(Component screen, bool uprightTablets = true)
    {
        var canvas = screen.Owner.FindAbove<CanvasScaleChange>();
        if (TabletDetect.IsTablet() && UIPanelController.Instance.IsLandScape())
        {
            canvas?.SetToTabletView(LandscapeTabletScale);
        }
        else if (uprightTablets)
        {
            canvas?.TabletCheck();
        }
        else
        {
            canvas?.SetToDefault();
        }
    }

    public void TabletCheck()
    {
        if (TabletDetect.IsTablet())
        {
            SetToTabletView();
        }
        else
        {
            SetToDefault();
        }
    }

    public void SetToTabletView() => SetToTabletView(value);

    public void SetToTabletView(float custom) => scaler.ShortSide = MathF.Min(Screen.Width, Screen.Height) / custom;

    public void SetToDefault() => scaler.ShortSide = ReferenceSide;

    protected override void OnCreate()
    {
        if (auto)
        {
            TabletCheck();
        }
    }
}
