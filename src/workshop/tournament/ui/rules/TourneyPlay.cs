namespace CaseWorkshop.Tournament;

/// <summary>The steps from a play or claim button onwards, which rows, details and results have in common.</summary>
public static class TourneyPlay
{
    public const string FreeAttempt = "free";
    public const string AdAttempt = "adv";

    private const float attemptChangeTime = 0.1f;
    private const float attemptsChangeScale = 0.35f;

    private static UIPanelController Screens => UIPanelController.Instance;

    private static UserDataContainer State => UserDataContainer.Instance;

    /// <summary>Swells the label, counts the attempt that is about to be used, and lets it settle.</summary>
    public static IEnumerable<Wait> AttemptAnimation(Label attempts, TourneyDetail detail, Action AnimationDone)
    {
        var rest = attempts.Owner.LocalScale;
        var peak = rest + new Vector3(attemptsChangeScale);
        var swell = UIAnimations.Instance.ScaleIn(attempts.Box, rest, peak, attemptChangeTime);
        yield return Wait.Until(() => swell.done);

        attempts.Text = $"{detail.AttemptsUsed + 1} / {detail._tournament.MaxEntry}";
        var settle = UIAnimations.Instance.ScaleIn(attempts.Box, peak, rest, attemptChangeTime);
        yield return Wait.Until(() => settle.done);

        AnimationDone();
    }

    /// <summary>Asks the service for an attempt, and on its reply hands the match to the game.</summary>
    /// <param name="tab">The tab of the hub to come back to.</param>
    public static void Attempt(TourneyDetail detail, string attemptType, Panels tab)
    {
        if (detail._tournament.RewardList.RewardsDistribution is [.., var last])
        {
            State.tempRewardsCount = last.End_Rank;
        }

        _ = CommunicationController.Instance.PlayTourney(
            detail._tournament.Tourneyid, attemptType, reply => PlayedSuccess(detail._tournament, reply, tab),
            Screens.ErrorFromServerRcvd);
    }

    /// <summary>Joins, and takes the fee only once the service has agreed.</summary>
    public static void Join(TournamnetData terms, bool usingAd, Action joined) =>
        _ = CommunicationController.Instance.JoinTourney(terms.Tourneyid, reply =>
        {
            if (!usingAd)
            {
                State.UpdateUserMoney(terms.EntryFee, terms.Currency, isIncrease: false);
            }

            Debug.Log($"Joined Tournament Sucessfully >>>>>> ID : {terms.Tourneyid}");
            State.UpdateTourneyDataOnJoin(terms.Tourneyid, reply);
            joined();
        }, Screens.ErrorFromServerRcvd);

    /// <summary>Goes on to the advertisement or to matchmaking. False when the wallet is too light for either.</summary>
    public static bool TryEnterDuel(TournamnetData duel)
    {
        if (duel.JoinWithVideoAD)
        {
            Screens.OnWatchVideo(duel.Tourneyid, Panels.DuelPanel, ActionRequiredFromUser.AD_PLAY_DUEL);
        }
        else if (duel.Shortfall <= 0)
        {
            OpenMatchmaking(duel.Tourneyid);
        }
        else
        {
            return false;
        }

        return true;
    }

    public static void OpenMatchmaking(string duelId) =>
        Screens.ShowPanel(Panels.MatchMakingPanel, Panels.DuelPanel, new() { [UIPanelController.TourneyIdKey] = duelId });

    /// <summary>Claims a finished entry's reward, pays it into the wallet and lets the open screen celebrate.</summary>
    public static void Claim(CompletedTourneyDetail entry, Action claimed)
    {
        Debug.LogInfo($"OnClaimBtnClick 222222 >>>{entry.LeaderBoardID}");
        _ = CommunicationController.Instance.GetClaim(entry.LeaderBoardID, reply =>
        {
            var reward = reply.RewardInfo.Virtual;
            entry.IsClaimed = true;
            State.UpdateUserMoney(reward.Value, reward.Key, isIncrease: true);
            State.UnclaimedRewardsCount = Math.Max(0, State.UnclaimedRewardsCount - 1);
            claimed();
            Screens.ShowClaimSuccessPanel(reward.Value, State.GetCurrencyName(reward.Key));
            Screens.UpdateMoneyOnUI(showConfetti: true);
            Screens.CheckForUnclaimedExclamation();
        }, Screens.ErrorFromServerRcvd);
    }

    /// <summary>Closes the screens, and hands the granted attempt to the game.</summary>
    public static void PlayedSuccess(TournamnetData terms, IApiPlayTourney data, Panels tab)
    {
        var player = CommonUserData.Instance;
        if (tab != Panels.FriendlyPanel)
        {
            State.UpdateTourneyDataOnPlay(terms.Tourneyid, data);
        }

        Screens.ShowPanel(Panels.None);
        VessaSDKEvent.Instance.FireOnPlayClick(tab, new Match(
            terms.Tourneyid, data.LeaderBoardID, terms.metadata, terms.Category, terms.SortOrder, terms.ScoringMode,
            leaderboard: TourneyTerms.Ranked(data.LeaderRecords),
            userImage: player.MyAvatarURL, userName: player.userName, userAvatarSprite: player.avatarSprite));
    }
}
