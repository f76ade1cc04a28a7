using System.Runtime.ExceptionServices;

namespace CaseWorkshop.Engine.UI;

/// <summary>
/// The pictures and letters that a canvas found without texels while it was painted. A new screen may want dozens of
/// them at once; they are drawn side by side on all cores, and the canvas is painted again with them, rather than one
/// after another on the main thread within the frame.
/// </summary>
internal static class RasterBatch
{
    private static readonly List<Func<Action>> Missing = [];
    private static readonly HashSet<(object Owner, object Key)> Asked = [];
    private static bool isGathering;

    /// <summary>Starts a paint in which rasters that are missing wait for <see cref="DrawMissing"/>.</summary>
    public static void Gather() => isGathering = true;

    /// <summary>
    /// Puts off a raster while a paint gathers them. Answers false outside such a paint, where the caller draws it at
    /// once.
    /// </summary>
    /// <param name="owner">With <paramref name="key"/>, tells which raster it is, so that it is drawn once.</param>
    /// <param name="draw">Makes it; called on any thread.</param>
    /// <param name="keep">Takes it in; called on the main thread, in the order the rasters were asked for.</param>
    public static bool Defer<T>(object owner, object key, Func<T> draw, Action<T> keep)
    {
        if (!isGathering)
        {
            return false;
        }

        if (Asked.Add((owner, key)))
        {
            Missing.Add(() =>
            {
                var made = draw();
                return () => keep(made);
            });
        }

        return true;
    }

    /// <summary>Ends the gathering, draws what was missing and answers whether anything was, so that the paint is repeated.</summary>
    public static bool DrawMissing()
    {
        isGathering = false;
        if (Missing.Count == 0)
        {
            return false;
        }

        try
        {
            Array.ForEach(DrawAll([.. Missing]), keep => keep());
            return true;
        }
        finally
        {
            Missing.Clear();
            Asked.Clear();
        }
    }

    /// <summary>
    /// Draws on the main thread, helped by those content threads that are free: they have drawn pictures before, and
    /// more threads would each keep memory of their own for it.
    /// </summary>
    private static Action[] DrawAll(Func<Action>[] missing)
    {
        var keeps = new Action[missing.Length];
        var (next, left) = (-1, missing.Length);
        var finished = new ManualResetEventSlim();
        for (var helper = 1; helper < Math.Min(missing.Length, BackgroundWork.Shared.MaximumConcurrencyLevel + 1); helper++)
        {
            BackgroundWork.Shared.Run(Work);
        }

        Work();
        finished.Wait();
        return keeps;

        void Work()
        {
            for (int i; (i = Interlocked.Increment(ref next)) < missing.Length;)
            {
                try
                {
                    keeps[i] = missing[i]();
                }
                catch (Exception fault)
                {
                    keeps[i] = () => ExceptionDispatchInfo.Throw(fault);
                }

                if (Interlocked.Decrement(ref left) == 0)
                {
                    finished.Set();
                }
            }
        }
    }
}
