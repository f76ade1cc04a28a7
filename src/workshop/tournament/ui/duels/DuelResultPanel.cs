/*
 * Runs the end of a duel, from submitting the score to offering another game. SetTournEyID takes
 * the score from the panel controller and sends it, and the reply starts ShowResult as a timed
 * sequence. That sequence may first wait for the opponent, then calls Announce for the verdict and
 * payment, fills both cards and pours the pot. The buttons for going on are shown last. TourneyID
 * is kept for the whole time, because PlayAgainClick looks the duel up again.
 */
using static CaseWorkshop.Tournament.PlayerDetailsContainer;

namespace CaseWorkshop.Tournament;

/// <summary>Submits a duel's score, names the winner and pours the pot onto their card.</summary>
public sealed class DuelResultPanel : Element
{
    private const float PotPause = 0.5f;
    private const float rewardChangeDuration = 1.8f;

    private string TourneyID = "";

    private enum Outcome
    {
        Unknown,
        Won,
        Lost,
        Draw,
    }

    public required PlayerDetailsContainer myPlayer { get; init; }
    public required PlayerDetailsContainer opponentPlayer { get; init; }
    public required Label title { get; init; }
    public required SceneObject resultContainer { get; init; }
    public required Label resultText { get; init; }
    public required Button PlayAgain { get; init; }
    public required Button Back { get; init; }
    public required SceneObject WaitingDialog { get; init; }
    public required Label WaitingText { get; init; }
    public required SceneObject RewardContainer { get; init; }
    public required Label RewardText { get; init; }
    public required SceneObject celebrations { get; init; }

    private static UserDataContainer State => UserDataContainer.Instance;

    private static UIPanelController Screens => UIPanelController.Instance;

    private static CommonUserData Me => CommonUserData.Instance;

    private UIParticleSystem CoinsWon => myPlayer.coinsPS;

    private UIParticleSystem CoinsWonOpponent => opponentPlayer.coinsPS;

    /// <summary>Takes the score that the game has left with the panel controller.</summary>
    public void SetTournEyID(Dictionary<string, string> metaData)
    {
        UpdateWaitingDialogue("Waiting for result");
        TourneyID = metaData[UIPanelController.TourneyIdKey];
        var duel = State.MyDuels[TourneyID];
        var score = Screens.tempScore ?? throw new InvalidOperationException("No score has been handed over.");
        // Emptied once taken, so the same score can't be submitted twice. Another call without a
        // new game throws on the line above.
        Screens.tempScore = null;
        title.Text = duel.TourneyName;
        myPlayer.SetPlayerDetails(Me.userName, Me.avatarSprite, score: score.Score);
        DuelReplaySystem.Instance.DestroyDuelReplayWidget();
        this.Ask<IApiSubmitDuelScore>(
            (received, failed) => CommunicationController.Instance.SubmitDuelScore(
                duel.LeaderBoardID, score.Score, score.displayScore, received, failed, score.replayData),
            ScoreSubmitted);
    }

    public void ScoreSubmitted(IApiSubmitDuelScore reply) => Run(ShowResult(reply));

    protected override void OnCreate()
    {
        PlayAgain.Clicked += PlayAgainClick;
        Back.Clicked += () => Screens.ShowPanel(Panels.DuelPanel, Panels.None, []);
    }

    protected override void OnStart() => CanvasScaleChange.Fit(this);

    /// <summary>
    /// Case is ignored, so "Won" and "won" are the same. Any word not listed gives Unknown, for
    /// which Announce hides the verdict and pays nothing.
    /// </summary>
    private static Outcome OutcomeOf(IAPIDuelResult result) => result.resultDisplay.ToLowerInvariant() switch
    {
        "won" => Outcome.Won,
        "lose" => Outcome.Lost,
        "draw" => Outcome.Draw,
        _ => Outcome.Unknown,
    };

    private static bool IsMine(Tourney.IApiLeaderRecord record) => record.PlayerId == QuenloController.Instance.getMyuserId();

    /// <summary>
    /// Text and visibility change together: an empty text closes the dialogue.
    /// </summary>
    private void UpdateWaitingDialogue(string text) => (WaitingText.Text, WaitingDialog.Active) = (text, text != "");

    private IEnumerable<Wait> ShowResult(IApiSubmitDuelScore reply)
    {
        // The first record that isn't the player's. It is null when the reply holds no opponent,
        // so the name, score and reward below each have a fallback.
        var rival = reply.LeaderRecords.FirstOrDefault(record => !IsMine(record));
        var rivalName = rival?.Username ?? LocalizationMgr.Instance.GetLocalization("duel_opponent");
        // The opponent is shown without a score while the delay runs, so the result isn't given
        // away early.
        if (reply.delayInResultDisplay > 0)
        {
            opponentPlayer.SetPlayerDetails(rivalName, State.tempDuelOpponentSprite);
            UpdateWaitingDialogue("Waiting for opponent to finish");
            yield return Wait.Seconds(reply.delayInResultDisplay);
        }

        // Pays before the pot is poured, so leaving during the animation doesn't cost the player
        // the reward.
        var outcome = Announce(reply.result);
        var lost = outcome == Outcome.Lost;
        if (reply.LeaderRecords.FirstOrDefault(IsMine) is { } mine)
        {
            myPlayer.SetPlayerDetails(mine.Username, Me.avatarSprite, score: mine.Score, won: !lost);
        }

        // Unknown is the static member of PlayerDetailsContainer that the using directive brings
        // in, not Outcome.Unknown. It stands in when there is no rival record.
        opponentPlayer.SetPlayerDetails(rivalName, State.tempDuelOpponentSprite, score: rival?.Score ?? Unknown, won: lost);
        // MatchmakingPanel left this picture in shared state. It is cleared only now, after its
        // last use on the opponent's card.
        State.tempDuelOpponentSprite = null;
        myPlayer.ShowScore();
        opponentPlayer.ShowScore();

        var reward = reply.result.rewardList.Virtual.Value;
        // The arguments are the player's share and the opponent's. With a reward of 50, a win
        // pours 50 and 0, while a draw pours 50 to each from a pot of 100. After a loss the amount
        // comes from the rival's record, or is 0 without one.
        yield return Wait.For(outcome switch
        {
            Outcome.Won => PourPot(reward, 0),
            Outcome.Lost => PourPot(0, rival?.rewardList.Virtual.Value ?? 0),
            _ => PourPot(reward, reward),
        });

        PlayAgain.Owner.Show();
        Back.Owner.Show();
    }

    /// <summary>Says how it ended, and pays what the player has won.</summary>
    private Outcome Announce(IAPIDuelResult result)
    {
        UpdateWaitingDialogue("");
        Debug.Log($"Result : {result.resultDisplay}");
        var outcome = OutcomeOf(result);
        resultText.Text = outcome switch { Outcome.Won => "YOU WIN", Outcome.Lost => "YOU LOOSE", _ => "DRAW" };
        resultContainer.Active = outcome != Outcome.Unknown;
        // A draw pays too, using the reward the server sent for this player.
        if (outcome is Outcome.Won or Outcome.Draw)
        {
            State.UpdateUserMoney(result.rewardList.Virtual.Value, result.rewardList.Virtual.Key, isIncrease: true);
            resultText.Color = Theme.Coin.Face;
            celebrations.Show();
        }

        return outcome;
    }

    /// <summary>
    /// Shows the sum of both shares, then counts it down to 0 while the cards count up over the
    /// same 1.8 seconds. ShowResult waits for this before it shows the buttons.
    /// </summary>
    private IEnumerable<Wait> PourPot(int mine, int theirs)
    {
        RewardText.Text = $"{mine + theirs}";
        RewardContainer.Show();
        yield return Wait.Seconds(PotPause);

        Pour(myPlayer, mine);
        Pour(opponentPlayer, theirs);
        Stage.Find<SoundManager>()?.PlaySFX("coin");
        var count = UIAnimations.Instance.ChangeTextOverTime(RewardText, mine + theirs, 0, rewardChangeDuration);
        while (!count.done)
        {
            // Fades with the count: a quarter of the way through, the alpha is 0.75.
            RewardText.Alpha = 1 - count.doneRatio;
            yield return Wait.NextFrame;
        }

        CoinsWon.Stop();
        CoinsWonOpponent.Stop();
        // Hidden only after it has shrunk, since hiding it at once would cut the animation off.
        RewardContainer.ScaleTo(0, 0.2f, Ease.InBack).Then(RewardContainer.Hide);

        static void Pour(PlayerDetailsContainer card, int share)
        {
            card.IncreaseRewards(share, rewardChangeDuration);
            // A share of 0 still goes through IncreaseRewards, but throws no coins.
            if (share > 0)
            {
                card.coinsPS.Play();
            }
        }
    }

    private void PlayAgainClick()
    {
        var duel = State.MyDuels[TourneyID];
        // Another duel is open to a player who can cover the fee or may join by advert. A
        // shortfall of 20 without the advert option leads to the dialogue instead.
        if (duel.Shortfall <= 0 || duel.JoinWithVideoAD)
        {
            TourneyPlay.OpenMatchmaking(TourneyID);
        }
        else
        {
            Screens.ShowPanel(Panels.DialoguePanel, Panels.TourneyPanel, new() { ["NoMoney"] = "NoMoney" });
        }
    }
}
