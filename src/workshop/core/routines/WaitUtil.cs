/*
 * Each helper builds a wait, or a run of waits, and passes it to the last WaitForYield overload,
 * which yields them in order and then invokes the action. The callback therefore runs only when
 * the sequence is enumerated to its end; a routine dropped halfway never calls back.
 */
namespace CaseWorkshop.Core;

/// <summary>Routines that wait for one thing and then call back: a deferred call in one line.</summary>
public static class WaitUtil
{
    public static IEnumerable<Wait> WaitForTime(float time, Action? action) => WaitForYield(Wait.Seconds(time), action);

    public static IEnumerable<Wait> WaitForRealTime(float time, Action? action) => WaitForYield(Wait.RealSeconds(time), action);

    /// <summary>
    /// Enumerable.Repeat throws on a negative count, hence the clamp. For 0 or less the action runs
    /// on the first step, without waiting.
    /// </summary>
    public static IEnumerable<Wait> WaitForFrame(int frameCount, Action? action) =>
        WaitForYield(Enumerable.Repeat(Wait.EndOfFrame, Math.Max(frameCount, 0)), action);

    public static IEnumerable<Wait> WaitWhile(Func<bool> predicate, Action? action) => WaitUntil(() => !predicate(), action);

    public static IEnumerable<Wait> WaitUntil(Func<bool> predicate, Action? action) =>
        WaitForYield(Wait.Until(predicate), action);

    public static IEnumerable<Wait> WaitForYield(Wait wait, Action? action) => WaitForYield([wait], action);

    public static IEnumerable<Wait> WaitForYield(IEnumerable<Wait> routine, Action? action)
    {
        foreach (var wait in routine)
        {
            yield return wait;
        }

        action?.Invoke();
    }
}
