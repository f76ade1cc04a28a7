using System.Runtime.ExceptionServices;

namespace CaseWorkshop.Engine.Resources;

/// <summary>
/// Spreads a loop of the frame's own work over a few threads of its own, with the main thread taking part. The renderer
/// draws after the update, so its threads are idle meanwhile. Each piece writes only what is its own, so the result is
/// the same however the pieces fall to the threads. It makes no garbage.
/// </summary>
public static class FrameWork
{
    /// <summary>Enough to share the heaviest loops; more threads would only wait for each other.</summary>
    private const int MostThreads = 4;

    /// <summary>Keeps every thread from taking a piece while the next loop is set up.</summary>
    private const int Closed = int.MaxValue / 2;

    private static readonly int Helpers = Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads) - 1;
    private static readonly SemaphoreSlim Wake = new(0);
    private static readonly Lock Sharing = new();
    private static Action<int>? work;
    private static int count, next = Closed, done, helping;
    private static Exception? failure;

    static FrameWork()
    {
        for (var i = 0; i < Helpers; i++)
        {
            new Thread(Help) { IsBackground = true, Name = "Frame work" }.Start();
        }
    }

    /// <summary>Whether other threads take part.</summary>
    public static bool IsSpread => Helpers > 0;

    /// <summary>Runs the pieces from 0 to <paramref name="pieces"/>, in no particular order, and returns when all are done.</summary>
    public static void For(int pieces, Action<int> loop)
    {
        // A loop that another thread has begun meanwhile keeps the helpers, and this one runs here alone.
        if (pieces <= 1 || !IsSpread || !Sharing.TryEnter())
        {
            for (var i = 0; i < pieces; i++)
            {
                loop(i);
            }

            return;
        }

        try
        {
            Spread(pieces, loop);
        }
        finally
        {
            Sharing.Exit();
        }
    }

    private static void Spread(int pieces, Action<int> loop)
    {
        (work, count, done, failure) = (loop, pieces, 0, null);
        Volatile.Write(ref next, 0);
        if (Helpers - Wake.CurrentCount is > 0 and var asleep)
        {
            Wake.Release(asleep);
        }

        TakePieces();
        var wait = new SpinWait();
        while (Volatile.Read(ref done) < pieces)
        {
            wait.SpinOnce(sleep1Threshold: -1);
        }

        // A helper that took no piece may still be about to read the loop; the next one waits until it has gone.
        Volatile.Write(ref next, Closed);
        while (Volatile.Read(ref helping) > 0)
        {
            wait.SpinOnce(sleep1Threshold: -1);
        }

        work = null;
        // As if the loop had run here: the first failure, with the stack where it happened.
        if (failure is { } fault)
        {
            ExceptionDispatchInfo.Throw(fault);
        }
    }

    private static void Help()
    {
        while (true)
        {
            Wake.Wait();
            Interlocked.Increment(ref helping);
            TakePieces();
            Interlocked.Decrement(ref helping);
        }
    }

    private static void TakePieces()
    {
        for (int piece; (piece = Interlocked.Increment(ref next) - 1) < Volatile.Read(ref count);)
        {
            try
            {
                Volatile.Read(ref work)!(piece);
            }
            catch (Exception exception)
            {
                failure ??= exception;
            }

            Interlocked.Increment(ref done);
        }
    }
}
