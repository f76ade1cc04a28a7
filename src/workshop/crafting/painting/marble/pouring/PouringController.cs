/*
 * Runs the pouring step's input: presses above the palette raise RequestDroplet, and colour
 * buttons raise PouringColorChanged. CircleFluidsController listens to both, painting the rings
 * and counting the drops. The step's start and finish switch _canPour and the bottle together, and
 * presses count only in between. Choices and taps also pass the hint from one hand to the other
 * until enough colours have been chosen.
 */
namespace CaseWorkshop.Crafting;

/// <summary>Turns taps into drops and choices into the bottle's colour, while two hands take turns to show how.</summary>
public sealed class PouringController : MarbleStepListener
{
    /// <summary>Taps in this lowest share of the screen belong to the colours.</summary>
    private const float PaletteShare = 0.3f;

    private const float ColorHintSeconds = 1, TapHintSeconds = 0.4f, AutopourSeconds = 1;

    private float _dropletsDelayTimer;
    private int _tutMinInterval;
    private Tween? autopour;

    public static event Action? RequestDroplet;

    public static event Action<PouringColorConfig>? PouringColorChanged;

    public required PouringConfig config { get; init; }

    public required PouringToolView tool { get; init; }

    /// <summary>Points at a colour.</summary>
    public required SceneObject tutorialHand1 { get; init; }

    /// <summary>Points at the water.</summary>
    public required SceneObject tutorialHand2 { get; init; }

    public bool _canPour { get; private set; }

    protected override MarblePaintingSubState Step => MarblePaintingSubState.Pouring;

    /// <summary>
    /// With the default of 2, the first choice raises the count to 1 and the next tap brings the
    /// colour hand back. The second raises it to 2, still showing the water hand, and the tap after
    /// it brings back neither.
    /// </summary>
    private bool IsTeaching => _tutMinInterval < config.tutorialMinInterval;

    protected override void OnCreate()
    {
        base.OnCreate();
        ChangeColorButtonView.RequestColorChange += OnColorChangeRequested;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ChangeColorButtonView.RequestColorChange -= OnColorChangeRequested;
    }

    protected override void OnStepStarted()
    {
        _canPour = tool.Owner.Active = true;
        _tutMinInterval = 0;
        // Raised directly, so the opening colour neither counts as a lesson nor pours by itself.
        // The list needs at least one colour.
        PouringColorChanged?.Invoke(config.colors[0]);
        Owner.After(ColorHintSeconds, tutorialHand1.Show);
    }

    protected override void OnStepFinished()
    {
        _canPour = tool.Owner.Active = false;
        // PourByItself does not check _canPour, so a waiting drop would otherwise fall after the
        // step.
        autopour?.Cancel();
    }

    protected override void OnTick()
    {
        if (!_canPour)
        {
            return;
        }

        _dropletsDelayTimer += Clock.Delta;
        var isAbovePalette = Pointer.Position.Y > PaletteShare * Screen.Height;
        if (Pointer.Pressed && isAbovePalette && _dropletsDelayTimer > config.dropletsMinInterval)
        {
            PourByTap();
        }
    }

    private static void Pour(bool buzz)
    {
        RequestDroplet?.Invoke();
        if (buzz && GameSettingPrefs.IsShock)
        {
            Haptics.Play(Haptic.Light);
        }
    }

    /// <summary>A drop that no tap asked for, which the log notes with its buzz.</summary>
    private static void PourByItself()
    {
        if (GameSettingPrefs.IsShock)
        {
            Log.Info("轻震动");
        }

        Pour(buzz: true);
    }

    private void PourByTap()
    {
        // A press on a UI object above the palette still pours, but without the buzz.
        Pour(buzz: !CameraTweenControl.IsPointerOverUIObject(Pointer.Position));
        _dropletsDelayTimer = 0;
        tutorialHand2.Hide();
        if (IsTeaching)
        {
            // IsTeaching is read again after the delay, as a choice made meanwhile may have ended
            // the lessons; the |= leaves a hand that is already showing alone.
            Owner.After(ColorHintSeconds, () => tutorialHand1.Active |= IsTeaching);
        }
    }

    private void OnColorChangeRequested(PouringColorConfig color)
    {
        tutorialHand1.Hide();
        if (IsTeaching)
        {
            _tutMinInterval++;
            Owner.After(TapHintSeconds, tutorialHand2.Show);
        }

        PouringColorChanged?.Invoke(color);
        if (config.autopourDropletOnColorChosen)
        {
            // Quick changes of colour restart the wait, so only the last one pours.
            autopour?.Cancel();
            autopour = Owner.After(AutopourSeconds, PourByItself);
        }
    }
}
