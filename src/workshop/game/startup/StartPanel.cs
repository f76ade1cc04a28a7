namespace CaseWorkshop.Game;

/// <summary>
/// Starts the music and the services on the title screen. Its button skips the rest of the loading bar, and so appears
/// only once the remote values are in.
/// </summary>
public sealed class StartPanel : Component
{
    public required TamsiUINormalButton m_StartBtn { get; init; }

    public required SoundManager SoundManager { get; init; }

    protected override void OnStart()
    {
        SoundManager.PlayBgmLoop();
        SoundManager.Owner.KeepAcrossScenes();
        QXPCore.Setup();
        QXPPrivacySettings.OnRemoteConsentModeReadyEvent += QXPRegister;
        BackButtonControl.Instance.Retain();
        m_StartBtn.OnClickEvent += OnStartClick;
        Run(WaitUtil.WaitUntil(() => VarkoRemoteConfigController.Instance is { Initialized: true }, m_StartBtn.Owner.Show));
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
