/*
 * Sets up a maker's card from the unlock day, lock state and card data that each subclass
 * supplies. Init fetches the card's parts, on which the other instance methods rely, so it has to
 * run first. InitMaker then fills in texts and pictures, sets the lock, settles the video offer
 * and wires the taps. The picked action reaches the player by two ways, the main button and a
 * fully watched video.
 */
namespace CaseWorkshop.Game;

/// <summary>
/// Runs one card of a maker selection: its picture and name, its lock, its video offer and its preview. Call
/// <see cref="Init"/>, then <see cref="InitMaker"/>.
/// </summary>
public abstract class FeatureItemButton : Component
{
    /// <summary>The makers that open up to this day are the plain ones: no preview, no video and no VIP dress.</summary>
    protected const int LastPlainDay = 2;

    public FeatureItem UI { get; private set; } = null!;

    public abstract int UnlockDay { get; }

    protected abstract bool IsUnlocked { get; }

    protected abstract MakerCard Card { get; }

    protected string lockTip { get; set; } = "";

    protected string featureName { get; set; } = "";

    protected static bool IsVipOrder => CustomerManager.Instance.VipStartGame;

    public void Init() => UI = Owner.Get<FeatureItem>();

    /// <param name="pAction">Picks the maker.</param>
    public virtual void InitMaker(Maker pMaker, Action? pAction)
    {
        // Set before Dress, which ends by writing this text to the label along with the name.
        lockTip = DayText(UnlockDay);
        Dress(pMaker);
        SetLockOrUnLockState(IsUnlocked);
        OfferTry(WhenWatched(pAction));
        OnMaskTap(() => TextTip.ShowLevelLock(UnlockDay));
        // Wired on a locked card too: there the active mask lies over this button and answers with
        // the unlock day instead.
        UI.Button_bg.Clicked += pAction;
        if (IsUnlocked)
        {
            // Comes after Dress, because the preview replaces the maker's picture with its own
            // backdrop.
            PlayPreview();
        }
    }

    /// <summary>Shows what choosing this maker is worth on the leaderboard.</summary>
    public void SetleaderBoardScoreTip(int score)
    {
        if (!GameSettingPrefs.Quenlo_POC_with_Full_Score_UI)
        {
            return;
        }

        // Reached through the video button, so the popup calls this before InitMaker, which may
        // destroy that button.
        var (plain, withVideo) = (UI.Video.Tran_leaderboard!, UI.Video.Tran_leaderboard_rv!);
        (plain.Active, withVideo.Active) = (true, false);
        plain.FindBelow<Label>()!.Text = withVideo.FindBelow<Label>()!.Text = $"+{score}";
    }

    protected static string Localised(string key) => LocalizationMgr.Instance.GetLocalization(key);

    protected static string DayText(int day) => string.Format(Localised("txt_day_2"), day);

    /// <summary>
    /// Adapts a pick to the video's result: false does nothing, and a null action is let through
    /// harmlessly.
    /// </summary>
    protected static Action<bool> WhenWatched(Action? action) => watched =>
    {
        if (watched)
        {
            action?.Invoke();
        }
    };

    /// <summary>Puts the maker's picture and name on the card.</summary>
    protected void Dress(Maker maker)
    {
        UI.Backdrop.Color = MakerPictures.ColorOf(maker);
        UI.Image_Feature.Sprite = Sprite.Load(Card.Icon);
        if (Card.Shade is { } shade)
        {
            UI.Image_fill.Sprite = Sprite.Load(shade);
        }

        featureName = Localised(Card.NameKey);
        SetFeatureName();
    }

    protected void SetFeatureName()
    {
        UI.Text_day.Text = lockTip;
        UI.Text_FeatureName.Text = UI.Text_FeatureNamevip.Text = featureName;
    }

    protected void SetLockOrUnLockState(bool isUnlock)
    {
        // When makers unlock free, an open card gets neither the VIP dress nor the video parts.
        var isCharged = isUnlock && !GameSettingPrefs.UnlockMakeFree;
        UI.Tran_vip.Active = isCharged && IsVipOrder && UnlockDay > LastPlainDay;
        UI.Tran_novip.Active = !UI.Tran_vip.Active;
        // Both follow one condition. A locked card shows them only if makers may be tried; an
        // open, charged one only outside a VIP order.
        UI.Tran_Rv.Active = UI.Tran_NoRv.Active = (isCharged && !IsVipOrder) || (!isUnlock && GameSettingPrefs.TryMakers);
        ShowMask(!isUnlock);
        UI.Tran_Coming.Hide();
    }

    /// <summary>
    /// The shade and the tap cover switch together, so a card that looks locked also takes the tap
    /// as locked.
    /// </summary>
    protected void ShowMask(bool shown) => UI.Image_fill.Owner.Active = UI.Tran_Mask.Active = shown;

    protected void OnMaskTap(Action action) => UI.Tran_Mask.Get<CommonSoundButton>().OnClickEvent += action;

    /// <summary>Decides whether the card carries a video offer.</summary>
    protected virtual void OfferTry(Action<bool> onResult) => SetRvState(Card.RvLocation, onResult);

    protected void SetRvState(string rvKey, Action<bool> pAction)
    {
        // Goes by the day, not by IsUnlocked. With UnlockDay 5, day 4 offers the video only if
        // makers may be tried, and day 5 only outside a VIP order; with UnlockDay 2, day 2 offers
        // none.
        var isOpen = GameSettingPrefs.DayIndex >= UnlockDay;
        SetVideo(isOpen ? UnlockDay > LastPlainDay && !IsVipOrder : GameSettingPrefs.TryMakers, rvKey, pAction);
    }

    protected void AirPod_SetRvState(string rvKey, Action<bool> pAction) => SetRvState(rvKey, pAction);

    /// <summary>Offers a maker a day ahead of its time.</summary>
    protected void AirPod_SetRvState_Early(string rvKey, Action<bool> pAction) => SetVideo(!IsVipOrder, rvKey, pAction);

    protected void SetVideo(bool offered, string rvKey, Action<bool> onResult)
    {
        UI.Video.SetLocation(rvKey);
        // Without an offer the button is destroyed, so no impression is reported and no callback
        // is attached.
        if (!offered || DebugPopUp.RemoveSomeRv)
        {
            UI.Video.Owner.Destroy();
            return;
        }

        UI.Video.Owner.Show();
        EventManager.SendRvEvent(MLStringDefine.RVImpression, rvKey);
        UI.Video.OnRvCallBack += onResult;
    }

    protected void PlayPreview()
    {
        if (UnlockDay > LastPlainDay)
        {
            Template.Spawn(Card.Preview, UI.Tran_marbleanim).At(Card.PreviewOffset.X, Card.PreviewOffset.Y);
            UI.Image_Feature.Sprite = Sprite.Load(Card.PreviewBackdrop);
        }
    }
}
