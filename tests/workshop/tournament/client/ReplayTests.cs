/*
 * Checks how a rival's run is played back, shown in the duel widget and recorded. TimeReplayPlayer
 * raises an event with an entry's data when its time comes, and the widget turns such data into a
 * score. The last entry marks the end and its data is not delivered. The Replay helper builds the
 * input, with times as text in milliseconds.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Tests.Tournament;

public class ReplayTests
{
    [Fact]
    public void AStoppedOrReplacedPlaybackDeliversNothingMore() => Sandbox.Run(() =>
    {
        var player = TimeReplayPlayer.Instance;
        List<string?> heard = [];
        player.ExecuteDataString += heard.Add;
        player.OnReplayStopped += () => heard.Add("end");

        // No frame passes between these plays, so entries stamped 0 must be delivered during
        // PlayOpponentReplay itself.
        Play(Replay(("0", "a"), ("500", "stale"), ("600", "never")));
        Play(Replay(("0", "b"), ("500", "stale"), ("600", "never")));
        player.StopPlayingReplay(raiseEvent: false);
        Play(Replay(("0", "c"), ("0", "d"), ("500", "e"), ("900", "never")));
        Frames.PassSeconds(0.4f);
        Assert.Equal(["a", "b", "c", "d"], heard);

        Frames.PassSeconds(1);
        // The single "end" shows that neither the replaced playback nor the one stopped with
        // raiseEvent false announced an end.
        Assert.Equal(["a", "b", "c", "d", "e", "end"], heard);

        void Play(APIReplayData replay)
        {
            player.SetOpponentReplayData(replay);
            Assert.True(player.PlayOpponentReplay());
        }
    });

    [Fact]
    public void TheWidgetShowsAScoreStampedZeroAndCountsUpWithAnyDecimalMark() => Sandbox.Run(() =>
    {
        Show(Replay(("0", "7"), ("100", null)), gradual: false);
        Assert.Equal("7", Stage.Find<DuelWidget>()!.opponentScoreText.Text);
        VessaSDKEvent.Instance.ForceDisableDuelWidget();
        // The first widget needs this frame to go away, or Single below could find two.
        Frames.Pass();

        Show(Replay(("0", "0"), ("1000,0", "10"), ("3000/0", "40"), ("3000", null)), gradual: true);
        var widget = Stage.All<DuelWidget>().Single();
        Frames.PassSeconds(2);
        // Two seconds is halfway between 10 at one second and 40 at three, so about 25 is due,
        // with 2 either way for frame timing.
        Assert.InRange(int.Parse(widget.opponentScoreText.Text), 23, 27);
        Frames.Until(() => widget.gameOverText.Active, seconds: 1.3f);
        Assert.Equal("40", widget.opponentScoreText.Text);

        static void Show(APIReplayData replay, bool gradual) =>
            VessaSDKEvent.Instance.InitializeTimeDuelReplay(new("duel", "match", null, 2, 0, 1, replay), true, gradual, 0);
    });

    [Fact]
    public void ARecordingFollowsGameTime() => Sandbox.Run(() =>
    {
        var duel = DuelReplaySystem.Instance;
        Assert.False(VessaSDKEvent.Instance.AddNewData("1"));
        duel.StartRecordingReplay();
        duel.AddScoreToReplayRecorder(0);
        Frames.PassSeconds(1);
        // With the clock stopped, the next second must not count, so the recording stays one
        // second long.
        Clock.Scale = 0;
        Frames.PassSeconds(1);
        duel.StopRecordingReplay();

        var replay = VessaSDKEvent.Instance.GetCurrentReplay()!;
        Assert.Equal(new("0", "0"), replay.intervalData[0]);
        Assert.Equal(1, replay.SecondsAt(1), tolerance: 0.04);
        // An entry without data closes the recording, the same form the widget test uses for its
        // last point.
        Assert.Null(replay.intervalData[1].d);
    });

    private static APIReplayData Replay(params (string Time, string? Data)[] points) => new()
    {
        TimeInMilliseconds = true,
        _intervalData = [.. points.Select(point => new APIIntervalData { interval = point.Time, data = point.Data })],
    };
}
