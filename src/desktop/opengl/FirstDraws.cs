using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = CaseWorkshop.Engine.Rendering.Texture;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Gets the driver ready for all that a scene can show, as the scene loads. A software driver turns a program into code
/// for the state that it is drawn in (its blending and depth, its pictures, the samples of its target, a colour left
/// unwritten) only as it first draws with it, which costs up to a few hundred milliseconds of the main thread for a
/// large shader where the driver has kept no code from an earlier run: the first frame of the workbench took nearly
/// half a second. So every call that the screen's cameras could show, those of hidden models and cameras too, is drawn
/// once here, one triangle of it, into a picture of a pixel of the kind that it will be drawn into; the frame that
/// loads a scene shows nothing new, and takes the cost. The kinds that no load has drawn yet in this run are first
/// drawn side by side in contexts of their own (see <see cref="SideBuilds"/>), so that the driver's code for them is
/// built at once, and then all are drawn here as before. A kind whose program has been let go of since a load drew it
/// is drawn here alone, where the driver finds its code in its cache on disk in a few milliseconds: opening the
/// contexts takes longer, and they and the code generator's own code came to tens of megabytes on top of the load.
/// It notes what each program was drawn for, so that what only content now out of play needed can go (see
/// <see cref="OutOfPlay"/>).
/// </summary>
internal sealed class FirstDraws(
    GL gl, ViewValues view, ShaderLibrary shaders, CallReach reach, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures, int samples,
    SideBuilds side)
    : IDisposable
{
    /// <summary>Longer than a draw of one triangle takes where the driver has its code already.</summary>
    private const double BuiltCodeMilliseconds = 4;

    /// <summary>Longer than the driver takes to find a kind's code in its cache on disk.</summary>
    private const double UncachedMilliseconds = 25;

    private readonly DrawList ahead = new();
    private readonly HashSet<DrawnKind> drawn = [];

    /// <summary>The kinds that a load has drawn ahead in this run, whose code the driver has built once.</summary>
    private readonly HashSet<DrawnKind> built = [];

    /// <summary>The kinds built once whose programs have been let go of since, which this load builds again.</summary>
    private readonly HashSet<DrawnKind> lost = [];

    /// <summary>
    /// Whether a kind built again took the driver long, as where it keeps no code on disk: from then on such kinds are
    /// built side by side like new ones.
    /// </summary>
    private bool rebuildsAreSlow;
    private readonly List<uint> bound = [];

    /// <summary>Where the new kinds of a load are gathered to be built side by side, before it draws them all.</summary>
    private List<SideDraw>? gathering;

    /// <summary>What each program that the last load drew ahead was drawn for.</summary>
    private readonly DrawnAheadFor drawnFor = new();

    /// <summary>The marks of the call being drawn ahead.</summary>
    private InPlayWhen[] marks = [];
    private readonly (Matrix4x4 ToView, Matrix4x4 NormalToView)[] oneCopy = [(Matrix4x4.Identity, Matrix4x4.Identity)];
    private RenderTarget? multisampled, plain;

    /// <summary>
    /// Draws what the cameras on screen could show, as the frame would: the first camera that shows solid things into a
    /// multisampled picture, where the kept picture also draws the depth of its solid calls alone, the others into a plain
    /// picture. A camera that comes on later is taken as the first to show solid things where it shows any.
    /// </summary>
    public void DrawAhead()
    {
        // A program let go of since has lost its code with it.
        lost.Clear();
        lost.UnionWith(built.Where(kind => !shaders.Holds(kind.Variant)));
        if (rebuildsAreSlow)
        {
            built.ExceptWith(lost);
        }

        drawnFor.Begin(LightProjector.MarksOfThoseThatMayShine());
        if (side.Available)
        {
            gathering = [];
            DrawAll();
            var draws = gathering;
            gathering = null;
            side.Build(draws);
        }

        DrawAll();
    }

    /// <summary>
    /// The programs that the last load drew ahead for content alone that has gone out of play since: the tools of the
    /// makers that an order did not choose, say.
    /// </summary>
    public HashSet<ShaderVariant> OutOfPlay() => drawnFor.OutOfPlay();

    private void DrawAll()
    {
        drawn.Clear();
        var solidSeen = false;
        for (var i = Camera.FirstOnScreen; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { Target: null } camera)
            {
                solidSeen |= DrawAhead(camera, firstSolid: !solidSeen);
            }
        }

        foreach (var camera in Camera.HiddenOnScreen)
        {
            DrawAhead(camera, firstSolid: true);
        }

        ahead.Clear();
    }

    /// <summary>Answers whether the camera could show solid things.</summary>
    private bool DrawAhead(Camera camera, bool firstSolid)
    {
        ahead.CollectAhead(camera);
        var solids = GlRenderer.HasSolids(ahead);
        var multisampling = firstSolid && solids;
        var target = multisampling ? multisampled ??= new(gl, 1, 1, samples) : plain ??= new(gl, 1, 1, samples: 0, withDepth: false);
        target.Bind();
        gl.Disable(EnableCap.ScissorTest);
        view.Take(camera);
        for (var call = 0; call < ahead.Count; call++)
        {
            marks = ahead.SourceOf(call).Drawable is { } drawable ? InPlayWhen.MarksOn(drawable.Owner) : [];
            Faults.Guard(
                (draws: this, call, multisampling),
                static state => state.draws.Draw(state.draws.ahead[state.call], state.multisampling));
        }

        return solids;
    }

    public void Dispose()
    {
        multisampled?.Dispose();
        plain?.Dispose();
    }

    /// <summary>
    /// Draws a call as it would be drawn, wherever it is now: what lies beyond the view may be brought into it. It is
    /// drawn as it may come to be as well (see <see cref="ShaderKinds.AheadOf"/>), and under a projector's beam where
    /// one may come to shine.
    /// </summary>
    private void Draw(in DrawCall call, bool multisampling)
    {
        var projector = view.ViewToProjector is not null && shaders.Kinds.MayBeLit(call, LightProjector.Current);
        var own = true;
        foreach (var (ahead, underBeam) in shaders.Kinds.AheadOf(call))
        {
            Draw(ahead, projector, multisampling, own, underABeamToCome: false);
            if (!projector && drawnFor.ProjectorMayShine && underBeam)
            {
                Draw(ahead, projector: true, multisampling, own, underABeamToCome: true);
            }

            own = false;
        }
    }

    /// <param name="own">Whether the call is the scene's own, as against a stand-in for what it may come to be.</param>
    /// <param name="underABeamToCome">Whether it is drawn under a beam only because a projector may come to shine.</param>
    private void Draw(in DrawCall call, bool projector, bool multisampling, bool own, bool underABeamToCome)
    {
        var program = shaders.Ahead(call, projector, own);
        if (program is not null && gathering is null)
        {
            drawnFor.Note(shaders.Kinds.VariantOf(call, projector)!.Value, marks, underABeamToCome);
        }

        if (program is null || shaders.Kinds.KindOf(call, projector, multisampling) is not { } kind || !drawn.Add(kind))
        {
            return;
        }

        var material = call.Material;
        if (gathering is not null)
        {
            Gather(program, call, multisampling, kind);
            return;
        }

        built.Add(kind);
        var start = Stopwatch.GetTimestamp();
        program.Use(call, view, textures);
        gl.SetSurface(material, mirrored: false);
        var (mesh, part) = reach.Shown(call);
        var triangle = part with { Count = Math.Min(part.Count, 3) };
        DrawOnce(mesh, triangle, call.Copies is not null);

        // The kept picture draws the depth of its solid calls again where it restores a box, with no colour.
        if (multisampling && material.WritesDepth)
        {
            gl.ColorMask(false, false, false, false);
            DrawOnce(mesh, triangle, call.Copies is not null);
            gl.ColorMask(true, true, true, true);
        }

        // Where the driver built the kind's code, its code generator leaves behind in the C heap much of what it took:
        // given back only after the frame, what a first load's hundred kinds left was all held at once, some twenty
        // megabytes. A trim takes a fraction of a millisecond.
        var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (took > BuiltCodeMilliseconds)
        {
            NativeHeap.TrimNow();
        }

        rebuildsAreSlow |= took > UncachedMilliseconds && lost.Contains(kind);
    }

    /// <summary>Notes a kind of call that no load has drawn yet, for a side context to draw with the same objects.</summary>
    private void Gather(ShaderProgram program, in DrawCall call, bool multisampling, DrawnKind kind)
    {
        if (!built.Add(kind))
        {
            return;
        }

        bound.Clear();
        program.Use(call, view, textures, bound);
        var (mesh, part) = reach.Shown(call);
        var copy = meshes.Of(mesh);
        copy.Ready(mesh);
        gathering!.Add(new(
            program.Handle, [.. bound], copy, part with { Count = Math.Min(part.Count, 3) }, call.Copies is not null, call.Material,
            multisampling, DepthAgain: multisampling && call.Material.WritesDepth));
    }

    private void DrawOnce(Mesh mesh, MeshPart part, bool copied)
    {
        if (copied)
        {
            meshes.Of(mesh).DrawCopies(mesh, part, oneCopy);
        }
        else
        {
            meshes.Of(mesh).Draw(mesh, part);
        }
    }
}
