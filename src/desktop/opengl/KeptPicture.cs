using Silk.NET.OpenGL;

namespace CaseWorkshop.Desktop;

/// <summary>Which of a camera's calls are drawn.</summary>
internal enum Calls
{
    All,

    /// <summary>Those that the kept picture holds.</summary>
    Kept,

    /// <summary>Those that are drawn over the kept picture.</summary>
    Others,

    /// <summary>Those that the kept picture holds, and that reach into the box being mended.</summary>
    Mended,

    /// <summary>Those that the kept picture holds, write depth, and reach into the box being restored.</summary>
    Depth,
}

/// <summary>
/// The picture of what holds still in the first camera (see <see cref="StillCalls"/>), which its frames start from so
/// that only what moves is drawn in them. It holds the colours of the kept calls, multisampled as the frame is, and no
/// depth. A frame goes one of three ways, as the still calls choose:
/// <list type="bullet">
/// <item>Drawn whole, while the view moves or too little holds still: nothing is kept, and every box of the frame's
/// picture counts as drawn over.</item>
/// <item>Made, where the kept calls changed: the picture is drawn again, whole where it is new, seen from another view
/// or changed in more than half of it, and otherwise only in the boxes where the calls that came or went draw
/// (<see cref="KeptAreas"/>), each cleared and drawn by the kept calls that reach into it, in their order.</item>
/// <item>Used: the frame starts from the picture.</item>
/// </list>
/// In a frame that is made or used, the boxes that the last frame drew over (<see cref="Damage"/>) are restored first,
/// before any box is mended: their colours are copied from the picture, and their depth is drawn again by the kept calls
/// that write depth and reach into them. A call that paints over itself, the same, wholly and at the same depth, leaves
/// its box out of that, unless it is gone. Then the other calls are drawn, and where they draw is the next frame's
/// damage. Anything else drawn into the frame's picture, such as a camera drawn whole or a photo taken in its corner,
/// makes all of it damage.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private readonly GL gl;
    private readonly ViewValues view;
    private readonly ShaderLibrary shaders;
    private readonly CallReach reach;
    private readonly Action<Calls> drawCalls;
    private readonly Action makeRoom;
    private readonly StillCalls still = new();
    private readonly Func<int, int, bool> liesUnder;
    private RenderTarget frame;
    private RenderTarget? picture;
    private DrawList list = new();

    /// <summary>Where the picture's calls drew, and the view, in all that the calls share, that they were drawn from.</summary>
    private readonly KeptAreas areas = new();
    private ulong keptView;

    /// <summary>
    /// Where the frame's picture differs from the kept one, while the frame's drawing is tracked; after a frame, whole
    /// where anything but the first camera's moving calls drew there.
    /// </summary>
    private Damage damage = Damage.Whole();
    private bool tracksDamage;
    private (bool AnyOrder, ulong Print)[] prints = [];

    /// <summary>Whether the frame being drawn told the still calls what its first camera shows.</summary>
    private bool chose;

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

    /// <summary>Where each call of the first camera lands, worked out as the still calls ask for it in this frame.</summary>
    private Footprint[] footprints = [];
    private bool[] footprintsKnown = [];

    /// <param name="frame">The multisampled picture that the first camera is drawn into.</param>
    /// <param name="drawCalls">Draws some of the list's calls into the frame's picture, inside <see cref="Mending"/> where there is one.</param>
    /// <param name="makeRoom">Lets go of what the last screen drew, before a new picture comes on top of it in memory.</param>
    public KeptPicture(
        GL gl, ViewValues view, ShaderLibrary shaders, CallReach reach, RenderTarget frame, Action<Calls> drawCalls, Action makeRoom)
    {
        (this.gl, this.view, this.shaders, this.reach, this.frame) = (gl, view, shaders, reach, frame);
        (this.drawCalls, this.makeRoom) = (drawCalls, makeRoom);
        liesUnder = (under, film) => list[under].Material.WritesDepth
            ? Footprint.ReachesBehind(FootprintOf(under), FootprintOf(film), PixelsInClip(2))
            : Footprint.Meet(FootprintOf(under), FootprintOf(film), PixelsInClip(2));
    }

    /// <summary>The box of the picture that is being drawn again, while a change to it is mended or a box restored.</summary>
    public (int X, int Y, int Width, int Height)? Mending { get; private set; }

    /// <summary>Whether the call at this place in the list is among those drawn.</summary>
    public bool Includes(Calls which, int index) => which switch
    {
        Calls.All => true,
        Calls.Mended => still.Keeps(index) && areas.Reaches(prints[index].Print, Mending!.Value),
        Calls.Depth => still.Keeps(index) && list[index].Material.WritesDepth && areas.Reaches(prints[index].Print, Mending!.Value),
        _ => still.Keeps(index) == (which == Calls.Kept),
    };

    /// <summary>Starts a frame, in which the first camera may or may not be drawn over the picture.</summary>
    public void StartFrame() => chose = false;

    /// <summary>
    /// Ends a frame. One that did not draw its first camera over the picture has left it unseen, and the picture goes at
    /// once, even one made ahead and never used; but a frame drawn whole on purpose, to hold the kept one against, has not.
    /// </summary>
    public void EndFrame()
    {
        if (!chose)
        {
            still.PassUnseen();
            Drop();
        }
    }

    /// <summary>Counts all of the frame's picture as drawn over, so that every box of it is restored the next time.</summary>
    public void DrawnOver() => damage.AddWhole();

    /// <summary>
    /// Makes the picture where it was let go, as under the result of the last order: the driver takes tens of
    /// milliseconds to hand memory to a new one, which would otherwise come in the second frame of the new screen, as it
    /// is first kept.
    /// </summary>
    /// <summary>Whether there is no picture now, as after a frame that left it unseen.</summary>
    public bool IsLetGo => picture is null;

    public void MakeIfLetGo()
    {
        if (picture is null)
        {
            Make();
        }
    }

    /// <summary>Takes the frame's new multisampled picture, after the window changed its size, and a picture of that size.</summary>
    public void Resize(RenderTarget newFrame)
    {
        damage.AddWhole();
        frame = newFrame;
        Make();
    }

    /// <summary>
    /// Starts the first camera's picture from what has held still in it, where there is enough of that, and draws the
    /// rest over it. Answers whether it drew, and how the picture was used.
    /// </summary>
    public bool DrawOver(DrawList calls, Camera camera, out StillPlan plan)
    {
        list = calls;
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

        var background = camera.Background ?? GlRenderer.BarColor;
        var shared = new Fingerprint();
        shared.Add(view.WorldToView);
        shared.Add(view.Projection);

        // A projector that holds still lights what holds still the same in every frame; its colour and picture are
        // uniforms of each call that it lights.
        shared.Add(view.ViewToProjector is not null);
        shared.Add(view.ViewToProjector.GetValueOrDefault());
        shared.Add(background.ToVector());
        shared.Add(frame.Width);
        shared.Add(frame.Height);
        var held = still.HoldsPicture;
        Array.Clear(footprintsKnown, 0, list.Count);
        plan = still.Choose(list, prints.AsSpan(0, list.Count), shared.Value, liesUnder);

        // The picture's memory goes back where the still calls, told of this frame, no longer want it.
        if (held && !still.HoldsPicture)
        {
            Drop();
        }

        chose = true;
        if (plan == StillPlan.DrawAll)
        {
            damage.AddWhole();
            repainted.Clear();
            return false;
        }

        var changed = default(Damage);
        if (plan == StillPlan.Build || picture is null)
        {
            var fresh = picture is null || keptView != shared.Value;
            picture ??= Make();
            keptView = shared.Value;
            changed = TakeAreas(fresh);
        }

        frame.Bind();
        if (changed.IsWhole)
        {
            // The kept calls are drawn where the frame goes on, with the depth that the others meet, and their colours are
            // kept from there.
            gl.ClearTo(background);
            drawCalls(Calls.Kept);
            frame.CopyColourTo(picture, (0, 0, frame.Width, frame.Height));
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
                Restore(damage.Box(i, frame.Width, frame.Height));
            }

            Mend(changed, background);
        }

        frame.Bind();
        (damage, tracksDamage) = (default, true);
        repainting.Clear();
        drawCalls(Calls.Others);
        tracksDamage = false;
        (repainted, repainting) = (repainting, repainted);
        return true;
    }

    /// <summary>
    /// Notes where a call drawn over the picture may draw, while the frame's drawing is tracked; one that paints over
    /// itself is set aside, to be restored only if it goes.
    /// </summary>
    public void Track(int index, in DrawCall call)
    {
        if (!tracksDamage)
        {
            return;
        }

        if (repaintPrints[index] is not 0 and var print)
        {
            var area = default(Damage);
            area.Add(reach.ShownBoxOf(call), reach.ToClip(call), frame.Width, frame.Height);
            repainting.Add((print, area));
            return;
        }

        damage.Add(reach.AreaOf(call, frame.Width, frame.Height));
    }

    public void Dispose() => picture?.Dispose();

    /// <summary>Tells the kept areas of the calls now kept, and answers where the picture has to change for them.</summary>
    private Damage TakeAreas(bool fresh)
    {
        if (fresh)
        {
            areas.Forget();
        }

        areas.Begin();
        for (var i = 0; i < list.Count; i++)
        {
            if (still.Keeps(i))
            {
                areas.Keep(prints[i].Print, (kept: this, i), static state => state.kept.reach.AreaOf(
                    state.kept.list[state.i], state.kept.frame.Width, state.kept.frame.Height));
            }
        }

        return areas.End(frame.Width, frame.Height);
    }

    /// <summary>
    /// Draws the picture again in the boxes where it changes: each is cleared, and the kept calls that reach into it are
    /// drawn there, in their order, as they would be in the whole picture.
    /// </summary>
    private void Mend(Damage changed, Color background)
    {
        for (var i = 0; i < changed.Count; i++)
        {
            var box = changed.Box(i, frame.Width, frame.Height);
            Mending = box;
            frame.Bind();
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
            gl.ClearTo(background);
            drawCalls(Calls.Mended);
            frame.CopyColourTo(picture!, box);
        }

        Mending = null;
    }

    /// <summary>
    /// Puts the picture back in a box of the frame's: its colours are copied, and its depth is drawn again by the kept
    /// calls that write depth and reach into the box, with no colour. The picture holds no depth of its own, which in a
    /// wide window would be some 16 megabytes; drawing depth alone costs the software renderer little more than the copy
    /// would, since the shaders' colours go unused.
    /// </summary>
    private void Restore((int X, int Y, int Width, int Height) box)
    {
        picture!.CopyColourTo(frame, box);
        Mending = box;
        frame.Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        gl.ClearTo(null);
        gl.ColorMask(false, false, false, false);
        drawCalls(Calls.Depth);
        gl.ColorMask(true, true, true, true);
        Mending = null;
    }

    private void Drop()
    {
        picture?.Dispose();
        picture = null;
        areas.Forget();
    }

    /// <summary>
    /// Makes the picture, of the frame's size, and clears it. The first time that the driver writes a new picture of this
    /// size, its memory is handed to it page by page, some thirty milliseconds of the main thread in a wide window: the
    /// window's own pictures are made as the window gets its size, where that costs no frame.
    /// </summary>
    private RenderTarget Make()
    {
        // A new picture is made as a new screen settles or a scene loads, while the copies of what the last one drew are
        // still held: they go first, rather than the picture coming on top of them in memory.
        makeRoom();
        picture?.Dispose();
        picture = new(gl, frame.Width, frame.Height, frame.Samples, withDepth: false);
        areas.Forget();
        gl.ClearTo(GlRenderer.BarColor);
        return picture;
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
        if (reach.ProgramOf(call) is not { } program)
        {
            return ((true, Unseen), 0);
        }

        var (mesh, part) = reach.Shown(call);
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

    /// <summary>Where a call of the first camera may draw, with its depth; anywhere where a shader takes it out of its box.</summary>
    private ref readonly Footprint FootprintOf(int index)
    {
        ref var footprint = ref footprints[index];
        if (!footprintsKnown[index])
        {
            footprintsKnown[index] = true;
            footprint = reach.ReachOf(list[index]) is { } box ? Footprint.Of(box, reach.ToClip(list[index])) : Footprint.Anywhere;
        }

        return ref footprint;
    }

    /// <summary>How far a number of pixels of the frame's picture reach in clip space.</summary>
    private Vector2 PixelsInClip(int pixels) => new Vector2(2 * pixels) / new Vector2(frame.Width, frame.Height);
}
