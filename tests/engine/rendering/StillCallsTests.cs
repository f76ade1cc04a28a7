using System.Runtime.CompilerServices;

namespace CaseWorkshop.Tests.Engine;

public class StillCallsTests
{
    private const ulong Shelf = 7;

    /// <summary>
    /// A shelf that holds still and a customer who moves: a new shelf is kept once it has come out the same twice, its
    /// picture made at once, as nothing else was kept, remade when the shelf or the view changes, and the customer is
    /// never kept. A shelf that changed after it was kept has to hold still for longer.
    /// </summary>
    [Fact]
    public void WhatHoldsStillIsKeptOnceSettledAndMadeAgainWhenItChanges() => Sandbox.Run(() =>
    {
        var scene = new Scene();
        StillPlan[] Frames(int count, ulong shelf = Shelf, ulong view = 1) =>
            [.. Enumerable.Range(0, count).Select(_ => scene.Frame(shelf, view))];

        Assert.Equal([StillPlan.DrawAll, StillPlan.Build, StillPlan.Reuse], Frames(3));
        Assert.True(scene.Keeps("Shelf"));
        Assert.False(scene.Keeps("Customer"));

        // A change to the shelf has it settle again; a change of view has the picture made again once the view stays.
        Assert.Equal([.. Enumerable.Repeat(StillPlan.DrawAll, 3), StillPlan.Build, StillPlan.Reuse], Frames(5, shelf: Shelf + 1));
        Assert.Equal([StillPlan.DrawAll, StillPlan.Build, StillPlan.Reuse], Frames(3, shelf: Shelf + 1, view: 2));
        Assert.Equal([StillPlan.DrawAll, StillPlan.DrawAll, StillPlan.Build], [scene.Frame(Shelf + 1, 3), scene.Frame(Shelf + 1, 4), scene.Frame(Shelf + 1, 4)]);
    });

    /// <summary>
    /// A sign that shows a new picture every few frames is soon left out, so that the shelf's picture is kept rather
    /// than made again with every picture of the sign; once the sign has rested for a while, it is taken into the
    /// picture, and when it changes after that rest, the picture is made again without it at once and the new sign is
    /// drawn over it as soon as a new thing would be.
    /// </summary>
    [Fact]
    public void WhatChangesInStepsIsSoonLeftOutAndKeptAgainOnceItRests() => Sandbox.Run(() =>
    {
        var scene = new Scene(withSign: true);
        var plans = Enumerable.Range(0, 60).Select(frame => scene.Frame(Shelf, view: 1, sign: (ulong)(200 + frame / 4))).ToList();
        Assert.All(plans[^30..], plan => Assert.Equal(StillPlan.Reuse, plan));
        Assert.False(scene.Keeps("Sign"));
        Assert.True(scene.Keeps("Shelf"));

        for (var frame = 0; frame < 130; frame++)
        {
            scene.Frame(Shelf, view: 1, sign: 300);
        }

        Assert.True(scene.Keeps("Sign"));
        Assert.Equal(
            [StillPlan.Build, StillPlan.Reuse, StillPlan.Reuse],
            Enumerable.Range(0, 3).Select(_ => scene.Frame(Shelf, view: 1, sign: 301)));
        Assert.False(scene.Keeps("Sign"));
    });

    /// <summary>
    /// A view that moves in every other frame, as a camera gliding on the game's clock does between quicker frames, has
    /// its first picture go unused, and no other is made until the view holds still for a few frames; a picture that then
    /// serves for a while has the next made as soon as before.
    /// </summary>
    [Fact]
    public void AViewThatMovesByStepsMakesNoPictureUntilItStops() => Sandbox.Run(() =>
    {
        var scene = new Scene();
        for (var frame = 0; frame < 4; frame++)
        {
            scene.Frame(Shelf, view: 1);
        }

        var gliding = Enumerable.Range(0, 20).Select(frame => scene.Frame(Shelf, view: (ulong)(10 + frame / 2))).ToList();
        Assert.Equal(1, gliding.Count(plan => plan == StillPlan.Build));
        Assert.Equal(
            [StillPlan.DrawAll, StillPlan.DrawAll, StillPlan.Build, StillPlan.Reuse],
            Enumerable.Range(0, 4).Select(_ => scene.Frame(Shelf, view: 50)));
        for (var frame = 0; frame < 30; frame++)
        {
            scene.Frame(Shelf, view: 50);
        }

        Assert.Equal([StillPlan.DrawAll, StillPlan.Build, StillPlan.Reuse], Enumerable.Range(0, 3).Select(_ => scene.Frame(Shelf, view: 51)));
    });

    /// <summary>
    /// A customer who stops for a moment is drawn over the shelf's picture, which still holds, and moves on without a
    /// new picture; one who stays is taken into a new picture after holding for half a second, and once they move again,
    /// the picture is made again in that very frame, not drawn whole first.
    /// </summary>
    [Fact]
    public void WhatSettlesIsDrawnOverThePictureUntilItHoldsAndAChangeInThePictureMakesANewOneAtOnce() => Sandbox.Run(() =>
    {
        var scene = new Scene();
        StillPlan[] Frames(int count, ulong? customer) =>
            [.. Enumerable.Range(0, count).Select(_ => scene.Frame(Shelf, view: 1, customer: customer))];

        Assert.Equal([StillPlan.DrawAll, StillPlan.Build, StillPlan.Reuse], Frames(3, customer: null));
        Assert.All(Frames(20, customer: 400), plan => Assert.Equal(StillPlan.Reuse, plan));
        Assert.False(scene.Keeps("Customer"));
        Assert.All(Frames(5, customer: null), plan => Assert.Equal(StillPlan.Reuse, plan));

        var staying = Frames(40, customer: 401);
        Assert.Equal(1, staying.Count(plan => plan == StillPlan.Build));
        Assert.True(scene.Keeps("Customer"));
        Assert.Equal([StillPlan.Build, StillPlan.Reuse], Frames(2, customer: null));
        Assert.False(scene.Keeps("Customer"));
    });

    /// <summary>
    /// A film in the picture, such as a shadow on the table, was blended over what lay under it then: a solid that
    /// settles after the picture was made is taken into a new one at once where the picture holds a film, since drawn
    /// over the picture it would hide the shadows on it; without films it is drawn over the picture.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { StillPlan.Reuse, StillPlan.Reuse, StillPlan.Reuse })]
    [InlineData(true, new[] { StillPlan.Reuse, StillPlan.Build, StillPlan.Reuse })]
    public void ASolidThatSettlesUnderAFilmInThePictureIsTakenIntoANewOneAtOnce(bool withShadow, StillPlan[] plans) => Sandbox.Run(() =>
    {
        var scene = new Scene(withShadow: withShadow);
        Assert.Equal([StillPlan.DrawAll, StillPlan.Build, StillPlan.Reuse], Enumerable.Range(0, 3).Select(_ => scene.Frame(Shelf, view: 1)));
        Assert.Equal(plans, Enumerable.Range(0, 3).Select(_ => scene.Frame(Shelf, view: 1, customer: 400)));
    });

    /// <summary>
    /// A shadow on the shelf lies over the foot of a pot that stands in it. While the pot is drawn over the picture, as it
    /// has not held still for long enough, the shadow is drawn over it too rather than kept, or the pot would cover it; a
    /// customer who moves in front of the shadow keeps nothing out. Once the pot holds still, both are kept.
    /// </summary>
    [Fact]
    public void AFilmThatASolidDrawnOverThePictureReachesBehindIsDrawnOverItToo() => Sandbox.Run(() =>
    {
        var scene = new Scene(withShadow: true, withPot: true);
        for (var frame = 0; frame < 4; frame++)
        {
            scene.Frame(Shelf, view: 1, pot: (ulong)(600 + frame));
        }

        Assert.Equal((true, false, false), (scene.Keeps("Shelf"), scene.Keeps("Pot"), scene.Keeps("Shadow")));
        var plans = Enumerable.Range(0, 40).Select(_ => scene.Frame(Shelf, view: 1, pot: 600)).ToList();
        Assert.Equal([StillPlan.Build], plans.Where(plan => plan != StillPlan.Reuse));
        Assert.Equal((true, true, false), (scene.Keeps("Pot"), scene.Keeps("Shadow"), scene.Keeps("Customer")));

        var alone = new Scene(withShadow: true);
        for (var frame = 0; frame < 4; frame++)
        {
            alone.Frame(Shelf, view: 1);
        }

        Assert.True(alone.Keeps("Shadow"));
    });

    /// <summary>
    /// A rosy tint on the shelf comes before the grey shadow over it, and films of two colours blend unlike in the two
    /// orders. While the tint is drawn over the picture, as it moves, the shadow where they meet is drawn over it too,
    /// after the tint as in a frame drawn whole; one that lies apart from the tint is kept, and so is one over a tint of
    /// its own material and colour, which blends alike in either order. Once the tint has held still for a while, both
    /// are kept.
    /// </summary>
    [Theory]
    [InlineData(TintLook.Rosy, true, false)]
    [InlineData(TintLook.Rosy, false, true)]
    [InlineData(TintLook.Grey, true, true)]
    public void AFilmThatMeetsOneBeforeItThatIsDrawnOverThePictureIsDrawnOverItToo(TintLook tint, bool meet, bool shadowKept) => Sandbox.Run(() =>
    {
        var scene = new Scene(withShadow: true, tint: tint) { TintMeetsShadow = meet };
        for (var frame = 0; frame < 6; frame++)
        {
            scene.Frame(Shelf, view: 1, tint: (ulong)(800 + frame));
        }

        Assert.Equal((true, false, shadowKept), (scene.Keeps("Shelf"), scene.Keeps("Tint"), scene.Keeps("Shadow")));
        for (var frame = 0; frame < 40; frame++)
        {
            scene.Frame(Shelf, view: 1);
        }

        Assert.Equal((true, true), (scene.Keeps("Tint"), scene.Keeps("Shadow")));
    });

    /// <summary>
    /// A tint that settles, while the view is away, where it meets a shadow in the picture would be drawn over the shadow
    /// if the picture served on: a new picture is made with both, in their order, as soon as the view holds.
    /// </summary>
    [Fact]
    public void AFilmThatSettlesUnderAFilmInThePictureIsTakenIntoANewOne() => Sandbox.Run(() =>
    {
        var scene = new Scene(withShadow: true, tint: TintLook.Rosy);
        for (var frame = 0; frame < 6; frame++)
        {
            scene.Frame(Shelf, view: 1, tint: (ulong)(800 + frame));
        }

        Assert.Equal((false, true), (scene.Keeps("Tint"), scene.Keeps("Shadow")));
        scene.TintMeetsShadow = true;
        for (var frame = 0; frame < 4; frame++)
        {
            scene.Frame(Shelf, view: (ulong)(10 + frame));
        }

        Assert.Equal([StillPlan.DrawAll, StillPlan.Build, StillPlan.Reuse], Enumerable.Range(0, 3).Select(_ => scene.Frame(Shelf, view: 1)));
        Assert.Equal((true, true), (scene.Keeps("Tint"), scene.Keeps("Shadow")));
    });

    /// <summary>
    /// An eye that blinks every few seconds, long after the rest that makes a changed call quick to keep again, is never
    /// kept when it is known to be restless: one picture serves throughout, where each blink made two.
    /// </summary>
    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 1)]
    public void ABlinkingEyeMakesTheShelfsPictureAgainUnlessItIsRestless(bool restless, int pictures) => Sandbox.Run(() =>
    {
        var scene = new Scene(withSign: true, restlessSign: restless);
        var plans = Enumerable.Range(0, 600).Select(frame => scene.Frame(Shelf, view: 1, sign: (ulong)(500 + (frame % 150 < 145 ? 0 : frame)))).ToList();
        Assert.Equal(pictures, plans.Count(plan => plan == StillPlan.Build));
        Assert.True(scene.Keeps("Shelf"));
    });

    /// <summary>
    /// While a background covers the screen, the camera is not drawn and nothing is chosen: the picture is let go in the
    /// first such frame, and made again once the camera shows the same view as before.
    /// </summary>
    [Fact]
    public void APictureUnseenBehindACoverIsLetGoAtOnce() => Sandbox.Run(() =>
    {
        var scene = new Scene();
        Assert.Equal([StillPlan.DrawAll, StillPlan.Build, StillPlan.Reuse], Enumerable.Range(0, 3).Select(_ => scene.Frame(Shelf, view: 1)));
        scene.PassUnseen(1);
        Assert.False(scene.HoldsPicture);
        Assert.Equal([StillPlan.Build, StillPlan.Reuse], Enumerable.Range(0, 2).Select(_ => scene.Frame(Shelf, view: 1)));
    });

    /// <summary>
    /// What has left the screen for good, such as the last order's case once its scene is gone, is not kept alive by
    /// what the still calls remember of it: the memory of the whole scene it belongs to goes with the next collection,
    /// long before it would be forgotten as unseen.
    /// </summary>
    [Fact]
    public void WhatIsGoneIsNotKeptAliveByItsHistory() => Sandbox.Run(() =>
    {
        var scene = new Scene();
        var customer = scene.SettleAndTakeAway("Customer");
        scene.Frame(Shelf, view: 1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(customer.TryGetTarget(out _));
        Assert.Equal(StillPlan.Reuse, scene.Frame(Shelf, view: 1));
    });

    /// <summary>Something that has to be drawn in its turn, such as a backdrop without depth, keeps what follows it out.</summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void OnlyWhatComesBeforeAnythingDrawnInTurnIsKept(int backdropOrder, bool shelfKept) => Sandbox.Run(() =>
    {
        var scene = new Scene(backdropOrder);
        for (var frame = 0; frame < 6; frame++)
        {
            scene.Frame(Shelf, view: 1);
        }

        Assert.Equal(shelfKept, scene.Keeps("Shelf"));
        Assert.False(scene.Keeps("Backdrop"));
    });

    /// <summary>A camera looking at a shelf, a customer before it and, if asked, a backdrop that is drawn in its turn.</summary>
    /// <summary>
    /// The soft blots that things stand on are films, and come before any see-through thing, so that those under things
    /// that hold still are kept with them, even with a glass further off than they are, or a tool's shadow on the work
    /// that shares their queue and passes further off.
    /// </summary>
    [Fact]
    public void TheShadowsThatThingsStandOnComeWhereTheyCanBeKept() => Sandbox.Run(() =>
    {
        var camera = new Camera();
        Stage.Add(new SceneObject("Camera").With(camera));
        Stage.Add(Model.Of("Glass", Meshes.Quad(1, 1), new Material("Glass") { Blending = Blending.Alpha }).Placed(0, 0, 8));
        Stage.Add(Model.Of("Bell", Meshes.Quad(1, 1)).Placed(0, 0, 5).Holding(Model.Shadow(0.3f, 0.3f)));
        Stage.Add(Model.Of("Cactus", Meshes.Quad(1, 1)).Placed(1, 0, 6).Holding(Model.Shadow(0.3f, 0.3f)));
        var onTheWork = new Material("Unlit") { Blending = Blending.Alpha, Queue = Material.TransparentQueue - 100 };
        Stage.Add(Model.Of("ToolShadow", Meshes.Quad(1, 1), onTheWork).Placed(0, 1, 9));
        var list = new DrawList();
        list.Collect(camera);

        // As the renderer takes them: solids and films may be drawn in any order, up to the first call of another kind.
        var calls = Enumerable.Range(0, list.Count).Select(i => (list.SourceOf(i).Drawable!.Owner.Name, list[i].Material)).ToList();
        var kept = calls.TakeWhile(call => call.Material is { Blending: Blending.Opaque, WritesDepth: true } or { IsFilm: true, WritesDepth: false });
        Assert.Equal(2, kept.Count(call => call.Name == "Shadow"));
        Assert.Contains(calls, call => call.Name == "Glass");
        Assert.Contains(calls, call => call.Name == "ToolShadow");
    });

    /// <summary>A film of another colour than the shadow's, or one of the shadow's own material.</summary>
    public enum TintLook
    {
        Rosy,
        Grey,
    }

    private sealed class Scene
    {
        private readonly Camera camera;
        private readonly DrawList list = new();
        private readonly StillCalls still = new();
        private int frame;

        /// <param name="restlessSign">Whether the sign is known to change by itself, as an eye that blinks.</param>
        /// <param name="withShadow">Whether a film lies on the shelf.</param>
        /// <param name="withPot">Whether a pot stands in the shadow, with its foot behind it.</param>
        /// <param name="tint">What film lies on the shelf before the shadow, if any.</param>
        public Scene(
            int? backdropOrder = null,
            bool withSign = false,
            bool restlessSign = false,
            bool withShadow = false,
            bool withPot = false,
            TintLook? tint = null)
        {
            camera = new Camera();
            Stage.Add(new SceneObject("Camera").With(camera));
            Stage.Add(Solid("Shelf", z: 5));
            Stage.Add(Solid("Customer", z: 4));
            if (withSign)
            {
                var sign = Solid("Sign", z: 4.5f);
                sign.Get<MeshView>().Restless = restlessSign;
                Stage.Add(sign);
            }

            // The tint comes before the shadow: in a queue of its own, or added first where it has the shadow's material.
            var shadow = new Material("Unlit") { Blending = Blending.Alpha, IsFilm = true };
            if (tint is { } look)
            {
                var material = look == TintLook.Rosy
                    ? new Material("Unlit") { Blending = Blending.Alpha, IsFilm = true, Queue = Material.TransparentQueue - 1 } : shadow;
                Stage.Add(Model.Of("Tint", Meshes.Quad(1, 1), material).Placed(0, 0, 4.9f));
            }

            if (withShadow)
            {
                Stage.Add(Model.Of("Shadow", Meshes.Quad(1, 1), shadow).Placed(0, 0, 4.9f));
            }

            if (withPot)
            {
                Stage.Add(Solid("Pot", z: 4.95f));
            }

            if (backdropOrder is { } order)
            {
                var backdrop = Solid("Backdrop", z: 6);
                backdrop.Get<MeshView>().SortOrder = order;
                Stage.Add(backdrop);
            }
        }

        /// <summary>Whether the tint and the shadow meet in the picture.</summary>
        public bool TintMeetsShadow { get; set; }

        /// <param name="customer">The customer's fingerprint while they stand still; null while they move.</param>
        public StillPlan Frame(ulong shelf, ulong view, ulong sign = 0, ulong? customer = null, ulong pot = 600, ulong tint = 800)
        {
            list.Collect(camera);
            var prints = new (bool, ulong)[list.Count];
            for (var i = 0; i < list.Count; i++)
            {
                prints[i] = list.SourceOf(i).Drawable!.Owner.Name switch
                {
                    "Shelf" => (true, shelf),
                    "Customer" => (true, customer ?? (ulong)(100 + frame)),
                    "Sign" => (true, sign),
                    "Shadow" => (true, 9),
                    "Pot" => (true, pot),
                    "Tint" => (true, tint),
                    _ => (false, 3),
                };
            }

            frame++;
            return still.Choose(list, prints, view, (under, film) => NameAt(under) switch
            {
                "Pot" => true,
                "Tint" => TintMeetsShadow && NameAt(film) == "Shadow",
                _ => false,
            });
        }

        public bool HoldsPicture => still.HoldsPicture;

        /// <summary>Lets everything settle with the thing standing still, then destroys it; only a weak hold on it is given back.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public WeakReference<SceneObject> SettleAndTakeAway(string name)
        {
            for (var i = 0; i < 4; i++)
            {
                Frame(Shelf, view: 1, customer: 500);
            }

            var thing = Stage.FindObject(name)!;
            thing.DestroyNow();
            Frames.Pass();
            return new(thing);
        }

        public void PassUnseen(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Frames.Pass();
                still.PassUnseen();
            }
        }

        public bool Keeps(string name) => Enumerable.Range(0, list.Count).Any(i => NameAt(i) == name && still.Keeps(i));

        private string NameAt(int index) => list.SourceOf(index).Drawable!.Owner.Name;

        private static SceneObject Solid(string name, float z) =>
            Model.Of(name, Meshes.Quad(1, 1)).Placed(0, 0, z);
    }
}
