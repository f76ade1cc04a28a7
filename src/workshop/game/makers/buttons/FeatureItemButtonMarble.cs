/*
 * Opens the marble maker's card straight away, or shows how far it has recharged. While the maker
 * is locked or UnlockMakeFree is on, the base class does all the work; otherwise InitMaker dresses
 * the card itself. VIP orders and the first free marble go to Open at once, and all others go
 * through ShowRecharge, which reads the count of customers that FinishedOrder keeps in
 * NormalCustomerNum. FinishedOrder also clears HadUpdateTxt at each change of that count, and
 * RunBar sets it, so the bar moves once per count.
 */
namespace CaseWorkshop.Game;

/// <summary>The marble maker's card. After a marble order it recharges for three customers, and then takes a video.</summary>
public sealed class FeatureItemButtonMarble : FeatureItemButton
{
    /// <summary>
    /// A float, so that ShareToGo divides into fractions; whole numbers would give only 0 or 1.
    /// </summary>
    private const float OrdersToRecharge = 3;
    private const float BarSeconds = 1;
    private const string RechargeSound = "Marble/mable_feature_unlock_progress_loop";
    private const string RechargedSound = "Marble/new_marble_feature";
    private const string marblebg = "WW3/UI/icon_marble_bg02";

    private Action? marbleAction;

    public override int UnlockDay => GameSettingPrefs.MarbleUnlockDay;

    protected override bool IsUnlocked => GameSettingPrefs.MarbleUnlock;

    protected override MakerCard Card => new("txt_marble_mode", "WW3/UI/icon_marble", "TryMarble", "LockIcon/Marble02", marblebg);

    private static SoundManager Sounds => GameSceneManager.Instance.SoundManager;

    public override void InitMaker(Maker pMaker, Action? pAction)
    {
        if (!IsUnlocked || GameSettingPrefs.UnlockMakeFree)
        {
            base.InitMaker(pMaker, pAction);
            return;
        }

        // Kept because Open may run only when the bar has ended, long after this call has
        // returned.
        marbleAction = pAction;
        Dress(pMaker);
        SetLockOrUnLockState(true);
        UI.Button_bg.Clicked += pAction;
        UI.Tran_Lock.Hide();
        if (IsVipOrder || !GameSettingPrefs.FirstMarbleFreeUsed)
        {
            Open();
        }
        else
        {
            ShowRecharge(GameSettingPrefs.NormalCustomerNum);
        }
    }

    /// <summary>
    /// After 0, 1, 2 and 3 orders this gives 1, 2/3, 1/3 and 0; the clamp covers the -1 and the 4
    /// or more that ShowRecharge can pass.
    /// </summary>
    private static float ShareToGo(int orders) => Num.Clamp01((OrdersToRecharge - orders) / OrdersToRecharge);

    private void ShowRecharge(int orders)
    {
        var (before, now) = (ShareToGo(orders - 1), ShareToGo(orders));
        UI.Button_bg.Enabled = false;
        OnMaskTap(() => TextTip.Show(Localised("txt_marblelock_tip")));
        ShowMask(true);
        if (before <= 0)
        {
            // Charged before this customer came: nothing is left to count down.
            UI.Text_day.Owner.Hide();
            Open();
            return;
        }

        if (!GameSettingPrefs.HadUpdateTxt)
        {
            RunBar(before, now);
            return;
        }

        ShowShare(now);
        if (now <= 0)
        {
            Open();
        }
    }

    private void RunBar(float before, float now)
    {
        if (now < 1)
        {
            Sounds.PlaySFX(RechargeSound, loop: true);
        }

        ShowShare(before);
        // HadUpdateTxt is set only at the end, so a card set up again before then plays the bar
        // once more.
        Tween.Value(before, now, BarSeconds, ShowShare).BoundTo(Owner).Then(() =>
        {
            Sounds.StopSFX(RechargeSound);
            SettingsStore.Set(MLStringDefine.HadUpdateTxt, 1);
            if (now <= 0)
            {
                Open();
                Sounds.PlaySFX(RechargedSound);
            }
        });
    }

    private void ShowShare(float toGo)
    {
        // The shade shrinks while the text grows: with 1/3 to go, a third stays covered and the
        // text reads 67%.
        UI.Image_fill.Fill = toGo;
        UI.Text_day.Text = $"{1 - toGo:0%}";
    }

    private void Open()
    {
        ShowMask(false);
        PlayPreview();
        SetVideo(offered: !IsVipOrder, Card.RvLocation, WhenWatched(marbleAction));
    }
}
