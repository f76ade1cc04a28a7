namespace CaseWorkshop.Game;

/// <summary>
/// Runs the loading bar, and lets the next scene in when the bar has run and the remote configuration is settled.
/// </summary>
public sealed class LoadingPopup : Component
{
    private const int NextScenePosition = 1;
    private const int FramesPerSecond = 30;

    public event Action? OnEndLoading;

    /// <summary>The bar has run to its end once in this process.</summary>
    public static bool m_playedLoading { get; private set; }

    public Image? m_progressFg { get; init; }

    /// <summary>Shapes what the bar shows over its time, but not how long it takes.</summary>
    public Curve? m_animationCurve { get; init; }

    public float m_loadingTime { get; init; } = 3;

    public float m_delayStartLoadingOnBegin { get; init; } = 0.5f;

    public float m_delayDestoryOnFinish { get; init; } = 0.5f;

    protected override void OnCreate()
    {
        Log.Info($"Case Workshop {DeviceInfo.AppVersion} is starting.");
        App.FramesPerSecond = FramesPerSecond;
    }

    protected override void OnStart()
    {
        ShowProgress(0);

        // The timers are not bound to the popup: loading counts as played even when the start button has skipped the bar.
        Tween.After(m_delayStartLoadingOnBegin, StartLoading);
        Run(EnterGame());
    }

    private void StartLoading() => Tween.Value(0, 1, m_loadingTime, OnProgressUpdate).Then(OnProgressComplete);

    private void OnProgressUpdate(float value) => ShowProgress(m_animationCurve?.At(value) ?? value);

    private void OnProgressComplete()
    {
        ShowProgress(1);
        Tween.After(m_delayDestoryOnFinish, DestroyLoading);
    }

    private void DestroyLoading()
    {
        OnEndLoading?.Invoke();
        m_playedLoading = true;
    }

    private void ShowProgress(float fill) => m_progressFg.IfExists()?.Fill = fill;

    private IEnumerable<Wait> EnterGame()
    {
        var load = Stage.BeginLoad(NextScenePosition);
        load.Held = true;
        yield return Wait.Until(() =>
            m_playedLoading && load.Progress >= SceneLoad.ReadyProgress
            && VarkoRemoteConfigController.Instance is { Initialized: true });

        if (CommonDebugData.InGodMode)
        {
            Owner.Scaled(0);
            var popup = DebugPopUp.Creat(Owner.FindAbove<Canvas>()?.Owner);
            yield return Wait.While(() => popup.Exists());
        }

        load.Held = false;
        if (!CommonDebugData.SkipInterstitialEnabled)
        {
            QXPManager.Instance?.ShowBanners();
        }

        DebugConsole.StartIfWanted();
    }
}
