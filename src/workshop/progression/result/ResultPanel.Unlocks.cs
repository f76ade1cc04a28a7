/*
 * Runs what is left of the result screen once the reward is done. Reset shrinks the panel, gives
 * the camera its layers back and starts WrapUp, whose steps run in a fixed order: the unlocks, the
 * skin offer, the chests and the return to the counter. V290_QUICK_AWARDS picks between one
 * combined unlock panel and a series of single ones. The steps hand nothing to each other but read
 * the settings and managers when their turn comes, so CanShowUnLock must be up to date before
 * Reset is called.
 */
namespace CaseWorkshop.Progression;

// What follows the reward: the reveals, one after another, and the way back to the counter.
public sealed partial class ResultPanel
{
    private static bool SelectsPhone => GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8;

    private static bool HasVipGift => IsVip && ItemManager.Instance.NextVipReward is not null;

    /// <summary>
    /// Whether panels follow the reward before the counter: a reveal of the VIP's gift, of what the end of the day unlocks
    /// or of a phone, or the chests.
    /// </summary>
    private static bool PanelsFollow => HasVipGift || HasUnlocks && Game.CanShowUnLock
        || SelectsPhone && (GameSettingPrefs.V290_QUICK_AWARDS || ItemManager.Instance.UnLockPhone.Count > 0)
        || KeychainControl.GetInstance().CanOpenPopup();

    private static IEnumerable<Wait> WrapUp()
    {
        // The bench and the reward are garbage by now, and the large pictures of the panels would come on top of them.
        if (PanelsFollow)
        {
            GameGcClear.HandBack();
        }

        yield return Wait.For(GameSettingPrefs.V290_QUICK_AWARDS ? ShowUnlock_290() : ShowUnlock());
        yield return Wait.For(ShowRvOffer());
        yield return Wait.For(OnOver());
    }

    private static IEnumerable<Wait> ShowUnlock()
    {
        if (HasVipGift)
        {
            yield return Wait.For(ShowVipUnlock());
        }

        // The end of the day takes precedence: when it has unlocks to show, the choice of a phone
        // is left out even if phones are waiting, so at most one of the two branches runs.
        if (HasUnlocks && Game.CanShowUnLock)
        {
            yield return Wait.For(ShowFeatureUnlock());
            yield return Wait.For(ShowUnLockPanel());
        }
        else if (SelectsPhone && ItemManager.Instance.UnLockPhone.Count > 0)
        {
            yield return Wait.For(ShowSelectUnLockPanel());
        }
    }

    private static IEnumerable<Wait> ShowUnlock_290()
    {
        var endsDay = HasUnlocks && Game.CanShowUnLock;
        if (!SelectsPhone && !HasVipGift && !endsDay)
        {
            yield break;
        }

        var (panel, isOver) = (LockPanel_290.Creat(), false);
        // Subscribed before InitAll, so that an end raised while the panel is being filled still
        // counts.
        panel.OnEnd += () => isOver = true;
        panel.InitAll(HasVipGift, endsDay, pItem: SelectsPhone || endsDay);
        if (panel.m_ItemViews.Count == 0)
        {
            panel.Owner.Destroy();
        }

        yield return Wait.Until(() => isOver);
    }

    private static IEnumerable<Wait> ShowRvOffer()
    {
        // The setting is tested first, so no skin is drawn while the offers are off. A null skin
        // skips the step.
        if (GameSettingPrefs.V290_RV_UNLOCK_OFFERS && RvOfferTool.RandomSkinItem() is { } skin)
        {
            var isClosed = false;
            RvOfferPopup.Create(skin).OnClose += () => isClosed = true;
            yield return Wait.Until(() => isClosed);
        }
    }

    private static IEnumerable<Wait> OnOver()
    {
        if (KeychainControl.GetInstance().CanOpenPopup())
        {
            var chests = OpenChestPopup.Create();
            Log.Info("OpenChestPopup.Create");
            // Waits until the popup no longer exists, whereas the single lock panels are waited
            // for only until they are inactive.
            yield return Wait.While(chests.Exists);
        }

        ShowAd();
    }

    private static IEnumerable<Wait> ShowVipUnlock()
    {
        var panel = LockPanel.Creat();
        panel.InitVipBg();
        yield return Wait.For(panel.ShowVipItem());
        yield return Wait.While(() => panel.Owner.Active);
    }

    private static IEnumerable<Wait> ShowFeatureUnlock()
    {
        // Looks one day ahead: at ShowDay 4 it asks for the features of day 5. Without an entry
        // for that day the step ends here, and ShowUnlock goes on to ShowUnLockPanel.
        if (GameGoodsGLD.GetInstance().GetFeatureUnlockInfo(GameSettingPrefs.ShowDay + 1) is not { } features)
        {
            yield break;
        }

        var panel = LockPanel.Creat();
        panel.InitFeatureBg();
        yield return Wait.For(panel.ShowFeatureItem(features));
        yield return Wait.While(() => panel.Owner.Active);
        panel.Owner.Destroy();
    }

    private static IEnumerable<Wait> ShowUnLockPanel() => NormalPanel().ShowItem();

    private static IEnumerable<Wait> ShowSelectUnLockPanel() => NormalPanel().ShowSelectPhone();

    private static LockPanel NormalPanel()
    {
        var panel = LockPanel.Creat();
        panel.InitNormalBg();
        return panel;
    }

    private static void ShowAd()
    {
        Log.Info("ShowAd");
        // With the skin offers switched on there is no interstitial, even if ShowRvOffer found no
        // skin to offer.
        ReturnToCounter(allowsAd: !GameSettingPrefs.V290_RV_UNLOCK_OFFERS);
    }

    /// <summary>By way of an interstitial, unless the next customer brings the rating prompt.</summary>
    internal static void ReturnToCounter(bool allowsAd)
    {
        var ratingIsDue = RateUsConfig.ShouldShowRateUsWithoutDB(GameSettingPrefs.SmallIndex + 1);
        if (!GameSettingPrefs.ShowIntertitial || ratingIsDue || !allowsAd)
        {
            Game.ResetScene();
        }
        else
        {
            // ResetScene goes along as the callback, so here the way back to the counter depends
            // on the interstitial calling it.
            QXPInterstitalManager.ShowInterstitials("FinalScreenToMainScene", Game.ResetScene);
        }
    }

    private void Reset()
    {
        mParticle.Hide();
        Owner.LocalScale = Vector3.Zero;
        // Only adds the covered layers, so whatever else the camera sees by now stays as it is.
        Game.MainCamera.Sees |= coveredLayers;
        Run(WrapUp());
    }
}
