/*
 * Checks routines, tweens and eases against the frame clock, which the tests drive by hand through
 * Frames. Callbacks note frame numbers or names in local lists, so the tests show both what ran
 * and what was dropped when its object was hidden or destroyed.
 */
namespace CaseWorkshop.Tests.Engine;

public class TimingTests
{
    [Fact]
    public void ARoutineRunsToItsFirstWaitNestsAndEndsWithItsObject() => Sandbox.Run(() =>
    {
        var frames = new List<int>();
        var runner = Stage.Add(new()).Add<Runner>();
        runner.Run(Outer());
        Frames.PassSeconds(1.5f);
        runner.Owner.Hide();
        runner.Owner.Show();
        Frames.PassSeconds(2);

        // The first Inner notes frame 0 inside Run and frame 30 after its second; the next Inner
        // starts in that same frame. Hiding the object at 1.5 seconds ends that wait, and showing
        // it again does not resume it.
        Assert.Equal([0, 30, 30], frames);

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Inner());
            yield return Wait.EndOfFrame;
            yield return Wait.For(Inner());
        }

        IEnumerable<Wait> Inner()
        {
            frames.Add(Clock.Frame);
            yield return Wait.Seconds(1);
            frames.Add(Clock.Frame);
        }
    });

    [Fact]
    public void OnlyUnboundTweensOutliveTheirMakerAndOnlyRealTimeOnesIgnoreAHold() => Sandbox.Run(() =>
    {
        var paid = new List<string>();
        var popup = Stage.Add(new());
        popup.After(1, () => paid.Add("bound"));
        Tween.After(1, () => paid.Add("unbound"));
        Tween.After(1, () => paid.Add("real")).InRealTime();
        Tween.Cancel(Tween.After(1, () => paid.Add("cancelled")).Id);
        popup.Destroy();

        Clock.Scale = 0;
        Frames.PassSeconds(1);
        Assert.Equal(["real"], paid);
        Clock.Scale = 1;
        Frames.PassSeconds(1);
        // The unbound tween gained nothing while the scale was 0, so it needs this whole second.
        Assert.Equal(["real", "unbound"], paid);
    });

    [Fact]
    public void ASequenceStartsEachMoveWhereTheLastEnded() => Sandbox.Run(() =>
    {
        var can = Stage.Add(new());
        var last = Tween.Sequence(can.SlideToX(4, 1, Ease.OutBack), can.SlideToX(6, 1).PingPong(1));

        Frames.PassSeconds(1.5f);
        // Halfway through the second move, from 4 to 6, the can is at 5; the ping-pong then
        // returns it to 4.
        Assert.Equal(5, can.LocalPosition.X, 0.1f);
        Frames.Until(() => last.IsDone, seconds: 2);
        Assert.Equal(4, can.LocalPosition.X);
    });

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        for (var step = 0; step < 1000; step++)
        {
            Assert.Equal(ease.At(step / 1000f), ease.At((step + 1) / 1000f), 0.05f);
        }
    });

    private sealed class Runner : Component;
}
