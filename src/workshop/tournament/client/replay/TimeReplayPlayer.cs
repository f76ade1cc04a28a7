namespace CaseWorkshop.Tournament;

/// <summary>Plays an opponent's replay against game time, handing out at most one data point a frame.</summary>
public sealed class TimeReplayPlayer : ComponentSingleton<TimeReplayPlayer>
{
    private ReplayData? opponentReplayData;
    private float playingTimer;
    private Routine? playback;

    public event Action<string?>? ExecuteDataString;

    public event Action? OnReplayStopped;

    public bool playingReplay { get; private set; }

    /// <summary>Ends any playback of the replay that it replaces.</summary>
    public void SetOpponentReplayData(IAPIReplayData replay)
    {
        Halt();
        opponentReplayData = new(replay);
    }

    public ReplayData? GetOpponentReplayData() => opponentReplayData;

    /// <summary>False when there is nothing to play.</summary>
    public bool PlayOpponentReplay()
    {
        if (opponentReplayData is not { intervalData.Count: > 0 } replay)
        {
            return false;
        }

        Halt();
        playingReplay = true;
        playback = Run(Play(replay));
        return true;
    }

    public void StopPlayingReplay(bool raiseEvent)
    {
        Debug.LogInfo("End Of Opponent Replay");
        Halt();
        opponentReplayData = null;
        if (raiseEvent)
        {
            OnReplayStopped?.Invoke();
        }
    }

    protected override void OnTick() => playingTimer += playingReplay ? Clock.Delta : 0;

    protected override void OnDisable() => playback?.Stop();

    private void Halt()
    {
        playback?.Stop();
        playingReplay = false;
        playingTimer = 0;
    }

    private IEnumerable<Wait> Play(ReplayData replay)
    {
        Debug.LogInfo("Starting Opponent Replay");
        var last = replay.intervalData.Count - 1;
        var played = 0;
        while (played < last)
        {
            if (playingTimer >= replay.SecondsAt(played))
            {
                ExecuteDataString?.Invoke(replay.intervalData[played++].d);
            }

            // A listener can stop the replay at its very first point, when there is no routine to stop yet.
            if (opponentReplayData != replay)
            {
                yield break;
            }

            yield return Wait.EndOfFrame;
        }

        while (playingTimer <= replay.SecondsAt(last))
        {
            yield return Wait.NextFrame;
        }

        StopPlayingReplay(raiseEvent: true);
    }
}
