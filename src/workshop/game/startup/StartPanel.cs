namespace CaseWorkshop.Game;

/// <summary>
/// Starts the music and the services on the title screen. Its button skips the rest of the loading bar, and so appears
/// only once the remote values are in; the bar then gives way to it, since there is nothing left to wait for.
/// </summary>
public sealed class StartPanel : Component
{
    private const float GiveWaySeconds = 0.25f;

    public required TamsiUINormalButton m_StartBtn { get; init; }

    /// <summary>The loading bar and its line, shown for as long as the game cannot start.</summary>
    public CanvasGroup? Waiting { get; init; }

    public required SoundManager SoundManager { get; init; }

    protected override void OnStart()
    {
        SoundManager.PlayBgmLoop();
        SoundManager.Owner.KeepAcrossScenes();
        QXPCore.Setup();
        QXPPrivacySettings.OnRemoteConsentModeReadyEvent += QXPRegister;
        BackButtonControl.Instance.Retain();
        m_StartBtn.OnClickEvent += OnStartClick;
        Run(WaitUtil.WaitUntil(() => VarkoRemoteConfigController.Instance is { Initialized: true }, ShowStart));
    }

    private void ShowStart()
    {
        m_StartBtn.Owner.Show();
        // Faded, never hidden: the bar's own routine lets the game in if nobody taps.
        Waiting.IfExists()?.FadeTo(0, GiveWaySeconds, Ease.OutQuad);
    }

    /// <summary>Whatever form applies, the game asks for no personalised ads.</summary>
    private static void QXPRegister(ConsentFormType consentFormType) =>
        QXPPrivacySettings.CustomConsentSetConsent(ConsentType.NPA);

    private void OnStartClick(TamsiUINormalButton button)
    {
        Log.Info("SatrtBtn Click");
        SoundManager.PlayGeneralSFX();
        Stage.Load(MLStringDefine.TransitionScene);
    }
}
