/*
 * Leads to the start of the remote configuration by two ways: RegisterListener starts it after
 * reading the translated texts, and OnShouldAskForTracking starts it at once or after an alert.
 * The alert shows whatever the three text properties hold at that moment, which is English until
 * RegisterListener has run.
 */
namespace CaseWorkshop.Services;

/// <summary>
/// Explains the tracking permission where a platform asks for one, and starts the remote configuration either way.
/// </summary>
public sealed class AskAdsTracking : ComponentSingleton<AskAdsTracking>
{
    public string PELLUM_POPUP_TITLE { get; private set; } = "Ads keep this game free";

    public string PELLUM_POPUP_BUTTON { get; private set; } = "Next";

    public string PELLUM_POPUP_MESSAGE { get; private set; } =
        "On the next popup, allow tracking to help support the game and keep "
        + "it free for everyone. It will allow us to provide you with the best personalized ads for you.";

    public void RegisterListener()
    {
        var texts = LocalizationMgr.Instance;
        PELLUM_POPUP_TITLE = texts.GetLocalization("txt_askgame");
        PELLUM_POPUP_MESSAGE = texts.GetLocalization("txt_askcontent");
        PELLUM_POPUP_BUTTON = texts.GetLocalization("txt_next");
        StartRemoteConfiguration();
    }

    public void OnShouldAskForTracking(bool shouldAsk)
    {
        if (!shouldAsk)
        {
            StartRemoteConfiguration();
            return;
        }

        // The configuration waits until the alert is answered. The callback ignores its argument,
        // so whatever the answer, the tracking request comes first and the configuration second.
        NativeBinding.Instance.ShowAlertView(PELLUM_POPUP_TITLE, PELLUM_POPUP_MESSAGE, PELLUM_POPUP_BUTTON, null, null, _ =>
        {
            QXPCore.AskForTracking();
            StartRemoteConfiguration();
        });
    }

    private static void StartRemoteConfiguration() => VarkoRemoteConfigController.Instance?.Init();
}
