namespace CaseWorkshop.Progression;

/// <summary>
/// Closes a day with its tip jar, whose coins are paid for a video. Open it with <see cref="Creat"/> and
/// <see cref="Init"/>; taken or declined, it ends the order as the result screen does.
/// </summary>
public sealed class JarRewardPopUp : Component
{
    internal const string TemplatePath = "UIPrefabs/CoinReward";
    internal const string Placement = "TipsJarReward";

    private const float OpeningSeconds = 0.15f;

    /// <summary>The last entry of the jar's table, which holds for every day from there on.</summary>
    private const int LaterDays = 26;

    private Tween? declineReveal;
    private int curCoinNum;
    private bool isClosed;

    public required CoinReward ui { get; init; }

    public required CommonRvButton _mRvButton { get; init; }

    public static JarRewardPopUp Creat() => Template.Spawn<JarRewardPopUp>(TemplatePath, GameUIRoot.Instance.Owner);

    public void Init()
    {
        Anim();
        RewardedVideo.ReportImpression(Placement);
        var day = GameSettingPrefs.ShowDay < LaterDays ? GameSettingPrefs.GLDDayIndex : LaterDays;
        curCoinNum = GlimselGLDData.GetInstance().CoinJar[day];
        ui.Text_curcoin.Text = $"{curCoinNum}";
        var title = LocalizationMgr.Instance.GetLocalization("txt_day_complete");
        ui.Text_title.Text = string.Format(title, GameSettingPrefs.DayIndex);

        _mRvButton.OnRvCallBack += ShowCoinReward;
        ui.Text_nonneed.Clicked += CloseThis;
        declineReveal = Owner.After(GameSettingPrefs.WaitTime, () => ui.Text_nonneed.Owner.Show());
    }

    private void Anim()
    {
        var group = Owner.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        group.FadeTo(1, OpeningSeconds, Ease.InQuad).InRealTime();
        Owner.Scaled(0).ScaleTo(1, OpeningSeconds, Ease.InQuad).InRealTime();
    }

    private void ShowCoinReward(bool watched)
    {
        Log.Info($"ShowCoinReward {watched}");
        if (watched)
        {
            declineReveal?.Cancel();
            Run(EmptyJar());
        }
    }

    private IEnumerable<Wait> EmptyJar()
    {
        yield return Wait.For(FlyCoin.Deliver(curCoinNum, ui.image_coin3.Owner.Position, ui.Image_coinicon, this));
        CloseThis();
    }

    /// <summary>The player can decline while the coins fly, and the order must go on only once.</summary>
    private void CloseThis()
    {
        if (!isClosed)
        {
            isClosed = true;
            Log.Info("CloseThis");
            Owner.Scaled(0);
            ResultPanel.ReturnToCounter(allowsAd: true);
        }
    }
}
