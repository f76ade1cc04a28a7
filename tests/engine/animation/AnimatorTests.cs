/*
 * Plays clips and a JiggleChain through simulated frames and checks where the moved objects end
 * up. Box stages an object that carries an Animator and holds one child, Lid, whose local height
 * tells how far a clip or a fade has come. The tests run inside Sandbox.Run and advance time
 * through Frames or App.Step before they read a position.
 */
namespace CaseWorkshop.Tests.Engine;

public class AnimatorTests
{
    [Fact]
    public void AClipPausesWhileDisabledRaisesItsEventsOnceAndLeadsOn() => Sandbox.Run(() =>
    {
        var (knocks, laps) = (0, 0);
        var (animator, lid) = Box(
            new Clip("open", 1).Position("Lid", (0, 0, 0, 0), (1, 0, 2, 0, Ease.Linear)).Event(1, _ => knocks++).Then("idle"),
            new Clip("idle", 0.5f, loops: true).Event(0.01f, _ => laps++));

        Frames.PassSeconds(0.5f);
        // Half of the one-second move to 2 has put the lid at 1, and the two disabled seconds must
        // not add to it.
        animator.Enabled = false;
        Frames.PassSeconds(2f);
        Assert.Equal(1, lid.LocalPosition.Y, 0.08f);

        animator.Enabled = true;
        // The first 0.5 s finish "open"; the other 1.3 s go to the half-second loop, whose event
        // falls at 0.01, 0.51 and 1.01 s, hence three laps.
        Frames.PassSeconds(1.8f);
        Assert.Equal((2, 1, 3, true), (lid.LocalPosition.Y, knocks, laps, animator.IsIn("idle")));

        animator.PlayFromProgress("open", 0.25f);
        Assert.Equal(0.5f, lid.LocalPosition.Y, 0.001f);
    });

    [Fact]
    public void ATriggerWaitsForItsStateAndThenCrossFades() => Sandbox.Run(() =>
    {
        var (animator, lid) = Box(
            new Clip("busy", 0.5f).Position("Lid", (0, 0, 0, 0)).Then("idle"),
            new Clip("idle", 1, loops: true),
            new Clip("up", 2).Position("Lid", (0, 0, 1, 0)).Scale("Lid", (0, 1f)));
        animator.On("Lift", to: "up", from: "idle", fade: 1).Trigger("Lift");

        Frames.PassSeconds(0.4f);
        Assert.True(animator.IsIn("busy"));
        // "busy" ends at 0.5 s, so at 1 s the one-second fade is half done; by 1.6 s it is over.
        Frames.PassSeconds(0.6f);
        Assert.Equal(0.5f, lid.LocalPosition.Y, 0.1f);
        Frames.PassSeconds(0.6f);
        Assert.Equal(1, lid.LocalPosition.Y);
    });

    [Fact]
    public void AChainTrailsBehindAMoveAndComesToHangAgain() => Sandbox.Run(() =>
    {
        var tip = new SceneObject("Tip").Placed(0, -0.3f, 0);
        var hook = new SceneObject("Hook").Holding(tip);
        Stage.Add(hook.With(new JiggleChain(hook, tip)));

        hook.Position = new(0.2f, 0, 0);
        App.Step();
        Assert.InRange(tip.Position.X, 0, 0.1f);
        Frames.PassSeconds(5f);
        Assert.InRange(Vector3.Distance(tip.Position, new(0.2f, -0.3f, 0)), 0, 0.005f);
    });

    private static (Animator Animator, SceneObject Lid) Box(params Clip[] clips)
    {
        var box = Stage.Add(new SceneObject("Box").Holding(new SceneObject("Lid")).With(new Animator(clips)));
        return (box.Get<Animator>(), box.Child("Lid"));
    }
}
