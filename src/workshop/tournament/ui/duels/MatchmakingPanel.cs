/*
 * Leads the player from joining a duel to the start of the game. SetData starts the FindOpponent
 * sequence and the join request side by side, and they meet in the joined field, which
 * OpponentFound fills. The sequence then loads the opponent's picture, takes the fee and shows
 * both players while SetCollectMoney animates the prize. StartGame comes last and needs the
 * leaderboard id and picture stored on the way.
 */
namespace CaseWorkshop.Tournament;

/// <summary>Finds an opponent while a strip of faces rolls, drains both fees into the prize, and starts the duel.</summary>
public sealed class MatchmakingPanel : Element
{
    /// <summary>The least that the search takes, and also how long the opponent is shown before the game.</summary>
    public const float findingOpponentTime = 5;

    private const float updateRewardDuration = 1.8f;
    private const float rewardScaleAnimationRate = 90;
    private const float PulseSize = 10;
    private const float VsStartScale = 3;
    private const float VsEndScale = 1;
    private const float VsAnimTime = 0.35f;

    /// <summary>
    /// Null until the server answers, and FindOpponent waits on exactly that.
    /// </summary>
    private IAPIJoinDuel? joined;

    public required PlayerDetailsContainer myPlayer { get; init; }
    public required PlayerDetailsContainer opponentPlayer { get; init; }
    public required Label opponentFindingText { get; init; }
    public required Label title { get; init; }
    public required Label coins { get; init; }
    public required Button cancelButton { get; init; }
    public required FaceReel findingOpponentRollingAnimation { get; init; }
    public required Box vsText { get; init; }
    public required SceneObject TotalReward { get; init; }
    public required Label RewardText { get; init; }
    public required SceneObject _loading { get; init; }

    private static UserDataContainer State => UserDataContainer.Instance;

    public void SetData(Dictionary<string, string> metaData)
    {
        var duel = State.MyDuels[metaData[UIPanelController.TourneyIdKey]];
        title.Text = duel.TourneyName;
        coins.Text = duel.TopBracket is { } prize ? $"Prize\n{prize.WinAmount} Coins" : "";
        myPlayer.SetPlayerDetails("YOU", CommonUserData.Instance.avatarSprite);
        Run(FindOpponent(duel));
        this.Ask<IAPIJoinDuel>(
            (received, failed) => CommunicationController.Instance.JoinDuel(duel.Tourneyid, received, failed), OpponentFound);
    }

    protected override void OnCreate()
    {
        cancelButton.Clicked += CancelSearchingOpponent;
        // The text is set to three times its size before it shrinks to normal, so it doesn't flash
        // at its final size first.
        UIAnimations.Instance.ScaleIn(vsText.Scaled(VsStartScale), new(VsStartScale), new(VsEndScale), VsAnimTime);
    }

    protected override void OnStart() => CanvasScaleChange.Fit(this);

    private static void CancelSearchingOpponent()
    {
        Debug.Log("Cancel Search!!");
        UIPanelController.Instance.ShowPanel(Panels.DuelPanel, Panels.None, []);
    }

    private static void StartGame(TournamnetData duel, IApiDuelOpponenet opponent)
    {
        var me = CommonUserData.Instance;
        UIPanelController.Instance.ShowPanel(Panels.None);
        VessaSDKEvent.Instance.FireOnPlayClick(Panels.DuelPanel, new Match(
            duel.Tourneyid, duel.LeaderBoardID, duel.metadata, duel.Category, duel.SortOrder, duel.ScoringMode,
            opponent.ReplayData, leaderboard: null, me.MyAvatarURL, me.userName, opponent.PlayerURL, opponent.PlayerName,
            me.avatarSprite, State.tempDuelOpponentSprite));
    }

    /// <summary>
    /// Only stores the reply. FindOpponent acts on it, so a quick answer can't cut the search
    /// short.
    /// </summary>
    private void OpponentFound(IAPIJoinDuel reply)
    {
        Debug.Log("OpponentFound >>>>>>");
        joined = reply;
    }

    private IEnumerable<Wait> FindOpponent(TournamnetData duel)
    {
        Debug.Log("Finding Opponent!");
        opponentFindingText.Text = "FINDING OPPONENT";
        yield return Wait.Seconds(findingOpponentTime);
        // Together the two waits last as long as the slower side. A reply after 2 seconds is used
        // at 5, one after 8 seconds at 8.
        yield return Wait.While(() => joined is null);

        var opponent = joined!.OpponenetData;
        Debug.Log($"GetTextureRequest HIt URL : {opponent.PlayerURL}");
        // An empty address is only logged. The fetch still runs, and a missing result falls back
        // to the default picture below.
        if (opponent.PlayerURL == "")
        {
            Debug.LogWarning("url String is Empty In GetTextureRequest >>>>>>>>");
        }

        var picture = PictureDownload.Fetch(opponent.PlayerURL);
        yield return Wait.For(picture);

        // Kept in shared state because ShowOppUser and StartGame read it, and DuelResultPanel
        // needs it after the game.
        State.tempDuelOpponentSprite = picture.Result ?? AvatarPictures.Default;
        // Must be set before StartGame, which passes it on to the match.
        duel.LeaderBoardID = joined.LeaderBoardID;
        // The fee is taken only once an opponent has been found, and not from a player who joined
        // by advert.
        if (!duel.JoinWithVideoAD)
        {
            State.UpdateUserMoney(duel.EntryFee, duel.Currency, isIncrease: false);
        }

        ShowOppUser(duel, opponent);
        yield return Wait.Seconds(findingOpponentTime);

        StartGame(duel, opponent);
    }

    /// <summary>
    /// Switches the screen from searching to found. The cancel button goes because the fee has been
    /// taken by now. SetCollectMoney is started without waiting for it, so it runs during the
    /// caller's pause.
    /// </summary>
    private void ShowOppUser(TournamnetData duel, IApiDuelOpponenet opponent)
    {
        opponentFindingText.Text = "OPPONENT FOUND";
        _loading.Destroy();
        cancelButton.Owner.Hide();
        findingOpponentRollingAnimation.Owner.Hide();
        myPlayer.enableEntryFee(duel.EntryFee);
        opponentPlayer.SetPlayerDetails(opponent.PlayerName, State.tempDuelOpponentSprite, duel.EntryFee);
        Stage.Find<SoundManager>()?.PlaySFX("hint");
        // A duel without a top bracket counts up to a prize of 0.
        Run(SetCollectMoney(duel.TopBracket?.WinAmount ?? 0));
    }

    private IEnumerable<Wait> SetCollectMoney(int total)
    {
        TotalReward.Show();
        // 5 / 3 is about 1.7 seconds, and the count adds 1.8. The total of about 3.5 fits into the
        // 5 seconds before StartGame, so a longer animation would be cut off.
        yield return Wait.Seconds(findingOpponentTime / 3);

        myPlayer.HideMoneyText(updateRewardDuration);
        opponentPlayer.HideMoneyText(updateRewardDuration);
        Stage.Find<SoundManager>()?.PlaySFX("coin");
        // The prize counts up from 0 while the fees drain from both cards over the same time. The
        // font pulses between its normal size and 10 more.
        UIAnimations.Instance.ChangeTextOverTime(
            RewardText, 0, total, updateRewardDuration,
            blinkScale: true, RewardText.FontSize + PulseSize, RewardText.FontSize, rewardScaleAnimationRate);
    }
}
