/*
 * Loops a tap or a drag by working out the whole pose from one running clock. Enabling resets the
 * clock and poses at once, so no stale pose shows; each tick then adds real time and poses again.
 * Nothing else carries over between frames.
 */
namespace CaseWorkshop.Art;

/// <summary>Acts out a gesture again and again: the hand comes down, follows its path if it has one, and lifts.</summary>
public sealed class HandHint : Element
{
    private const float PressSeconds = 0.35f;
    private const float LiftSeconds = 0.45f;
    private const float RippleSeconds = 0.45f;
    private const float SecondsPerStroke = 0.55f;

    private static readonly Vector2 Hover = new(16, -22);

    private float time;

    public required Image Hand { get; init; }

    public required Image Ripple { get; init; }

    /// <summary>The points of a drag, from the hint's own position.</summary>
    public Vector2[] Path { get; set; } = [];

    protected override void OnEnable()
    {
        time = 0;
        Pose();
    }

    protected override void OnTick()
    {
        time += Clock.RealDelta;
        Pose();
    }

    private void Pose()
    {
        var strokes = Math.Max(0, Path.Length - 1);
        // Three points make 2 strokes: the lift starts at 0.35 + 2 * 0.55 = 1.45 s and the loop
        // lasts 1.9 s. A tap loops in 0.8 s, just as its ripple ends.
        var liftAt = PressSeconds + strokes * SecondsPerStroke;
        var now = time % (liftAt + LiftSeconds);
        var down = Num.Smooth(0, PressSeconds, now) - Num.Smooth(liftAt, liftAt + LiftSeconds, now);
        var ripple = Num.Fraction(PressSeconds, PressSeconds + RippleSeconds, now);

        Hand.Box.Offset = PointAt(Num.Fraction(PressSeconds, liftAt, now) * strokes) + Hover * (1 - down);
        Hand.Box.Squeeze = Num.Lerp(1.12f, 1, down);
        // A drag fades out before the hand jumps back to the start. A tap uses the total time, so
        // it fades in once and then stays.
        Hand.Alpha = strokes > 0 ? down : Num.Fraction(0, PressSeconds, time);
        Ripple.Box.Offset = PointAt(0);
        Ripple.Box.Squeeze = Num.Lerp(0.3f, 1.2f, Ease.OutQuad.At(ripple));
        Ripple.Alpha = ripple > 0 ? 1 - ripple : 0;
    }

    private Vector2 PointAt(float stroke)
    {
        if (Path.Length < 2)
        {
            return Path.FirstOrDefault();
        }

        // The cap lets the end of the path count as the end of the last stroke: with 3 points,
        // stroke 2 gives from = 1 and a fraction of 1, hence Path[2].
        var from = Math.Min((int)stroke, Path.Length - 2);
        return Vector2.Lerp(Path[from], Path[from + 1], Num.Smooth(0, 1, stroke - from));
    }
}
