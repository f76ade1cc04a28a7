/*
 * Gives a round of chests a way on when its keys are gone but some chests are still shut.
 * InitOffers wires the buttons while the popup is set up, and AfterOpening later picks OfferKeys
 * or OfferBox. A watched video for keys raises m_keyCount and brings the key bar back, so chests
 * can be tapped again; one for the box grants the keychain itself and leaves the count alone. Both
 * end in NoteRound, so the stored round keeps up.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Progression;

// What a video can buy once the keys have run out: three more keys, or the one chest that holds the keychain.
public sealed partial class OpenChestPopup
{
    internal const string m_rvKey = "Rv_GainKey";

    private const int KeysPerVideo = 3;
    private const float NoThanksDelay = 3.5f;

    private GraphGrayEffect m_rvGrayEffect = null!;

    public required Button m_rvButton { get; init; }

    public required Button m_noThanksButton { get; init; }

    public required Button m_debugButton { get; init; }

    public required Button m_ContinueButton { get; init; }

    /// <summary>Makes way for the offer of a single chest.</summary>
    public required SceneObject[] m_NeedHeadGOs { get; init; }

    private void InitOffers()
    {
        m_rvGrayEffect = GraphGrayEffect.AddComponent(m_rvButton.Owner);
        m_rvButton.Clicked += WatchForKeys;
        m_noThanksButton.Clicked += Leave;
        m_ContinueButton.Clicked += Leave;
        m_debugButton.Owner.Active = CommonDebugData.InGodMode;
        m_debugButton.Clicked += AddKeys;
    }

    private void OnRvStateChange(bool ready)
    {
        if (m_rvButton.Owner.Active)
        {
            m_rvGrayEffect.SetGray(!ready);
        }
    }

    private void OfferKeys()
    {
        m_keyBar.Hide();
        m_rvButton.Owner.Show();
        // Readiness events are ignored while the button is hidden, so the present state is applied
        // by hand once it is shown.
        OnRvStateChange(QXPRewardedAds.IsReady());
        RewardedVideo.ReportImpression(m_rvKey);
        Owner.After(NoThanksDelay, m_noThanksButton.Owner.Show);
    }

    private void WatchForKeys()
    {
        if (QXPRewardedAds.IsReady())
        {
            RewardedVideo.Watch(m_rvKey, OnKeysVideo);
        }
        else
        {
            TextTip.ShowVideoUnavailable();
        }
    }

    /// <summary>
    /// The answer can come after the popup has been destroyed, hence the check that it still
    /// exists.
    /// </summary>
    private void OnKeysVideo(bool watched)
    {
        if (!watched || !this.Exists())
        {
            return;
        }

        AddKeys();
        // Runs after AddKeys, so from zero keys the count is 0 + 3 and three keys are scored.
        for (var key = 0; key < m_keyCount && GameSettingPrefs.LeaderBoard; key++)
        {
            LeaderBoardManager.Instance.AddCollectKeyScore();
        }
    }

    private void AddKeys()
    {
        m_keyCount += KeysPerVideo;
        NoteRound();
        Owner.CancelTweens();
        m_rvButton.Owner.Active = m_noThanksButton.Owner.Active = false;
        ShowSlots(m_keyCount);
    }

    private void OfferBox()
    {
        Array.ForEach(m_NeedHeadGOs, thing => thing.Hide());
        m_ContinueButton.Owner.Show();
        // The pick needs at least one closed chest; AfterOpening has already dealt with a wall
        // that is all open.
        var box = Dice.Pick(m_chestItems.FindAll(chest => !chest.IsOpened));
        m_chestItems.ForEach(chest => chest.InitRvBox(chest == box));
        box.RvButton.OnRvCallBack += watched =>
        {
            if (watched)
            {
                Keychains.GainKeychain();
                box.RvButton.Owner.Hide();
                box.ShowKeychainPrize(Keychains.TargetChest);
                bigRewardEnable = true;
                // Null coins mark the keychain, which is how Resume knows what to show in this
                // chest.
                opened.Add(new(m_chestItems.IndexOf(box), Coins: null));
                NoteRound();
            }
        };
    }
}
