namespace CaseWorkshop.Tournament;

/// <summary>Builds one replay. Its owner runs <see cref="StartRecordingTimer"/>, which follows game time.</summary>
public sealed class ReplayRecorder
{
    private float recordingTimer;

    public ReplayData? replayData { get; private set; }

    public bool IsRecording { get; private set; }

    public void StartRecording(Dictionary<string, string>? gameData)
    {
        replayData = new(gameData);
        IsRecording = true;
    }

    public IEnumerable<Wait> StartRecordingTimer()
    {
        yield return Wait.NextFrame;
        while (IsRecording)
        {
            recordingTimer += Clock.Delta;
            yield return Wait.NextFrame;
        }
    }

    /// <param name="keyValue">A time stamp to use in place of the timer's.</param>
    public void AddNewData(string? data, string? keyValue = null) =>
        replayData?.intervalData.Add(new(keyValue ?? $"{(long)(recordingTimer * 1000)}", data));

    /// <summary>Adds the end marker, which is always stamped by the timer.</summary>
    public void StopRecording(string? data, string? keyValue = null)
    {
        AddNewData(data);
        IsRecording = false;
        recordingTimer = 0;
    }

    public ReplayData? GetCurrentReplay() => replayData;
}
