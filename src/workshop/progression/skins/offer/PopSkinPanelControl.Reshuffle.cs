/*
 * Once ReshuffleDelaySeconds have passed, InitReshuffffleButtom wires the coin and video buttons
 * and reveals the one in use. Both lead to Reshuffle, which slides the cards out, destroys them,
 * draws a new set through InitSkinData and slides it in, while isShuffling turns further requests
 * away. Coins are taken before the slide begins, whereas a video counts only once
 * OnReshuffleVideoOver hears that it was watched. The events subscribed here are released in the
 * panel's OnDestroy.
 */
namespace CaseWorkshop.Progression;

// The reshuffle, for coins or for a video, which moves every card on to the next skin of its tool.
public sealed partial class PopSkinPanelControl
{
    public const int ReshuffleCoin = 500;

    private const float ReshuffleDelaySeconds = 2;
    private const float SlideOutSeconds = 0.3f, AwaySeconds = 0.1f;

    /// <summary>The new cards overshoot and swing back.</summary>
    private static readonly (float X, float Seconds)[] SlideIn = [(-50, 0.3f), (25, 0.2f), (0, 0.1f)];

    private bool isShuffling;

    public required Button m_RvChoice { get; init; }

    public required Button m_CoinChoice { get; init; }

    /// <summary>The balance at the moment the reshuffle appeared. Its parent is hidden until then.</summary>
    public required Label m_CoinsDisplay { get; init; }

    private static void ReportVideoChoice()
    {
        if (GameSettingPrefs.Skin_new_choices_RV)
        {
            RewardedVideo.ReportImpression(MLStringDefine.Pop_reshufflePurchasedRV, beforeMission: true);
        }
    }

    private void InitReshuffffleButtom()
    {
        if (GameSettingPrefs.Skin_new_choices_coin)
        {
            m_CoinChoice.Owner.Show();
            m_CoinChoice.Owner.Child("CoinBar/Text").Get<Label>().Text = $"{ReshuffleCoin}";
            m_CoinChoice.Clicked += ReshuffleForCoins;
            GameSettingPrefs.OnGoldCountChange += ShowCoinChoice;
            ShowCoinChoice();
            m_PopSkin.ForEach(card => card.CoinChangeEvent(reshuffle: true));
        }

        // With both settings on, the video wins: the coin button shown just above is hidden again,
        // though its handlers stay subscribed.
        if (GameSettingPrefs.Skin_new_choices_RV)
        {
            (m_RvChoice.Owner.Active, m_CoinChoice.Owner.Active) = (true, false);
            m_RvChoice.Clicked += ReshuffleForVideo;
            QXPRewardedAds.ReadyEvent += ShowVideoChoice;
            ShowVideoChoice(QXPRewardedAds.IsReady());
            ReportVideoChoice();
        }

        m_CoinsDisplay.Saying($"{GameSettingPrefs.CoinCount}").Owner.Parent!.Show();
    }

    private void ShowCoinChoice() => ShowChoice(m_CoinChoice, GameSettingPrefs.CoinCount >= ReshuffleCoin);

    private void ShowVideoChoice(bool ready) => ShowChoice(m_RvChoice, ready);

    /// <summary>
    /// An unusable choice is only drawn gray and stays clickable, so a tap still reaches its
    /// handler, which answers with a tip.
    /// </summary>
    private void ShowChoice(Button choice, bool usable)
    {
        choice.Owner.Get<Image>().Material = usable ? null : m_GraymMat;
        choice.Owner.Child("lightMask").Active = usable;
    }

    private void RefreshVideoLooks()
    {
        ShowVideoChoice(QXPRewardedAds.IsReady());
        m_PopSkin.ForEach(card => card.RvRefresh());
    }

    private void ReshuffleForCoins()
    {
        // Tested before TakeCoins, so a second tap during the slide costs nothing.
        if (isShuffling)
        {
            return;
        }

        if (!GameSettingPrefs.TakeCoins(ReshuffleCoin))
        {
            TextTip.ShowCoinNotEnough();
            return;
        }

        Log.Info("点击金币随机下一组");
        Run(Reshuffle());
        EventManager.PopSkin_ReshufflePurchased();
    }

    private void ReshuffleForVideo()
    {
        if (!QXPRewardedAds.IsReady())
        {
            TextTip.ShowVideoUnavailable();
        }
        else if (!isShuffling)
        {
            RewardedVideo.Watch(MLStringDefine.Pop_reshufflePurchasedRV, OnReshuffleVideoOver, beforeMission: true);
        }
    }

    private void OnReshuffleVideoOver(bool watched)
    {
        if (watched)
        {
            Log.Info("观看RV随机下一组");
            EventManager.PopSkin_ReshufflePurchased();
            Run(Reshuffle());
            ReportVideoChoice();
        }

        // Also runs after an abandoned video, so the button and the cards are redrawn from the
        // present readiness either way.
        RefreshVideoLooks();
    }

    /// <summary>
    /// Taps on the group are blocked for about a second: 0.3 s out, 0.1 s away and 0.3 + 0.2 + 0.1
    /// s in.
    /// </summary>
    private IEnumerable<Wait> Reshuffle()
    {
        var (group, taps) = (m_SkinpGroup.Box, m_SkinpGroup.Get<CanvasGroup>());
        (isShuffling, taps.BlocksPointer) = (true, false);
        yield return Wait.For(group.ShiftTo(group.Offset - new Vector2(Screen.Width, 0), SlideOutSeconds, Ease.OutCubic));

        m_PopSkin.ForEach(card => card.Owner.Destroy());
        // InitSkinData only appends, and PlaceCards centres by the list's count: three old cards
        // left in would have the new three placed as the right half of six.
        m_PopSkin.Clear();
        InitSkinData();
        // Jumps unseen from the left edge to the right one, so the new cards enter from the side
        // opposite to where the old ones left.
        group.Offset = new(Screen.Width, 0);
        yield return Wait.Seconds(AwaySeconds);

        foreach (var (x, seconds) in SlideIn)
        {
            yield return Wait.For(group.ShiftTo(new(x, 0), seconds, Ease.OutCubic));
        }

        (isShuffling, taps.BlocksPointer) = (false, true);
    }
}
