/*
 * Lets the player drag the last stencil sheet off the case. Begin subscribes to the drag, puts the
 * arrow at the sheet's corner and starts a looping hint that lifts the sheet a little. The first
 * drag cancels the hint, and from then on the finger sets the lift. Past LetsGo the sheet rolls
 * off by itself and the peeled callback runs.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The player pulls off the last sheet, which follows the finger both ways. A hand shows how.</summary>
public sealed class StencilPeel : Component
{
    /// <summary>
    /// A drag of 300 adds 0.6, which takes a flat sheet from 0.1 to the 0.7 of LetsGo.
    /// </summary>
    private const float LiftPerPixel = 0.002f;

    /// <summary>Past this lift the sheet comes off by itself.</summary>
    private const float LetsGo = 0.7f;

    private const float OffSeconds = 0.5f;
    private const float PressSeconds = 0.3f, PullSeconds = 1, RestSeconds = 0.5f, HoveringScale = 1.2f;

    private static readonly Vector3 PullFrom = new(-128, -253, 0), PullTo = new(60, -54, 0);

    private readonly HapticPermit isVibrate = new();
    private StencilPaper paper = null!;
    private Action? peeled;
    private Tween? hint;

    public required DragUI _dragUi { get; init; }

    public required SceneObject hand { get; init; }

    /// <summary>The arrow at the sheet's corner.</summary>
    public required Image pullIt { get; init; }

    private static SoundManager Sounds => GameSceneManager.Instance.SoundManager;

    public void Begin(StencilPaper lastSheet, float hintLift, Action peeled)
    {
        (paper, this.peeled) = (lastSheet, peeled);
        Owner.Show();
        _dragUi.Delta += OnDrag;
        _dragUi.EndDrag += PauseMusic;
        AdaptPullIt();
        ShowHandAnim(hintLift);
    }

    protected override void OnTick()
    {
        if (Pointer.Pressed)
        {
            hand.Hide();
            pullIt.Owner.Hide();
        }
    }

    /// <summary>Forgets the peeled sheet, which goes with the step's end.</summary>
    public void LetGo()
    {
        hint?.Cancel();
        (paper, peeled, hint) = (null!, null, null);
    }

    private static void PauseMusic() => Sounds.StopSFX(StencilPaper.PeelSound);

    private void AdaptPullIt()
    {
        var (game, arrow) = (GameSceneManager.Instance, pullIt.Owner);
        var pixel = game.MainCamera.ToScreen(paper.pullit.Position).XY();
        // The corner is seen by the main camera and the arrow by the UI camera, so the position
        // passes through screen pixels; the arrow keeps its own depth.
        arrow.Position = game.UICamera.ToWorld(pixel, game.UICamera.ToScreen(arrow.Position).Z);
    }

    private void ShowHandAnim(float hintLift)
    {
        const float letGoAt = PressSeconds + PullSeconds, seconds = letGoAt + RestSeconds;
        hint = Tween.Value(0, seconds, seconds, time =>
        {
            var pull = Ease.InOutCubic.At(Num.Fraction(PressSeconds, letGoAt, time));
            hand.Scaled(Num.Lerp(HoveringScale, 1, Ease.InQuad.At(Num.Fraction(0, PressSeconds, time))));
            hand.Placed(Vector3.Lerp(PullFrom, PullTo, pull));
            // The second factor falls from 1 to 0 during the rest, between 1.3 and 1.8 seconds, so
            // the sheet lies flat again when the loop restarts.
            paper.Lift = Num.Lerp(StencilPaper.Flat, hintLift, pull * Num.Smooth(seconds, letGoAt, time));
        }).InRealTime().Repeat().BoundTo(Owner);
    }

    private void OnDrag(float delta)
    {
        if (!_dragUi.Owner.Active)
        {
            return;
        }

        // The hint writes the same lift as the finger and would fight it if it kept running.
        hint?.Cancel();
        Util.Haptic(isVibrate, Haptic.Failure);
        if (!Sounds.IsPlayingSFX(StencilPaper.PeelSound))
        {
            Sounds.PlaySFX(StencilPaper.PeelSound);
        }

        paper.Lift = Math.Clamp(paper.Lift + delta * LiftPerPixel, StencilPaper.Flat, StencilPaper.Off);
        // Hiding the drag area makes the check above drop later deltas, so the roll and its
        // callback start only once.
        if (paper.Lift > LetsGo)
        {
            _dragUi.Owner.Hide();
            paper.Roll(paper.Lift, StencilPaper.Off, OffSeconds).Then(peeled);
        }
    }
}
