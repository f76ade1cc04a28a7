namespace CaseWorkshop.Crafting;

/// <summary>
/// Turns the finger into strokes of the brushes in hand, with the sound and the buzz of the current tool, and tells the
/// steps what happens. A step hands the player a tool simply by showing an object that carries a brush.
/// </summary>
public sealed class PaintInput : Component
{
    /// <summary>From the tool's place on the screen to where its glue or paint lands, in pixels.</summary>
    private static readonly Vector2 PenOffset = new(-8, 22);

    private readonly PaintStroke stroke = new();
    private readonly HapticPermit haptic = new();
    private ToolFeel? feel;

    /// <summary>Raised in every frame in which paint lands: from then on a step has something to finish.</summary>
    public static event Action? CanDry;

    /// <summary>Raised along with <see cref="CanDry"/>, with the colour of the tool in hand.</summary>
    public static event Action<Color>? PaintColor;

    /// <summary>Raised with the colour of the tool in hand when a stroke has begun with an undo state.</summary>
    public static event Action<Color>? colorState;

    /// <summary>The pen offset in the case's units, for building tools that point at their work.</summary>
    public static Vector3 PenLead => new(0.012f, 0.036f, 0);

    /// <summary>A stroke is under way. Clearing it ends the stroke.</summary>
    public static bool FingerDown { get; set; }

    private static GameSceneManager Game => GameSceneManager.Instance;

    private static bool CanPaint =>
        Brush.InHand.Count > 0 && !Game.ShieldPaint && !(GameSettingPrefs.GlobalMask && GameSettingPrefs.StencilPaint);

    protected override void OnTick()
    {
        if (Pointer.Pressed && !UiPointer.PressBeganOnUi && CanPaint)
        {
            BeginStroke();
        }

        if (feel is not null && FingerDown && CanPaint)
        {
            ContinueStroke(feel);
        }

        if (!(Pointer.Held && FingerDown && CanPaint))
        {
            EndStroke();
        }
    }

    protected override void OnDisable() => EndStroke();

    private void BeginStroke()
    {
        FingerDown = true;
        feel = ToolFeel.Of(Game.PaintType);
        if (stroke.Begin())
        {
            colorState?.Invoke(Brush.InHand[0].Color);
        }
    }

    private void ContinueStroke(ToolFeel tool)
    {
        if (UiPointer.HitAt(Pointer.Position) is not null)
        {
            stroke.Lift();
            return;
        }

        var landed = false;
        for (var i = 0; i < Pointer.Trail.Count; i++)
        {
            var aim = tool.Leads ? GameMoveTool.AimFor(Pointer.Trail[i]) + PenOffset : Pointer.Trail[i];
            landed |= stroke.MoveTo(Game.MainCamera, aim);
        }

        if (landed || tool.SoundsInTheAir)
        {
            tool.Sound(Game.SoundManager);
        }

        if (landed)
        {
            ReportPaint(tool);
        }
    }

    private void ReportPaint(ToolFeel tool)
    {
        Util.Haptic(haptic, Haptic.Light);
        if (Game.PaintType == PaintType.MarkPen)
        {
            MissionManager.Instance.HasMarkPen = true;
        }

        PaintColor?.Invoke(Brush.InHand[0].Color);
        CanDry?.Invoke();
        if (tool.IsSteered)
        {
            Game.OnControlMove?.Invoke();
        }
    }

    private void EndStroke()
    {
        var tool = feel;
        (feel, FingerDown) = (null, false);
        tool?.Hush(Game.SoundManager);
        if (tool is { IsSteered: true })
        {
            Game.OnEndControlMove?.Invoke();
        }
    }
}
