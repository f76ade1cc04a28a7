/*
 * Records the player's game for duels and plays the opponent's. StartRecording must come first,
 * since the other recording calls work on the recorder it creates; a submitted duel score takes
 * its replay from there. In test mode, FireOnPlayClick puts replayTestData in place of the
 * opponent's replay, and KeepAsTestReplay can renew that data after each submitted duel.
 */
namespace CaseWorkshop.Tournament;

public sealed partial class VessaSDKEvent
{
    private ReplayRecorder? replayRecorder;
    /// <summary>
    /// Kept so that a new recording can stop the timer of the one before.
    /// </summary>
    private Routine? recorderClock;
    private IAPIReplayData? replayTestData;
    private bool replayTestMode;
    private bool useConsecutiveReplayData;

    public void StartRecording(Dictionary<string, string>? gameData = null)
    {
        // Without this stop, the old recorder's timer would go on running beside the new one.
        recorderClock?.Stop();
        replayRecorder = new();
        replayRecorder.StartRecording(gameData);
        recorderClock = Run(replayRecorder.StartRecordingTimer());
    }

    /// <summary>False when no recording was started.</summary>
    public bool StopRecording(string? data = null, string? keyValue = null) =>
        Record(recorder => recorder.StopRecording(data, keyValue));

    /// <inheritdoc cref="StopRecording"/>
    public bool AddNewData(string? data, string? keyValue = null) => Record(recorder => recorder.AddNewData(data, keyValue));

    /// <summary>
    /// The recorder outlives StopRecording, so its replay can still be read until the next
    /// StartRecording replaces it.
    /// </summary>
    public ReplayData? GetCurrentReplay()
    {
        if (replayRecorder is null)
        {
            Debug.LogError("Replay Recorder was not initialized. No replay data has been recorded");
        }

        return replayRecorder?.GetCurrentReplay();
    }

    /// <summary>From now on, every duel is fought against this replay instead of the opponent's.</summary>
    /// <param name="UseConsecutiveReplayData">Each duel's own recording is the opponent of the next.</param>
    public void EnableDuelReplayTestMode(string? replayString, bool UseConsecutiveReplayData)
    {
        (replayTestMode, useConsecutiveReplayData) = (true, UseConsecutiveReplayData);
        // The mode is already on at this point. An empty string leaves the earlier replayTestData
        // in place, which is null if none was ever given.
        if (!string.IsNullOrEmpty(replayString))
        {
            replayTestData = Wire.Read<APIReplayData>(replayString);
        }
        else if (UseConsecutiveReplayData)
        {
            Debug.LogWarning("Provided Test Replay Data is Empty! - First Replay data returned will be Null");
        }
        else
        {
            Debug.LogError("Provided Test Replay Data is Empty! - Please provide a valid Test Data or Set "
                + "\"UseConsecutiveReplayData\" to true");
        }
    }

    public void InitializeTimeDuelReplay(Match matchData, bool useWidget, bool gradualScoreIncrease, float widgetOffsetFromTop)
    {
        if (matchData.replayData is { } replay)
        {
            // The player gets the opponent's data before the replay system is told to start.
            TimeReplayPlayer.Instance.SetOpponentReplayData(replay);
            DuelReplaySystem.Instance.PlayOpponentReplay(matchData, useWidget, gradualScoreIncrease, widgetOffsetFromTop);
        }
    }

    public void ForceDisableDuelWidget() => DuelReplaySystem.Instance.DestroyDuelReplayWidget();

    private bool Record(Action<ReplayRecorder> action)
    {
        if (replayRecorder is null)
        {
            Debug.LogError("Replay Recorder is not initialized. Please call 'StartRecording' function ");
            return false;
        }

        action(replayRecorder);
        return true;
    }

    private void KeepAsTestReplay(ReplayData? replay)
    {
        if (useConsecutiveReplayData && replay is not null)
        {
            // Writing and reading back turns the recorder's ReplayData into the APIReplayData that
            // a match carries, as an object separate from the recorder's.
            var document = Wire.Write(replay);
            Debug.LogInfo($"Recorded Replay Data:\n{document}");
            replayTestData = Wire.Read<APIReplayData>(document);
        }
    }
}
