using System.Globalization;

namespace CaseWorkshop.Tournament;

/// <summary>Records the player's score during a duel, and shows the opponent's as it was recorded.</summary>
public sealed class DuelReplaySystem : ComponentSingleton<DuelReplaySystem>
{
    private TimeReplayPlayer player = null!;
    private Routine? countUp;

    private DuelWidget? duelWidget
    {
        get => field.IfExists();
        set;
    }

    /// <summary>Plays what has been set on the <see cref="TimeReplayPlayer"/>.</summary>
    /// <param name="gradualScoreIncrease">The widget counts up to each recorded score instead of jumping to it.</param>
    public void PlayOpponentReplay(Match match, bool useWidget, bool gradualScoreIncrease, float widgetOffsetFromTop)
    {
        countUp?.Stop();
        if (useWidget)
        {
            duelWidget ??= Template.Spawn<DuelWidget>("DuelWidget");
            duelWidget.SetReplayData(match, widgetOffsetFromTop);
        }

        if (useWidget && gradualScoreIncrease)
        {
            countUp = Run(CountUp(player.GetOpponentReplayData()));
        }
        else
        {
            player.PlayOpponentReplay();
        }
    }

    public void StartRecordingReplay(Dictionary<string, string>? gameData = null)
    {
        Debug.LogInfo("Game Started Recording!");
        VessaSDKEvent.Instance.StartRecording(gameData);
    }

    public void AddScoreToReplayRecorder(int score) => VessaSDKEvent.Instance.AddNewData(Wire.Write(score));

    public void StopRecordingReplay()
    {
        Debug.LogInfo("Stopped Recording!");
        VessaSDKEvent.Instance.StopRecording();
    }

    public void SetPlayerScoreOnWidget(int score) => duelWidget?.SetPlayerScore(score);

    public void StopReplayPlaying()
    {
        countUp?.Stop();
        player.StopPlayingReplay(raiseEvent: false);
    }

    /// <summary>Takes this system with it; the next use makes a new one.</summary>
    public void DestroyDuelReplayWidget()
    {
        duelWidget?.Owner.Destroy();
        Owner.Destroy();
    }

    // Not at the start: a point stamped 0 is handed out inside the call that first uses this system.
    protected override void OnCreate()
    {
        player = TimeReplayPlayer.Instance;
        player.ExecuteDataString += OnPerfomFunction;
        player.OnReplayStopped += OnReplayStoppedPlaying;
    }

    protected override void OnDestroy()
    {
        player.ExecuteDataString -= OnPerfomFunction;
        player.OnReplayStopped -= OnReplayStoppedPlaying;
    }

    private static int ScoreIn(string? data) => int.Parse(data ?? "", CultureInfo.InvariantCulture);

    private void OnPerfomFunction(string? data) => duelWidget?.SetOpponentScore(ScoreIn(data));

    private void OnReplayStoppedPlaying() => duelWidget?.GameOver();

    private IEnumerable<Wait> CountUp(ReplayData? replay)
    {
        for (var index = 0; index < replay?.intervalData.Count - 1; index++)
        {
            var seconds = replay!.SecondsAt(index) - (index == 0 ? 0 : replay.SecondsAt(index - 1));
            duelWidget?.SetNextScore(seconds, ScoreIn(replay.intervalData[index].d));
            yield return Wait.Seconds(seconds);
        }

        OnReplayStoppedPlaying();
    }
}
