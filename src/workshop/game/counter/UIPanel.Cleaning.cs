using CaseWorkshop.Tournament;

namespace CaseWorkshop.Game;

// Customers who bring a case back, and the pre-cleaning that may come before anyone else's order.
public sealed partial class UIPanel
{
    private const int FirstDayOfSkipping = 3;
    private const float SkipDelay = 3.5f;

    private Tween? skipId;

    /// <summary>A cleaning job was started, or its customer sent away; further taps do not count.</summary>
    private bool isCleaningSettled;

    private static MiniGameCleanDirty ReturningClient => MiniGameCleanDirty.Instance;

    public void OnCleanClick()
    {
        if (SettleCleaning())
        {
            QXPInterstitalManager.ShowInterstitials("ReturningClientEnter", OnCleanIntertitials);
        }
    }

    /// <summary>The screen only hides, since it still has to start the order once the phone is clean.</summary>
    public void OnPre_Cleaning()
    {
        if (m_isStartCall || !SettleCleaning())
        {
            return;
        }

        LeaveForCleaning(Scene.BeginPreCleaning);
        OrderOpening.ReportStart();
        MiniGamePre_Cleaning.Instance.MiniGamePre_CleaningEnd += OnStartClick;
        Owner.Hide();
    }

    public void OnSkipClick()
    {
        if (SettleCleaning())
        {
            StartText.Owner.Hide();
            StartButton.Owner.Hide();
            HideBubble();
            ReturningClient.MarkUsed();
            Run(StormOut());
        }
    }

    private static IEnumerable<Wait> StormOut()
    {
        yield return Wait.Seconds(Customer.PlayerAnim!.Play("angry").Length);
        yield return Wait.Seconds(Customer.PlayerAnim.Play("irl_go").Length);
        Stage.Load(MLStringDefine.ClearMemory);
    }

    /// <summary>Who is at the counter can change while the screen lives, so the button asks at the tap.</summary>
    private void OnStartButton()
    {
        if (ReturningClient.nextReturn)
        {
            OnCleanClick();
        }
        else
        {
            TakeOrder();
        }
    }

    private void TakeOrder()
    {
        if (GameSettingPrefs.Pre_Cleaning)
        {
            OnPre_Cleaning();
        }
        else
        {
            OnStartClick();
        }
    }

    private void GreetReturningClient()
    {
        if (GameSettingPrefs.DayIndex >= FirstDayOfSkipping)
        {
            skipId = Owner.After(SkipDelay, skip.Owner.Show);
        }

        SetSpeakTxt();
        m_SpeekText.Text = Localised(ReturningClient.ClientData!.TextContent);
        StartText.Text = Localised("txt_tap_to_help");
        StartButton.Interactable = false;
        foreach (var ofTheDay in (SceneObject[])[DayText, VipClientText, Grid, Scene.LockBar])
        {
            ofTheDay.Hide();
        }

        Owner.After(Customer.PlayerAnim!.Play("irl_come").Length, () =>
        {
            Customer.PlayerAnim.Play("sad_in");
            PopUpBubble();
        });
    }

    /// <summary>Answers whether this is the first decision about the job.</summary>
    private bool SettleCleaning()
    {
        if (isCleaningSettled)
        {
            return false;
        }

        isCleaningSettled = true;
        skipId?.Cancel();
        skip.Owner.Hide();
        return true;
    }

    private void OnCleanIntertitials()
    {
        if (GameSettingPrefs.LeaderBoard)
        {
            LeaderBoardManager.Instance.AddReturnClientScore();
        }

        LeaveForCleaning(Scene.BeginCleaning);
        Owner.Destroy();
    }

    private void LeaveForCleaning(Action job)
    {
        OnStartCallBack?.Invoke();
        GoToWorkbench();
        SplashWhite.Creat().ShowSplashWhite(job);
    }
}
