/*
 * Puts one question to the customer and lets exactly one answer through. Initialized wires either
 * the free start button or the pair of video buttons, depending on AirPod_RV, and the skip button
 * in both cases. Every answer passes through TakeAnswer, which closes the panel to further ones. A
 * start then leads to GameStart, and a skip to OnSkipClick, which counts the customer, plays the
 * exit and loads the next scene.
 */
namespace CaseWorkshop.Modes;

/// <summary>
/// The customer's request for an earphone case, with the ways to take it or turn it down. Call <see cref="Create"/>, then
/// <see cref="Initialized"/>; once it is taken, <see cref="EarphoneOpening"/> carries on.
/// </summary>
public sealed class AirPod_UIPanel : Component
{
    public const string Path = "AirPod_UIPanel";

    private const string RvLocation = "startAirpodsRV";
    private const float SkipDelay = 3, LingerSeconds = 0.5f;

    /// <summary>
    /// Set by TakeAnswer and not cleared again, so a panel serves for one request.
    /// </summary>
    private bool isAnswered;

    public required CanvasGroup QiPaoVanvasGroup { get; init; }

    public required Label m_SpeekText { get; init; }

    public required Button StartButton { get; init; }

    public required Label StartText { get; init; }

    public required Button skip { get; init; }

    public required Label skipText { get; init; }

    /// <summary>Starts the job for a video.</summary>
    public required Button m_RVBtn { get; init; }

    /// <summary>Stands in for that while no video is ready.</summary>
    public required Button m_UnRVBtn { get; init; }

    private static GameSceneManager Scene => GameSceneManager.Instance;

    public static AirPod_UIPanel Create() => Template.Spawn<AirPod_UIPanel>(Path, GameUIRoot.Instance.Owner);

    public void Initialized()
    {
        Scene.FillAmount._Text.Owner.Hide();
        StartButton.Interactable = false;
        skip.Clicked += Interstitials_GameSkip;
        if (GameSettingPrefs.AirPod_RV)
        {
            OfferForVideo();
        }
        else
        {
            OfferForFree();
        }

        // Skip is already wired, but only these settings bring it into view, after three seconds.
        // With both off, nothing here shows it.
        if (GameSettingPrefs.AirPod_RV || GameSettingPrefs.AirPod_Free_Skip)
        {
            Owner.After(SkipDelay, ShowSkipBtn);
        }

        UIPanel.FitSpeechToLanguage(m_SpeekText);
        m_SpeekText.Text = LocalizationMgr.Instance.GetLocalization("txt_airpod_ask");
        UIPanel.PopUp(QiPaoVanvasGroup, grown: () => StartButton.Interactable = true);
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this also holds for the free
    /// offer and after an answer.
    /// </summary>
    protected override void OnDestroy() => QXPRewardedAds.ReadyEvent -= OnRvStateChange;

    private void OfferForFree()
    {
        StartButton.Clicked += Interstitials_GameStart;
        StartText.Owner.Show();
        FitSkipText(size: 50, new(5, 33));
    }

    private void OfferForVideo()
    {
        StartButton.Owner.Hide();
        m_RVBtn.Clicked += OnRvClick;
        m_UnRVBtn.Clicked += TextTip.ShowVideoUnavailable;
        QXPRewardedAds.ReadyEvent += OnRvStateChange;
        // The event only tells of later news, so the present state is asked for once to show the
        // right button from the start.
        OnRvStateChange(QXPRewardedAds.IsReady());
        RewardedVideo.ReportImpression(RvLocation);
        FitSkipText(size: 35, new(5, 50));
    }

    private void FitSkipText(float size, Vector2 offset) => (skipText.FontSize, skipText.Box.Offset) = (size, offset);

    /// <summary>
    /// The timer may run out after an answer, when the button must stay hidden.
    /// </summary>
    private void ShowSkipBtn() => skip.Owner.Active = !isAnswered;

    private void OnRvStateChange(bool show) => (m_RVBtn.Owner.Active, m_UnRVBtn.Owner.Active) = (show, !show);

    private void OnRvClick() => RewardedVideo.Watch(RvLocation, OnRvAction);

    private void OnRvAction(bool success)
    {
        // The order matters: TakeAnswer closes the panel, so a video that fails must not reach it.
        // The customer can then choose again.
        if (success && TakeAnswer())
        {
            GameStart();
        }
    }

    private void Interstitials_GameStart()
    {
        // The answer is taken before the interstitial, so a second click cannot start the job
        // twice.
        if (TakeAnswer())
        {
            QXPInterstitials.Show("startAirpodsInter", GameStart);
        }
    }

    private void Interstitials_GameSkip()
    {
        if (TakeAnswer())
        {
            QXPInterstitials.Show("skipAirpods", () => Run(OnSkipClick()));
        }
    }

    /// <summary>Puts the bubble and the buttons away. Only the first answer counts.</summary>
    private bool TakeAnswer()
    {
        if (isAnswered)
        {
            return false;
        }

        isAnswered = true;
        // Unsubscribed before the buttons are hidden, as a later event would make one of them
        // active again.
        QXPRewardedAds.ReadyEvent -= OnRvStateChange;
        Owner.Children.ToList().ForEach(part => part.Hide());
        return true;
    }

    private void GameStart()
    {
        Owner.Hide();
        EarphoneOpening.Begin();
        Owner.After(LingerSeconds, Owner.Destroy);
    }

    private static IEnumerable<Wait> OnSkipClick()
    {
        Scene.AirPod_Calculate();
        // A skipped job never reaches AirPodEnd, so the customer is counted here. CountJob is left
        // out, because nothing was finished.
        AirPod_Manager.Instance.SetAirPodCustomersCout();
        var customer = CustomerManager.Instance.PlayerAnim!;
        yield return Wait.Seconds(customer.Play("angry").Length);
        yield return Wait.Seconds(customer.Play("irl_go").Length);
        Stage.Load(MLStringDefine.ClearMemory);
    }
}
