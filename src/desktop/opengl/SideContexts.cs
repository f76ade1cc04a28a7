using System.Diagnostics;
using Silk.NET.OpenGL;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Gives the renderer contexts that share its objects (programs, pictures, buffers), for threads that draw beside the
/// main one. Each is made on the main thread, which stays current, and is made current on its own thread there.
/// </summary>
public interface ISideContexts
{
    /// <summary>Null where the display can give no more.</summary>
    ISideContext? Open();
}

/// <summary>A context that shares the main one's objects. Dispose it on the main thread, once its thread has let go.</summary>
public interface ISideContext : IDisposable
{
    /// <summary>Makes it current on the calling thread; false where the display refuses.</summary>
    bool MakeCurrent();

    /// <summary>Lets go of it on the calling thread.</summary>
    void Release();
}

/// <summary>One call for a side context to draw: what the driver builds its code for, with the main context's objects.</summary>
internal readonly record struct SideDraw(
    uint Program, uint[] Textures, GpuMesh Mesh, MeshPart Part, bool Copied, Material Material, bool Multisampled, bool DepthAgain);

/// <summary>
/// Has the driver build the code of many kinds of calls at once, on threads of their own, each drawing into a picture of
/// a pixel in a context that shares the main one's objects. A software driver builds the code of a kind of call only as
/// it first draws it, a tenth of a second or so each on a new machine, and does so on the thread that draws: where a
/// load met some thirty new kinds, as where video tries bring five makers into reach at once, the main thread waited
/// two seconds for them one after the other. Built side by side, the main thread finds the code ready when it draws the
/// same calls, in its own context, right after: the driver keeps what it built for a program, or has it in its cache.
/// The calls of one program go to one thread, as a program's state is shared between the contexts.
/// </summary>
internal sealed class SideBuilds(GL gl, ISideContexts? source, int samples)
{
    /// <summary>Below this many new kinds, the main thread builds them itself sooner than it opens contexts.</summary>
    public const int FewestKinds = 6;

    /// <summary>
    /// Threads that build at once, or none on a machine with too few cores to gain. Each code generator holds some
    /// megabytes while it works: four at once took the first order's memory over its budget, three kept within it.
    /// </summary>
    public static readonly int Builders = Environment.ProcessorCount switch
    {
        >= 8 => 3,
        >= 4 => 2,
        _ => 0,
    };

    private bool refused;

    public bool Available => source is not null && !refused && Builders > 0;

    /// <summary>Draws the calls side by side, and returns once all are drawn. False where no context could be had.</summary>
    public bool Build(List<SideDraw> draws)
    {
        if (!Available || draws.Count < FewestKinds)
        {
            return false;
        }

        var start = Stopwatch.GetTimestamp();
        var contexts = new List<ISideContext>();
        while (contexts.Count < Math.Min(Builders, draws.Count) && source!.Open() is { } context)
        {
            contexts.Add(context);
        }

        if (contexts.Count == 0)
        {
            refused = true;
            Log.Warning("The display gives no second context, so loads get the driver ready on the main thread alone.");
            return false;
        }

        // What a thread could not draw is left for the main one, which draws every call after.
        var shares = ProgramShares.Deal(draws, draw => draw.Program, contexts.Count);
        var done = new bool[shares.Count];
        var thrown = new Exception?[shares.Count];
        var threads = shares.Select((share, i) => new Thread(() =>
        {
            try
            {
                done[i] = Run(contexts[i], share);
            }
            catch (Exception exception)
            {
                thrown[i] = exception;
            }
        })
        {
            Name = "Driver code",
            IsBackground = true,
        }).ToList();
        // What the code generators take and leave behind, up to the contexts' own code, goes back as it is freed.
        NativeHeap.GivingBack(() =>
        {
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
            contexts.ForEach(context => context.Dispose());
        });
        foreach (var exception in thrown.OfType<Exception>())
        {
            Faults.Report(exception);
        }

        if (done.Contains(false))
        {
            refused = true;
            Log.Warning("A second context failed, so loads get the driver ready on the main thread alone.");
        }

        Log.Info($"Built {draws.Count} kinds of calls on {shares.Count} threads in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms.");
        return true;
    }

    private bool Run(ISideContext context, List<SideDraw> draws)
    {
        if (!context.MakeCurrent())
        {
            return false;
        }

        RenderTarget? multisampled = null, plain = null;
        var oneCopy = gl.GenBuffer();
        try
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.DepthFunc(DepthFunction.Lequal);
            foreach (var draw in draws)
            {
                var target = draw.Multisampled
                    ? multisampled ??= new(gl, 1, 1, samples)
                    : plain ??= new(gl, 1, 1, samples: 0, withDepth: false);
                target.Bind();
                gl.UseProgram(draw.Program);
                for (var unit = 0; unit < draw.Textures.Length; unit++)
                {
                    gl.ActiveTexture(TextureUnit.Texture0 + unit);
                    gl.BindTexture(TextureTarget.Texture2D, draw.Textures[unit]);
                }

                gl.SetSurface(draw.Material, mirrored: false);
                draw.Mesh.DrawAside(draw.Part, draw.Copied ? oneCopy : 0);
                if (draw.DepthAgain)
                {
                    gl.ColorMask(false, false, false, false);
                    draw.Mesh.DrawAside(draw.Part, draw.Copied ? oneCopy : 0);
                    gl.ColorMask(true, true, true, true);
                }

                // As on the main thread: what the code generator took goes back to the system as soon as the code is built.
                gl.Finish();
                NativeHeap.TrimNow();
            }

            gl.Finish();
            return true;
        }
        finally
        {
            gl.DeleteBuffer(oneCopy);
            multisampled?.Dispose();
            plain?.Dispose();
            gl.Finish();
            context.Release();
        }
    }
}

/// <summary>Deals draws out to threads so that all the draws of one program go to the same thread.</summary>
public static class ProgramShares
{
    /// <summary>The largest group of a program's draws first, each to the share with the fewest so far; no share is empty.</summary>
    public static List<List<T>> Deal<T>(IEnumerable<T> draws, Func<T, uint> programOf, int threads)
    {
        var shares = Enumerable.Range(0, Math.Max(threads, 1)).Select(_ => new List<T>()).ToList();
        foreach (var program in draws.GroupBy(programOf).OrderByDescending(group => group.Count()))
        {
            shares.MinBy(share => share.Count)!.AddRange(program);
        }

        shares.RemoveAll(share => share.Count == 0);
        return shares;
    }
}
