/*
 * Carries out a tap on the details screen's one button. The list that the entry came from decides
 * between entering a duel, claiming a reward and joining or playing, and the entry is looked up
 * anew by TourneyId at each tap. A successful join goes straight on to Play through JoinedSucess.
 * A duel that cannot be entered, a shortfall or a lack of attempts ends in a notice through
 * Refuse.
 */
namespace CaseWorkshop.Tournament;

public sealed partial class DetailsPanelScript
{
    private static UIPanelController Screens => UIPanelController.Instance;

    private static void Refuse(NoMoneyNotice notice) => Screens.SetTourneyNoMoneyDialogue(notice, fromTourneyPanel: false);

    private void OnPlayJoinClaimBtnCLick()
    {
        switch (prevPanel)
        {
            case Panels.DuelPanel:
                EnterDuel(State.MyDuels[TourneyId]);
                break;
            case Panels.CompletedPanel:
                OnClaimBtnClick();
                break;
            default:
                JoinOrPlay(TourneyTerms.Find(TourneyId, prevPanel));
                break;
        }
    }

    private void EnterDuel(TournamnetData duel)
    {
        if (!TourneyPlay.TryEnterDuel(duel))
        {
            Refuse(NoMoneyNotice.OutOfChips(duel, prevPanel));
        }
    }

    private void JoinOrPlay(TourneyDetail detail)
    {
        var terms = detail._tournament;
        // Tested before the shortfall, so a player who has already joined is not turned away for
        // lack of the entry fee.
        if (detail.isJoined)
        {
            Play(detail);
        }
        else if (terms.Shortfall > 0)
        {
            Refuse(NoMoneyNotice.OutOfChips(terms, prevPanel));
        }
        else
        {
            FullLoadingPanel.Owner.Show();
            TourneyPlay.Join(terms, usingAd: terms.JoinWithVideoAD, () => JoinedSucess(detail));
        }
    }

    /// <summary>Unlike a row, this screen asks for an advertisement wherever one is allowed, free attempts or not.</summary>
    private void Play(TourneyDetail detail)
    {
        if (detail._tournament.PlayWithVideoAD)
        {
            Screens.OnWatchVideo(TourneyId, prevPanel, ActionRequiredFromUser.AD_PLAY_TOURNEY);
        }
        else if (detail.HasAttemptsLeft)
        {
            FullLoadingPanel.Owner.Show();
            // The attempt is handed to the animation as a callback rather than started here.
            Run(TourneyPlay.AttemptAnimation(
                AttemptCount, detail, () => TourneyPlay.Attempt(detail, TourneyPlay.FreeAttempt, prevPanel)));
        }
        else
        {
            Refuse(NoMoneyNotice.OutOfAttempts);
        }
    }

    private void JoinedSucess(TourneyDetail detail)
    {
        // The reply may arrive when this component is no longer running; then the screen is left
        // alone and no attempt starts.
        if (IsRunning)
        {
            ButtonName.Text = "Play";
            UpdateMoneyOnUI(rewardClaimed: false);
            JoinMoneyAnimation(detail._tournament.JoinWithVideoAD ? 0 : detail._tournament.EntryFee);
            Play(detail);
        }
    }

    private void JoinMoneyAnimation(int entryFeeAmnt) => subtractMoneyText.Saying($"-{entryFeeAmnt}").Owner.Show();

    private void OnClaimBtnClick()
    {
        // Switched off before the request, so that a second tap cannot claim again. Success leaves
        // it off.
        PlayJoinWatch.Interactable = false;
        FullLoadingPanel.Owner.Show();
        TourneyPlay.Claim(TourneyTerms.FindCompleted(TourneyId), OnClaimSuccess);
    }

    private void OnClaimSuccess()
    {
        FullLoadingPanel.Owner.Hide();
        ButtonName.Text = "Claimed";
    }
}
