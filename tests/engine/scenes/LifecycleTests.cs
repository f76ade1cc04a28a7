/*
 * Checks when scene objects and their components are created, started, copied, moved, unloaded and
 * destroyed. Each test builds its objects inside Sandbox.Run, changes them, and steps frames by
 * hand with Frames.Pass, because much of the engine's work waits for a frame. Witness components
 * write their callbacks to the shared Calls log, and the tests compare its order or contents.
 */
using System.Runtime.CompilerServices;

namespace CaseWorkshop.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// Static, so that witnesses made by a scene or by Add&lt;Witness&gt;() write to it without
    /// being handed it. Tests that compare it from the first entry need it empty when they begin.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void ADraftSleepsUntilItIsLiveAndStartsAfterTheCallersEntryCall() => Sandbox.Run(() =>
    {
        var step = new SceneObject("step").With(new Witness()).Hidden();
        Stage.Add(step);
        Frames.Pass();
        Assert.Empty(Calls);

        // Show runs create and enable before it returns, so both stand ahead of "entry"; start
        // waits for the frame.
        step.Show();
        Calls.Add("entry");
        Frames.Pass();
        step.Destroy();
        // A second Destroy must not add another disable and destroy to the log. The object goes on
        // existing until frames pass.
        step.Destroy();
        Assert.True(step.Exists());
        Frames.Pass(2);

        Assert.False(step.Exists());
        Assert.Equal(["create", "enable", "entry", "start", "tick", "tick", "disable", "destroy"], Calls);
    });

    [Fact]
    public void ARemovedComponentLeavesLookupsAtOnce() => Sandbox.Run(() =>
    {
        var thing = Stage.Add(new Witness());
        var old = thing.Get<Witness>();
        old.Destroy();

        // Arguments are evaluated from left to right, so Get looks after Add, while the old
        // component still waits for its frame to go. Finding the old one would fail the test.
        Assert.Same(thing.Add<Witness>(), thing.Get<Witness>());
        Frames.Pass();
        Assert.False(old.Exists());
    });

    [Fact]
    public void AnExceptionIsAFaultAndTheFrameGoesOn() => Sandbox.Run(() =>
    {
        Stage.Add(new Thrower());
        Stage.Add(new Witness());
        Frames.Pass();

        Sandbox.ExpectFault("spilled");
        Assert.Contains("tick", Calls);
    });

    [Fact]
    public void ACopyPointsAtItsOwnChildrenAndHasNoHandlers() => Sandbox.Run(() =>
    {
        SceneObject lid = new("lid"), outside = Stage.Add(new("outside"));
        // One friend is inside the box and one outside: the copy must swap the first for its own
        // child and keep the second.
        var box = new SceneObject("box").Holding(lid).With(new Witness { Friends = [lid, outside], Handler = () => { } });

        var copy = Stage.Add(box).Copy();

        Assert.Equal("box(Clone)", copy.Name);
        Assert.Equal([copy.Child("lid"), outside], copy.Get<Witness>().Friends);
        // The box's own list is unchanged, so the copy cannot have rewritten a list that they
        // share.
        Assert.Equal([lid, outside], box.Get<Witness>().Friends);
        Assert.Null(copy.Get<Witness>().Handler);
    });

    [Fact]
    public void AHeldLoadWaitsAndALaterLoadCancelsIt() => Sandbox.Run(() =>
    {
        Assets.Add(Resource.Of("first", () => new Scene(() => [new("a")])));
        Assets.Add(Resource.Of("second", () => new Scene(() => [new Witness(), new Witness()])));
        SceneObject kept = new SceneObject("kept").KeepAcrossScenes(), lost = Stage.Add(new("lost"));

        var held = Stage.BeginLoad("first");
        held.Held = true;
        Frames.Pass(5);
        Assert.Equal(0.9f, held.Progress);

        Stage.Load("second");
        // Releasing the cancelled load must not bring "first" in after all.
        held.Held = false;
        Frames.Pass(3);

        Assert.Equal(("second", false, true, false), (Stage.SceneName, held.IsDone, kept.Exists(), lost.Exists()));
        // Each witness is created and enabled in turn, and both are before either starts. Ticks
        // come later and are cut off by Take.
        Assert.Equal(["create", "enable", "create", "enable", "start", "start"], Calls.Take(6));
    });

    [Fact]
    public void KeepingItsPlaceSurvivesATurnedAndScaledParent() => Sandbox.Run(() =>
    {
        var hand = new SceneObject().Placed(1, 2, 3).Turned(20, 130, -40).Scaled(2);
        var thing = new SceneObject().Placed(4, 5, 6).Turned(45, 180, -10).AttachTo(hand, keepPlace: true);

        Assert.True(Vector3.Distance(new(4, 5, 6), thing.Position) < 1e-4f);
        // Angles read back from 0 to 360, so -10 returns as 350. Under a parent scaled by 2, a
        // world size of 1 needs a local scale of 0.5.
        Assert.True(Vector3.Distance(new(45, 180, 350), thing.Angles) < 1e-2f);
        Assert.Equal(0.5f, thing.LocalScale.Y, 1e-4f);
    });

    [Fact]
    public void ADestroyedPieceThatIsStillHeldKeepsNothingElseOfItsTree() => Sandbox.Run(() =>
    {
        var (popup, others) = BuildAndDestroyAScene();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal((null, 0), (popup.Parent, popup.Children.Count));
        Assert.All(others, other => Assert.False(other.TryGetTarget(out _)));
    });

    // Out of line, so that no local of the test itself holds the tree.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (SceneObject Popup, WeakReference<SceneObject>[] Others) BuildAndDestroyAScene()
    {
        SceneObject icon = new("icon"), model = new("model"), popup = new SceneObject("popup").Holding(icon);
        var scene = Stage.Add(new SceneObject("canvas").Holding(popup, new SceneObject("bench").Holding(model)));
        Frames.Pass();
        scene.DestroyNow();
        // Only the popup is returned strongly. Its parent, its child and a piece of the
        // neighbouring branch are held weakly, so any link left in the popup would keep one alive.
        return (popup, [new(scene), new(icon), new(model)]);
    }

    private sealed class Witness : Component
    {
        public List<SceneObject> Friends { get; init; } = [];

        public Action? Handler { get; init; }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnTick() => Calls.Add("tick");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }

    private sealed class Thrower : Component
    {
        protected override void OnTick() => throw new InvalidOperationException("spilled");
    }
}
