/*
 * Brings the paddles in and keeps them moving. OnCreate shrinks them to nothing, so none shows
 * before its turn. RaiseAll then starts a Raise for each without waiting for it to finish, and
 * each Raise passes into a Sway of its own that has no end. The index tables name paddles 0 to 3,
 * so BiDObjs needs at least four.
 */
namespace CaseWorkshop.Modes;

/// <summary>The bidders' paddles on the auction offer: they shoot up one after another, and are then waved about.</summary>
public sealed class Auction_StartPopUI_BiDroot : Component
{
    private const float initIntervalTime = 0.18f, initTime = 0.4f;
    private const float Overshoot = 1.15f, GrowingShare = 0.6f, BurstSeconds = 2;

    private static readonly int[] initSequence = [1, 3, 0, 2];
    /// <summary>
    /// Looked up by the paddle's index, not by its turn: paddles 1 and 3 get side -1, 0 and 2 get
    /// side 1.
    /// </summary>
    private static readonly bool[] isRightFirst = [false, true, false, true];
    private static readonly (float Least, float Most) idleTurnTimeRange = (0.9f, 1.5f);
    private static readonly (float Least, float Most) idleTurnRotateZRange = (4, 11);
    private static readonly (float Least, float Most) idleTurnPostionYRange = (8, 24);

    public required SceneObject[] BiDObjs { get; init; }

    /// <summary>The burst when a paddle is up.</summary>
    public required Template initParticleEffect { get; init; }

    protected override void OnCreate() => Array.ForEach(BiDObjs, card => card.Scaled(0));

    protected override void OnStart() => Run(RaiseAll());

    private static float Within((float Least, float Most) range) => Dice.Range(range.Least, range.Most);

    private static IEnumerable<Wait> Sway(SceneObject card, int side)
    {
        // Taken once, so that each cycle comes back to the same height and the paddle does not
        // drift.
        var rest = card.LocalPosition.Y;
        while (true)
        {
            // Drawn afresh each cycle, so the paddles fall out of step. A draw of 1.2 seconds
            // gives two swings of 0.6.
            var (half, angle) = (Within(idleTurnTimeRange) / 2, side * Within(idleTurnRotateZRange));
            yield return Swing(angle, rest + Within(idleTurnPostionYRange));
            yield return Swing(-angle, rest);

            // Tilt and slide start together and last equally long, so waiting for the slide covers
            // both.
            Wait Swing(float lean, float height)
            {
                card.TurnTo(new(0, 0, lean), half, Ease.InOutQuad);
                return Wait.For(card.SlideToY(height, half, Ease.InOutQuad));
            }
        }
    }

    private IEnumerable<Wait> RaiseAll()
    {
        foreach (var index in initSequence)
        {
            Run(Raise(BiDObjs[index], side: isRightFirst[index] ? -1 : 1));
            yield return Wait.Seconds(initIntervalTime);
        }
    }

    private IEnumerable<Wait> Raise(SceneObject card, int side)
    {
        card.Turned(0, side * idleTurnRotateZRange.Least, 0);
        // Grows to 1.15 in 0.24 seconds, bursts at its largest, then settles to 1 in the remaining
        // 0.16.
        yield return Wait.For(card.ScaleTo(Overshoot, GrowingShare * initTime, Ease.InOutQuad));
        initParticleEffect.Spawn(card).Destroy(BurstSeconds);
        yield return Wait.For(card.ScaleTo(1, (1 - GrowingShare) * initTime, Ease.InOutQuad));
        yield return Wait.For(Sway(card, side));
    }
}
