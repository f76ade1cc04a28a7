using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = CaseWorkshop.Engine.Rendering.Texture;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Draws the cameras with OpenGL into a picture of its own, which the window then shows. Pictures are built up with
/// premultiplied alpha, so that a photo on a clear background keeps clean edges. A frame gathers every camera's calls,
/// then draws the cameras in turn: the first that shows solid things into a multisampled picture, starting from the
/// picture of what holds still in it where there is one (<see cref="KeptPicture"/>), and the rest straight into the
/// finished picture, which is then copied into the window.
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

    /// <summary>What the window shows where no camera draws.</summary>
    internal static readonly Color BarColor = "#2A1E42";

    private readonly GL gl;
    private readonly List<DrawList> lists = [];
    private readonly DrawList photoList = new();
    private DrawList list;
    private readonly ViewValues view = new();
    private readonly ShaderLibrary shaders;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private int trianglesFlushed;

    /// <summary>The matrices of the copies of the call being drawn, for as many as have been drawn at once.</summary>
    private (Matrix4x4 ToView, Matrix4x4 NormalToView)[] copyMatrices = [];

    private RenderTarget multisampled;
    private RenderTarget picture;
    private int pictureDepthUsed;

    /// <summary>The box of the target that the camera being drawn keeps to, in its pixels; null where it draws in all of it.</summary>
    private (int X, int Y, int Width, int Height)? cameraBox;
    private readonly CallReach reach;
    private readonly KeptPicture kept;
    private readonly HeapTrims trims = new();
    private readonly FirstDraws firstDraws;

    /// <param name="sides">Where the renderer may get contexts that share its objects, to build the driver's code in.</param>
    internal GlRenderer(GL gl, ISideContexts? sides = null)
    {
        this.gl = gl;
        shaders = new(gl);
        meshes = new(_ => new(gl));
        textures = new(_ => new(gl), texture => !texture.HasTexels, texture => texture.IsLetGo);
        multisampled = new(gl, 1, 1, Samples);
        picture = new(gl, 1, 1, samples: 0, withDepth: false);
        list = photoList;
        reach = new(view, shaders);
        kept = new(gl, view, shaders, reach, multisampled, which => DrawCalls(multisampled, which: which), MakeRoomForPicture);
        firstDraws = new(gl, view, shaders, reach, meshes, textures, Samples, new(gl, sides, Samples));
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
            var compiled = shaders.Compiled;
            DrawCameras();
            trims.AfterFrame(compiled: shaders.Compiled != compiled);
        }
    }

    /// <summary>
    /// Has the driver draw once all that the scene can show (see <see cref="FirstDraws"/>), and then makes the kept picture
    /// where it was let go (see <see cref="KeptPicture.MakeIfLetGo"/>). Nothing is drawn in the frame that loads a scene,
    /// and the player still sees the last one.
    /// </summary>
    public void Prepare()
    {
        if (SkipsFrames)
        {
            return;
        }

        // The kept picture is made after the calls are drawn ahead, not before: where the driver builds new code for them,
        // its code generators and the contexts that they work in take tens of megabytes until they are done, and the
        // picture, some sixteen megabytes in a wide window, would come on top of them. What the last screen's copies
        // hold goes first all the same.
        var makesPicture = KeepsStill && kept.IsLetGo;
        if (makesPicture)
        {
            MakeRoomForPicture();
        }

        // What the driver's code generator brought in and left behind for the programs drawn ahead is given back once
        // the frames after the load are seen to compile no more, as after any frame that compiled: a first load builds
        // some fifty, and the first order would otherwise hold all of it through its end.
        var compiled = shaders.Compiled;
        firstDraws.DrawAhead();
        trims.AfterFrame(compiled: shaders.Compiled != compiled);
        if (makesPicture)
        {
            kept.MakeIfLetGo();
        }
    }

    /// <summary>
    /// Lets go of the programs that the scene's load drew ahead for content alone that has gone out of play since, but
    /// for those that a frame has shown: each keeps a megabyte or two of the driver's to the end of the round.
    /// </summary>
    public void LetGoOfOutOfPlay()
    {
        if (SkipsFrames)
        {
            return;
        }

        var start = Stopwatch.GetTimestamp();
        var outOfPlay = firstDraws.OutOfPlay();
        var letGo = shaders.LetGoOfOutOfPlay(outOfPlay);
        if (letGo > 0)
        {
            NativeHeap.TrimNow();
        }

        Log.Info($"Let go of {letGo} programs drawn ahead for what is out of play, in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0} ms.");
    }

    /// <summary>Lets go of the copies that the last screen drew with and this one has not, before a kept picture is made.</summary>
    private void MakeRoomForPicture()
    {
        meshes.Sweep(FramesUnusedBeforeNewPicture);
        textures.Sweep(FramesUnusedBeforeNewPicture);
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
        var box = BoxOf(camera, width, height);
        ClearWithin((0, 0, width, height), box is null ? camera.Background ?? Color.Clear : Color.Clear);
        if (box is { } part)
        {
            ClearWithin(part, camera.Background);
        }

        DrawCalls(samples, (width, height));
        samples.CopyPartTo(resolved.Handle, width, height);
        if (fits)
        {
            kept.DrawnOver();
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
        kept.Dispose();
        firstDraws.Dispose();
    }

    internal void Resize(int width, int height)
    {
        if ((width, height) != (picture.Width, picture.Height))
        {
            multisampled.Dispose();
            picture.Dispose();
            multisampled = new(gl, width, height, Samples);
            kept.Resize(multisampled);

            // The interface is drawn into the finished picture without depth: it gets one only while a camera with solid
            // things draws there, after one that had none.
            picture = new(gl, width, height, samples: 0, withDepth: false);
            gl.ClearTo(BarColor);
        }
    }

    /// <summary>Copies the picture into the window, which it fills.</summary>
    internal void CopyToWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        picture.CopyTo(0, 0, 0);
    }

    /// <summary>
    /// The box of a picture of this size, from its corner, that a camera draws and clears in: null where that is all of
    /// it. The camera's projection places its view there, and the box keeps the drawing from spilling round it.
    /// </summary>
    private static (int X, int Y, int Width, int Height)? BoxOf(Camera camera, int width, int height)
    {
        if (camera.DrawsWhole)
        {
            return null;
        }

        var (frame, shows, size) = (camera.Frame, camera.Shows, new Vector2(width, height));
        var scale = size / frame.Size;
        var min = Vector2.Clamp(Vector2.Round((shows.Min - frame.Min) * scale), Vector2.Zero, size);
        var max = Vector2.Clamp(Vector2.Round((shows.Max - frame.Min) * scale), min, size);
        return ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>The part of two boxes that both hold; either where the other is null.</summary>
    private static (int X, int Y, int Width, int Height)? Within(
        (int X, int Y, int Width, int Height)? one, (int X, int Y, int Width, int Height)? other)
    {
        if (one is not var (x, y, width, height) || other is not var (otherX, otherY, otherWidth, otherHeight))
        {
            return one ?? other;
        }

        var (left, bottom) = (Math.Max(x, otherX), Math.Max(y, otherY));
        var (right, top) = (Math.Min(x + width, otherX + otherWidth), Math.Min(y + height, otherY + otherHeight));
        return (left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }

    /// <summary>Clears a box of the bound picture: its depth, and its colours too when given a colour.</summary>
    private void ClearWithin((int X, int Y, int Width, int Height) box, Color? background)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        gl.ClearTo(background);
        gl.Disable(EnableCap.ScissorTest);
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
        kept.StartFrame();
        foreach (var collected in lists)
        {
            list = collected;
            if (list.Count > 0 || list.Camera.Background is not null)
            {
                var camera = list.Camera;
                var solids = HasSolids(list);
                var next = target != picture && solids ? multisampled : picture;
                if (next == picture && solids)
                {
                    picture.AddDepth();
                    pictureDepthUsed = Clock.Frame;
                }

                // The kept picture holds the whole window as its camera starts it, which one of a part of it does not.
                if (KeepsStill && target is null && next == multisampled && camera.DrawsWhole)
                {
                    var drew = kept.DrawOver(list, camera, out var plan);
                    LastPlan = plan;
                    if (drew)
                    {
                        target = multisampled;
                        continue;
                    }
                }

                if (next == multisampled)
                {
                    kept.DrawnOver();
                }

                target = SwitchTarget(target, next, camera);
                DrawCalls(target);
            }
        }

        if (KeepsStill)
        {
            kept.EndFrame();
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

    /// <summary>Whether any call of a camera's list shows a solid thing, which is drawn with depth.</summary>
    internal static bool HasSolids(DrawList list)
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
        if (BoxOf(camera, next.Width, next.Height) is { } box)
        {
            // What a camera of a part of the window leaves shows the cameras before it, or the bars.
            if (current is null)
            {
                gl.ClearTo(BarColor);
            }

            ClearWithin(box, camera.Background);
            return next;
        }

        gl.ClearTo(camera.Background ?? (current is null ? BarColor : default(Color?)));
        return next;
    }

    /// <param name="size">The size of the part of the target, from its corner, that is drawn: all of it by default.</param>
    private void DrawCalls(RenderTarget target, (int Width, int Height)? size = null, Calls which = Calls.All)
    {
        view.Take(list.Camera);
        var frame = list.Camera.Frame;
        var (width, height) = size ?? (target.Width, target.Height);
        var toPixels = (Shift: -frame.Min, Scale: new Vector2(width, height) / frame.Size);
        cameraBox = BoxOf(list.Camera, width, height);
        for (var i = 0; i < list.Count; i++)
        {
            if (kept.Includes(which, i))
            {
                Faults.Guard(
                    (renderer: this, i, toPixels),
                    static state => state.renderer.Draw(state.i, state.renderer.list[state.i], state.toPixels));
                if (LastFrame.Triangles - trianglesFlushed > TrianglesPerFlush)
                {
                    gl.Flush();
                    trianglesFlushed = LastFrame.Triangles;
                }
            }
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <param name="index">The call's place in its list.</param>
    private void Draw(int index, in DrawCall call, (Vector2 Shift, Vector2 Scale) toPixels)
    {
        if (reach.ProgramOf(call) is not { } program)
        {
            return;
        }

        kept.Track(index, call);

        program.Use(call, view, textures);
        var firstToWorld = call.Copies is { Count: > 0 } copies ? PlaceOf(copies[0], call) : call.ToWorld;
        gl.SetSurface(call.Material, mirrored: firstToWorld.GetDeterminant() < 0);
        gl.SetClip(call.Clip, toPixels.Shift, toPixels.Scale, Within(kept.Mending, cameraBox));
        var (mesh, part) = reach.Shown(call);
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
}
