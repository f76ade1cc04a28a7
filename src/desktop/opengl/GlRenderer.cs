using Silk.NET.OpenGL;
using Texture = CaseWorkshop.Engine.Rendering.Texture;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Draws the cameras with OpenGL into a picture of its own, which the window then shows. Pictures are built up with
/// premultiplied alpha, so that a photo on a clear background keeps clean edges.
/// </summary>
public sealed class GlRenderer : IRenderer, IDisposable
{
    private const int Samples = 4;

    /// <summary>
    /// How many triangles are sent before the driver is told to start on them. A software driver sorts every triangle
    /// into the tiles of the picture on this thread, and only shades them on its own threads once it is flushed, so a
    /// frame of many triangles is otherwise sorted and shaded one after the other, never side by side.
    /// </summary>
    private const int TrianglesPerFlush = 8000;

    /// <summary>How long a copy of a mesh or a texture may have gone unused to be let go before a kept picture is made.</summary>
    private const int FramesUnusedBeforeNewPicture = 20;

    /// <summary>How long the finished picture keeps a depth that no camera has needed since.</summary>
    private const int FramesDepthKept = 120;

    /// <summary>The fewest frames between two trims of the C heap after shaders were compiled.</summary>
    private const int FramesBetweenTrims = 300;

    /// <summary>
    /// How long no shader has to have been compiled for a burst of compiling to have ended: the next shader of a burst
    /// would read the code generator back in.
    /// </summary>
    private const int FramesAfterCompiling = 30;

    /// <summary>
    /// How often the C heap is trimmed where the driver has left much free inside it: a millisecond or so each time,
    /// which gives back some five megabytes that would otherwise stay in memory.
    /// </summary>
    private const int FramesBetweenLooseTrims = 120;

    private static readonly Color BarColor = "#2A1E42";

    private readonly GL gl;
    private readonly List<DrawList> lists = [];
    private readonly DrawList photoList = new();
    private DrawList list;
    private readonly ViewValues view = new();
    private readonly ShaderLibrary shaders;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly StillCalls still = new();
    private RenderTarget? stillPicture;

    /// <summary>Where the kept picture's calls drew, and the view, in all that the calls share, that they were drawn from.</summary>
    private readonly KeptAreas keptAreas = new();
    private ulong keptView;

    /// <summary>The box of the kept picture that is being drawn again, while a change to it is mended.</summary>
    private (int X, int Y, int Width, int Height)? mending;

    /// <summary>
    /// Where the multisampled picture differs from the kept one, while the frame's drawing is tracked; after a frame,
    /// whole where anything but the first camera's moving calls drew there.
    /// </summary>
    private Damage damage = Damage.Whole();
    private bool tracksDamage;
    private (bool AnyOrder, ulong Print)[] prints = [];
    private int trianglesFlushed;

    /// <summary>Whether the frame being drawn told the still calls what its first camera shows.</summary>
    private bool choseStill;

    /// <summary>
    /// For each call of the first camera, the fingerprint of one that paints over itself (see <see cref="RepaintsItself"/>)
    /// apart from the time; 0 for any other.
    /// </summary>
    private ulong[] repaintPrints = [];

    /// <summary>
    /// The calls of the last frame that painted over themselves, and where: left out of its damage while they are drawn
    /// again the same, and restored where they are not.
    /// </summary>
    private List<(ulong Print, Damage Area)> repainted = [], repainting = [];

    /// <summary>The matrices of the copies of the call being drawn, for as many as have been drawn at once.</summary>
    private (Matrix4x4 ToView, Matrix4x4 NormalToView)[] copyMatrices = [];

    /// <summary>Where each call of the first camera lands, worked out as the still calls ask for it in this frame.</summary>
    private Footprint[] footprints = [];
    private bool[] footprintsKnown = [];
    private readonly Func<int, int, bool> liesUnder;

    /// <summary>The place in its list of the call being drawn.</summary>
    private int drawing;
    private RenderTarget multisampled;
    private RenderTarget picture;
    private int pictureDepthUsed;
    private bool compiledSinceTrim;
    private int lastTrim = int.MinValue / 2, lastCompile = int.MinValue / 2;

    internal GlRenderer(GL gl)
    {
        this.gl = gl;
        shaders = new(gl);
        meshes = new(_ => new(gl));
        textures = new(_ => new(gl), texture => !texture.HasTexels, texture => texture.IsLetGo);
        multisampled = new(gl, 1, 1, Samples);
        picture = new(gl, 1, 1, samples: 0, withDepth: false);
        list = photoList;
        liesUnder = (under, film) => list[under].Material.WritesDepth
            ? Footprint.ReachesBehind(FootprintOf(under), FootprintOf(film), PixelsInClip(2))
            : Footprint.Meet(FootprintOf(under), FootprintOf(film), PixelsInClip(2));
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Lets a tool hurry through frames that nobody looks at. Photos are still taken.</summary>
    public bool SkipsFrames { get; set; }

    /// <summary>Whether the first camera starts from a picture of what held still in it; see <see cref="StillCalls"/>.</summary>
    public bool KeepsStill { get; set; } = true;

    /// <summary>The draw calls and triangles sent for the screen last drawn.</summary>
    public (int Draws, int Triangles) LastFrame { get; private set; }

    /// <summary>How the first camera of the screen last drawn used the kept picture; null where it kept nothing.</summary>
    public StillPlan? LastPlan { get; private set; }

    public void DrawScreen()
    {
        meshes.Sweep();
        textures.Sweep();
        LastFrame = default;
        LastPlan = null;
        trianglesFlushed = 0;
        if (!SkipsFrames)
        {
            // The software driver turns a new program into code at its first draw, in this frame, and frees what that took.
            // Trimming costs milliseconds of the main thread, so it waits for the end of a burst, and comes seldom.
            var compiled = shaders.Compiled;
            DrawCameras();
            if (shaders.Compiled != compiled)
            {
                (compiledSinceTrim, lastCompile) = (true, Clock.Frame);
            }
            else if (compiledSinceTrim && Clock.Frame - lastTrim > FramesBetweenTrims)
            {
                NativeHeap.TrimNow();
                (compiledSinceTrim, lastTrim) = (false, Clock.Frame);
            }
            else if (Clock.Frame - lastTrim > FramesBetweenLooseTrims && NativeHeap.TrimIfLoose())
            {
                lastTrim = Clock.Frame;
            }

            // The code generator's own code, read in for the burst, stays resident after it unless it is handed back.
            if (Clock.Frame - lastCompile == FramesAfterCompiling)
            {
                MappedCode.HandBackSwollenSoon();
            }
        }
    }

    /// <summary>
    /// Makes the kept picture where it was let go, as under the result of the last order: the driver takes tens of
    /// milliseconds to hand memory to a new one, which would otherwise come in the second frame of the new screen, as it
    /// is first kept. Nothing is drawn in the frame that loads a scene, and the player still sees the last one.
    /// </summary>
    public void Prepare()
    {
        if (!SkipsFrames && KeepsStill && stillPicture is null)
        {
            MakeStillPicture();
        }
    }

    /// <summary>
    /// Draws a camera into a picture of its own. One that fits in the window is drawn in a corner of the window's
    /// multisampled picture, which the next frame makes again from the start, rather than in a new one: a photo is taken
    /// while the screen holds its kept picture too, and a third multisampled picture would add to the peak of memory.
    /// </summary>
    public void DrawInto(Texture target, Camera camera)
    {
        var (width, height) = (target.Width, target.Height);
        var fits = width <= multisampled.Width && height <= multisampled.Height;
        using var own = fits ? null : new RenderTarget(gl, width, height, Samples);
        var samples = own ?? multisampled;
        using var resolved = new RenderTarget(gl, width, height, samples: 0, withDepth: false);
        list = photoList;
        list.Collect(camera);
        samples.Bind(width, height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, (uint)width, (uint)height);
        Clear(camera.Background ?? Color.Clear);
        gl.Disable(EnableCap.ScissorTest);
        DrawCalls(samples, (width, height));
        samples.CopyPartTo(resolved.Handle, width, height);
        if (fits)
        {
            damage.AddWhole();
        }

        resolved.Read(target.Texels);
        Unpremultiply(target.Texels);
        target.Changed();
    }

    /// <summary>Draws the screen as it is now and reads it back.</summary>
    public Texture Screenshot()
    {
        var shot = new Texture(picture.Width, picture.Height);
        Screenshot(shot);
        return shot;
    }

    /// <summary>Draws the screen as it is now into a picture that was made for it: one of the size that it last had.</summary>
    public void Screenshot(Texture shot)
    {
        if ((shot.Width, shot.Height) != (picture.Width, picture.Height))
        {
            throw new ArgumentException($"A screenshot is {picture.Width} x {picture.Height}, not {shot.Width} x {shot.Height}.");
        }

        Screenshot(shot.Texels);
        shot.Changed();
    }

    /// <summary>Draws the screen as it is now into texels, row by row from the bottom, as many as the picture has.</summary>
    public void Screenshot(Span<Texel> texels)
    {
        if (texels.Length != picture.Width * picture.Height)
        {
            throw new ArgumentException($"A screenshot has {picture.Width * picture.Height} texels, not {texels.Length}.");
        }

        DrawCameras();
        picture.Read(texels);
        foreach (ref var texel in texels)
        {
            texel.A = byte.MaxValue;
        }
    }

    /// <summary>The size of the screen's picture: that of the window.</summary>
    public (int Width, int Height) PictureSize => (picture.Width, picture.Height);

    public void Dispose()
    {
        shaders.Dispose();
        meshes.Dispose();
        textures.Dispose();
        multisampled.Dispose();
        picture.Dispose();
        stillPicture?.Dispose();
    }

    internal void Resize(int width, int height)
    {
        if ((width, height) != (picture.Width, picture.Height))
        {
            multisampled.Dispose();
            picture.Dispose();
            damage.AddWhole();
            multisampled = new(gl, width, height, Samples);
            MakeStillPicture();

            // The interface is drawn into the finished picture without depth: it gets one only while a camera with solid
            // things draws there, after one that had none.
            picture = new(gl, width, height, samples: 0, withDepth: false);
            Clear(BarColor);
        }
    }

    /// <summary>Copies the picture into the window, which it fills.</summary>
    internal void CopyToWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        picture.CopyTo(0, 0, 0);
    }

    private static void Unpremultiply(Span<Texel> texels)
    {
        foreach (ref var texel in texels)
        {
            if (texel.A is > 0 and < byte.MaxValue)
            {
                texel = Texel.From(Color.From(texel.ToColor().ToVector() * byte.MaxValue / texel.A)) with { A = texel.A };
            }
        }
    }

    private void DrawCameras()
    {
        CollectAll();

        // The cameras that show solid models come first and are multisampled. The interface after them has smooth
        // edges of its own, and costs a quarter as much drawn straight into the finished picture.
        RenderTarget? target = null;
        choseStill = false;
        foreach (var collected in lists)
        {
            list = collected;
            if (list.Count > 0 || list.Camera.Background is not null)
            {
                var camera = list.Camera;
                var solids = HasSolids();
                var next = target != picture && solids ? multisampled : picture;
                if (next == picture && solids)
                {
                    picture.AddDepth();
                    pictureDepthUsed = Clock.Frame;
                }

                if (KeepsStill && target is null && next == multisampled && DrawOverStillLayer(camera))
                {
                    target = multisampled;
                    continue;
                }

                if (next == multisampled)
                {
                    damage.AddWhole();
                }

                target = SwitchTarget(target, next, camera);
                DrawCalls(target);
            }
        }

        // A frame drawn afresh on purpose, for a picture to hold the kept one against, has not left the camera unseen.
        // Even a picture made ahead and never used goes at once.
        if (!choseStill && KeepsStill)
        {
            still.PassUnseen();
            DropStillPicture();
        }

        // Between two scenes there is nothing to draw, and the last picture stays.
        if (target == multisampled)
        {
            multisampled.CopyTo(picture.Handle);
        }

        if (Clock.Frame - pictureDepthUsed > FramesDepthKept)
        {
            picture.RemoveDepth();
        }
    }

    /// <summary>
    /// Gathers what every camera of the screen shows before any of it is drawn. Gathering may change a texture, such as
    /// the atlas that a label adds its letters to, and a software driver waits for everything drawn so far before it
    /// lets a texture change that something drawn before has used.
    /// </summary>
    private void CollectAll()
    {
        var count = 0;
        for (var i = Camera.FirstOnScreen; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { Target: null } camera)
            {
                if (count == lists.Count)
                {
                    lists.Add(new());
                }

                lists[count++].Collect(camera);
            }
        }

        lists.RemoveRange(count, lists.Count - count);
    }

    private bool HasSolids()
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Material.WritesDepth)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Carries what is drawn so far over to the next target, and clears what the next camera starts afresh.</summary>
    private RenderTarget SwitchTarget(RenderTarget? current, RenderTarget next, Camera camera)
    {
        if (current is not null && current != next)
        {
            current.CopyTo(next.Handle);
        }

        next.Bind();
        Clear(camera.Background ?? (current is null ? BarColor : default(Color?)));
        return next;
    }

    /// <summary>Clears the depth, and the picture too when given a colour.</summary>
    private void Clear(Color? background)
    {
        var (r, g, b, a) = background.GetValueOrDefault();
        gl.ClearColor(r * a, g * a, b * a, a);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <param name="size">The size of the part of the target, from its corner, that is drawn: all of it by default.</param>
    private void DrawCalls(RenderTarget target, (int Width, int Height)? size = null, Calls which = Calls.All)
    {
        view.Take(list.Camera);
        var shows = list.Camera.Shows;
        var (width, height) = size ?? (target.Width, target.Height);
        var toPixels = (Shift: -shows.Min, Scale: new Vector2(width, height) / shows.Size);
        for (var i = 0; i < list.Count; i++)
        {
            if (which switch
            {
                Calls.All => true,
                Calls.Mended => still.Keeps(i) && keptAreas.Reaches(prints[i].Print, mending!.Value),
                Calls.Depth => still.Keeps(i) && list[i].Material.WritesDepth && keptAreas.Reaches(prints[i].Print, mending!.Value),
                _ => still.Keeps(i) == (which == Calls.Kept),
            })
            {
                drawing = i;
                Faults.Guard(
                    (renderer: this, i, toPixels),
                    static state => state.renderer.Draw(state.renderer.list[state.i], state.toPixels));
                if (LastFrame.Triangles - trianglesFlushed > TrianglesPerFlush)
                {
                    gl.Flush();
                    trianglesFlushed = LastFrame.Triangles;
                }
            }
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Starts the first camera's picture from what has held still in it, where there is enough of that, and draws the
    /// rest over it. Answers whether it drew.
    /// </summary>
    private bool DrawOverStillLayer(Camera camera)
    {
        view.Take(camera);
        if (prints.Length < list.Count)
        {
            prints = new (bool, ulong)[Math.Max(list.Count, 2 * prints.Length)];
            repaintPrints = new ulong[prints.Length];
            footprints = new Footprint[prints.Length];
            footprintsKnown = new bool[prints.Length];
        }

        for (var i = 0; i < list.Count; i++)
        {
            (prints[i], repaintPrints[i]) = PrintOf(list[i]);
        }

        var background = camera.Background ?? BarColor;
        var shared = new Fingerprint();
        shared.Add(view.WorldToView);
        shared.Add(view.Projection);

        // A projector that holds still lights what holds still the same in every frame; its colour and picture are
        // uniforms of each call that it lights.
        shared.Add(view.ViewToProjector is not null);
        shared.Add(view.ViewToProjector.GetValueOrDefault());
        shared.Add(background.ToVector());
        shared.Add(multisampled.Width);
        shared.Add(multisampled.Height);
        var held = still.HoldsPicture;
        Array.Clear(footprintsKnown, 0, list.Count);
        var plan = still.Choose(list, prints.AsSpan(0, list.Count), shared.Value, liesUnder);
        DropStillPictureIfLetGo(held);
        choseStill = true;
        LastPlan = plan;

        if (plan == StillPlan.DrawAll)
        {
            damage.AddWhole();
            repainted.Clear();
            return false;
        }

        var changed = default(Damage);
        if (plan == StillPlan.Build || stillPicture is null)
        {
            var fresh = stillPicture is null || keptView != shared.Value;
            stillPicture ??= MakeStillPicture();
            keptView = shared.Value;
            changed = TakeKeptAreas(fresh);
        }

        multisampled.Bind();
        if (changed.IsWhole)
        {
            // The still calls are drawn where the frame goes on, with the depth that the others meet, and their colours are
            // kept from there.
            Clear(background);
            DrawCalls(multisampled, which: Calls.Kept);
            multisampled.CopyColourTo(stillPicture, (0, 0, multisampled.Width, multisampled.Height));
        }
        else
        {
            foreach (var (print, area) in repainted)
            {
                if (Array.IndexOf(repaintPrints, print, 0, list.Count) < 0)
                {
                    damage.Add(area);
                }
            }

            // What the last frame drew over is restored before the boxes that change are drawn again on top of it.
            for (var i = 0; i < damage.Count; i++)
            {
                Restore(damage.Box(i, multisampled.Width, multisampled.Height));
            }

            Mend(changed, background);
        }

        multisampled.Bind();
        (damage, tracksDamage) = (default, true);
        repainting.Clear();
        DrawCalls(multisampled, which: Calls.Others);
        tracksDamage = false;
        (repainted, repainting) = (repainting, repainted);
        return true;
    }

    /// <summary>Tells the kept areas of the calls now kept, and answers where the picture has to change for them.</summary>
    private Damage TakeKeptAreas(bool fresh)
    {
        if (fresh)
        {
            keptAreas.Forget();
        }

        keptAreas.Begin();
        for (var i = 0; i < list.Count; i++)
        {
            if (still.Keeps(i))
            {
                keptAreas.Keep(prints[i].Print, (renderer: this, i), static state => state.renderer.AreaOf(state.renderer.list[state.i]));
            }
        }

        return keptAreas.End(multisampled.Width, multisampled.Height);
    }

    /// <summary>
    /// Draws the kept picture again in the boxes where it changes: each is cleared, and the kept calls that reach into it
    /// are drawn there, in their order, as they would be in the whole picture.
    /// </summary>
    private void Mend(Damage changed, Color background)
    {
        for (var i = 0; i < changed.Count; i++)
        {
            var box = changed.Box(i, multisampled.Width, multisampled.Height);
            mending = box;
            multisampled.Bind();
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
            Clear(background);
            DrawCalls(multisampled, which: Calls.Mended);
            multisampled.CopyColourTo(stillPicture!, box);
        }

        mending = null;
    }

    /// <summary>
    /// Puts the kept picture back in a box of the frame's picture: its colours are copied, and its depth is drawn again
    /// by the kept calls that write depth and reach into the box, with no colour. The kept picture holds no depth of its
    /// own, which in a wide window would be some 16 megabytes; drawing depth alone costs the software renderer little
    /// more than the copy would, since the shaders' colours go unused.
    /// </summary>
    private void Restore((int X, int Y, int Width, int Height) box)
    {
        stillPicture!.CopyColourTo(multisampled, box);
        mending = box;
        multisampled.Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        Clear(null);
        gl.ColorMask(false, false, false, false);
        DrawCalls(multisampled, which: Calls.Depth);
        gl.ColorMask(true, true, true, true);
        mending = null;
    }

    /// <summary>Gives the kept picture's memory back where the still calls, told of this frame, no longer want it.</summary>
    private void DropStillPictureIfLetGo(bool held)
    {
        if (held && !still.HoldsPicture)
        {
            DropStillPicture();
        }
    }

    private void DropStillPicture()
    {
        stillPicture?.Dispose();
        stillPicture = null;
        keptAreas.Forget();
    }

    /// <summary>
    /// Makes the picture of what holds still, of the window's size, and clears it. The first time that the driver writes
    /// a new picture of this size, its memory is handed to it page by page, some thirty milliseconds of the main thread
    /// in a wide window: the window's own pictures are made as the window gets its size, where that costs no frame.
    /// </summary>
    private RenderTarget MakeStillPicture()
    {
        // A new picture is made as a new screen settles or a scene loads, while the copies of what the last one drew are still held:
        // they go first, rather than the picture coming on top of them in memory.
        meshes.Sweep(FramesUnusedBeforeNewPicture);
        textures.Sweep(FramesUnusedBeforeNewPicture);
        stillPicture?.Dispose();
        stillPicture = new(gl, multisampled.Width, multisampled.Height, Samples, withDepth: false);
        keptAreas.Forget();
        Clear(BarColor);
        return stillPicture;
    }

    /// <summary>
    /// Whether a call may be drawn out of turn, and a fingerprint of all that goes into drawing it: 0 where it changes
    /// by itself. The depth test sorts out solid calls and films (see <see cref="Material.IsFilm"/>) whatever their order.
    /// </summary>
    private ((bool AnyOrder, ulong Print) Still, ulong Repaint) PrintOf(in DrawCall call)
    {
        var material = call.Material;
        var solid = material.Blending == Blending.Opaque && material.WritesDepth;
        var film = material.IsFilm && !material.WritesDepth;
        if (!(solid || film) || !material.TestsDepth)
        {
            return ((false, 0), 0);
        }

        // Nothing drawn looks the same in every frame.
        const ulong Unseen = 1;
        if (call.Clip is { IsEmpty: true } || IsOutOfView(call)
            || shaders.For(call, view.ViewToProjector is not null) is not { } program)
        {
            return ((true, Unseen), 0);
        }

        var (mesh, part) = Shown(call);
        var print = new Fingerprint();
        print.Add(mesh);
        print.Add(mesh.Version);
        print.Add(part.Start);
        print.Add(part.Count);
        print.Add(material.TwoSided);
        print.Add((int)material.Blending);
        print.Add(call.Clip is null);
        if (call.Clip is { } clip)
        {
            print.Add(new Vector4(clip.Min, clip.Max.X, clip.Max.Y));
        }

        program.AddTo(ref print, call, view);
        return program.UsesTime ? ((true, 0), RepaintsItself(call) ? print.Value | 2 : 0) : ((true, print.Value | 2), 0);
    }

    /// <summary>
    /// Whether a call that changes with time, such as the rays behind a finished case, covers what it drew the frame before
    /// wholly and at the same depth when it comes again with the same fingerprint: solid and opaque, in the same place
    /// with the same vertices, and a shader that leaves no pixel of it undrawn. Nothing under it then needs restoring.
    /// </summary>
    private bool RepaintsItself(in DrawCall call) => call.Material is { Blending: Blending.Opaque, WritesDepth: true, IsFilm: false }
        && call.Joints is null && shaders.KeepsShape(call.Material.Shader) && shaders.CoversShape(call.Material.Shader);

    /// <summary>
    /// Answers whether a mesh's box lies wholly outside the camera's view. A software renderer would still transform
    /// and sort every triangle of it. A jointed mesh, or one whose shader moves its vertices, may leave its box.
    /// </summary>
    private bool IsOutOfView(in DrawCall call)
    {
        if (call.Joints is not null || !shaders.KeepsShape(call.Material.Shader))
        {
            return false;
        }

        var (box, toClip) = (Reach(call), call.ToWorld * view.WorldToView * view.Projection);
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            corners[i] = Vector4.Transform(new Vector4(corner, 1), toClip);
        }

        // Outside when every corner is beyond one and the same side of the clip box: x, y and z each between -w and w.
        for (var side = 0; side < 6; side++)
        {
            var (axis, sign) = (side / 2, side % 2 == 0 ? 1 : -1);
            var outside = true;
            foreach (var corner in corners)
            {
                outside &= sign * corner[axis] > corner.W;
            }

            if (outside)
            {
                return true;
            }
        }

        return false;
    }

    private void Draw(in DrawCall call, (Vector2 Shift, Vector2 Scale) toPixels)
    {
        if (call.Clip is { IsEmpty: true } || IsOutOfView(call) || shaders.For(call, view.ViewToProjector is not null) is not { } program)
        {
            return;
        }

        if (tracksDamage)
        {
            AddDamage(call);
        }

        program.Use(call, view, textures);
        var firstToWorld = call.Copies is { Count: > 0 } copies ? PlaceOf(copies[0], call) : call.ToWorld;
        gl.SetSurface(call.Material, mirrored: firstToWorld.GetDeterminant() < 0);
        gl.SetClip(call.Clip, toPixels.Shift, toPixels.Scale, mending);
        var (mesh, part) = Shown(call);
        if (call.Copies is { } each)
        {
            meshes.Of(mesh).DrawCopies(mesh, part, CopyMatrices(call, each));
            LastFrame = (LastFrame.Draws + 1, LastFrame.Triangles + part.Count / 3 * each.Count);
            return;
        }

        meshes.Of(mesh).Draw(mesh, part);
        LastFrame = (LastFrame.Draws + 1, LastFrame.Triangles + part.Count / 3);
    }

    /// <summary>
    /// The matrices of each copy, worked out as those of a call of its own would be, so that a copy comes out exactly as
    /// it would drawn alone.
    /// </summary>
    private ReadOnlySpan<(Matrix4x4 ToView, Matrix4x4 NormalToView)> CopyMatrices(in DrawCall call, ArraySegment<Matrix4x4> copies)
    {
        if (copyMatrices.Length < copies.Count)
        {
            copyMatrices = new (Matrix4x4, Matrix4x4)[Math.Max(copies.Count, 2 * copyMatrices.Length)];
        }

        for (var i = 0; i < copies.Count; i++)
        {
            var toView = PlaceOf(copies[i], call) * view.WorldToView;
            copyMatrices[i] = (toView, ShaderProgram.ForNormals(toView));
        }

        return copyMatrices.AsSpan(0, copies.Count);
    }

    /// <summary>Where a copy stands in the world. Copies that are placed in the world itself are taken as they are.</summary>
    private static Matrix4x4 PlaceOf(in Matrix4x4 copy, in DrawCall call) => call.ToWorld.IsIdentity ? copy : copy * call.ToWorld;

    /// <summary>The box that a call draws in, in the space that its <see cref="DrawCall.ToWorld"/> takes to the world.</summary>
    private static Bounds Reach(in DrawCall call)
    {
        if (call.Copies is not { Count: > 0 } copies)
        {
            return call.Mesh.Bounds;
        }

        var box = call.Mesh.Bounds.Placed(copies[0]);
        foreach (var copy in copies.AsSpan(1))
        {
            box = box.Including(call.Mesh.Bounds.Placed(copy));
        }

        return box;
    }

    /// <summary>Adds where a call may draw; one that paints over itself is set aside, to be restored only if it goes.</summary>
    private void AddDamage(in DrawCall call)
    {
        if (repaintPrints[drawing] is not 0 and var print)
        {
            var area = default(Damage);
            area.Add(call.Copies is null ? Shown(call).Mesh.Bounds : Reach(call), call.ToWorld * view.WorldToView * view.Projection, multisampled.Width, multisampled.Height);
            repainting.Add((print, area));
            return;
        }

        damage.Add(AreaOf(call));
    }

    /// <summary>
    /// Where a call may draw, from its box; all of the picture where it may leave its box, unless its material tells
    /// where its shader takes it. Nothing where it draws nothing.
    /// </summary>
    private Damage AreaOf(in DrawCall call)
    {
        var area = default(Damage);
        if (call.Clip is { IsEmpty: true } || IsOutOfView(call))
        {
            return area;
        }

        var box = call.Copies is null ? Shown(call).Mesh.Bounds : Reach(call);
        if (call.Joints is not null || !shaders.KeepsShape(call.Material.Shader))
        {
            if (call.Joints is not null || call.Material.MovesWithin is not { } moved)
            {
                return Damage.Whole();
            }

            box = moved(box);
        }

        area.Add(box, call.ToWorld * view.WorldToView * view.Projection, multisampled.Width, multisampled.Height);
        return area;
    }

    /// <summary>Where a call of the first camera may draw, with its depth; anywhere where a shader takes it out of its box.</summary>
    private ref readonly Footprint FootprintOf(int index)
    {
        ref var footprint = ref footprints[index];
        if (!footprintsKnown[index])
        {
            footprintsKnown[index] = true;
            footprint = ReachOf(list[index]) is { } box
                ? Footprint.Of(box, list[index].ToWorld * view.WorldToView * view.Projection)
                : Footprint.Anywhere;
        }

        return ref footprint;
    }

    /// <summary>
    /// The box, in the mesh's own space, that a call may draw in: for a jointed mesh, the mesh's box wherever any joint
    /// takes it, since each vertex is a weighted mean of where its joints take it; null where a shader moves the vertices
    /// and its material does not say how far.
    /// </summary>
    private Bounds? ReachOf(in DrawCall call)
    {
        var box = call.Copies is null ? Shown(call).Mesh.Bounds : Reach(call);
        if (call.Joints is { } joints)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var joint in joints)
            {
                for (var i = 0; i < 8; i++)
                {
                    var corner = Vector3.Transform(new Vector3(
                        (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z), joint);
                    (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
                }
            }

            box = joints.Length == 0 ? box : new(min, max);
        }

        return shaders.KeepsShape(call.Material.Shader) ? box : call.Material.MovesWithin?.Invoke(box);
    }

    /// <summary>How far a number of pixels of the multisampled picture reach in clip space.</summary>
    private Vector2 PixelsInClip(int pixels) => new Vector2(2 * pixels) / new Vector2(multisampled.Width, multisampled.Height);

    private enum Calls
    {
        All,

        /// <summary>Those that the still layer keeps.</summary>
        Kept,

        /// <summary>Those that are drawn over the still layer.</summary>
        Others,

        /// <summary>Those that the still layer keeps, and that reach into the box being mended.</summary>
        Mended,

        /// <summary>Those that the still layer keeps, write depth, and reach into the box being restored.</summary>
        Depth,
    }

    /// <summary>The mesh and stretch to draw: the distant stand-in, where there is one and the mesh is shown small.</summary>
    private (Mesh Mesh, MeshPart Part) Shown(in DrawCall call)
    {
        // Copies are small meshes already, and one stand-in could not serve copies of many sizes.
        if (call.Mesh.Distant is not { } distant || call.Joints is not null || call.Copies is not null || !IsSmall(call))
        {
            return (call.Mesh, call.Part);
        }

        var parts = call.Mesh.Parts;
        var index = parts.Length == 0 ? 0 : Array.IndexOf(parts, call.Part);
        return index < 0 ? (call.Mesh, call.Part) : (distant, distant.Part(index));
    }

    /// <summary>Answers whether the sphere round the mesh's box is shown smaller than the mesh's share of the picture.</summary>
    private bool IsSmall(in DrawCall call)
    {
        var toView = call.ToWorld * view.WorldToView;
        var growth = MathF.Max(
            new Vector3(toView.M11, toView.M12, toView.M13).Length(),
            MathF.Max(
                new Vector3(toView.M21, toView.M22, toView.M23).Length(),
                new Vector3(toView.M31, toView.M32, toView.M33).Length()));
        var box = call.Mesh.Bounds;
        var radius = box.Size.Length() / 2 * growth;
        var depth = Vector4.Transform(new Vector4(Vector3.Transform(box.Center, toView), 1), view.Projection).W;
        var around = view.Projection.M34 != 0 && depth <= radius;
        return !around && radius * MathF.Abs(view.Projection.M22) / depth < 2 * call.Mesh.DistantBelow;
    }
}
