namespace CaseWorkshop.Tournament;

/// <summary>
/// The memory of the tournament screens, which fill it from the replies they get; the game hands in the wallet. Nothing
/// of it is saved.
/// </summary>
public sealed partial class UserDataContainer : Utility.ComponentSingleton<UserDataContainer>
{
    /// <summary>Every tournament of the last list, ended or not.</summary>
    public Dictionary<string, TournamnetData> MyTotalTourney { get; private set; } = [];

    public Dictionary<string, JoinedTourneyDetail> MyJoinedTourney { get; private set; } = [];

    /// <summary>The tournaments that are still running: what the screens show and change.</summary>
    public Dictionary<string, TourneyDetail> UpdatedTourneyData { get; private set; } = [];

    public Dictionary<string, TournamnetData> MyDuels { get; private set; } = [];

    public Dictionary<string, TourneyDetail> UpdatedFriendlyData { get; private set; } = [];

    /// <summary>Of whichever category was asked for last.</summary>
    public List<CompletedTourneyDetail> CompletedTourney { get; private set; } = [];

    public Dictionary<string, FriendlyTournamentData> myFriendlyTournaments { get; } = [];

    public int UnclaimedRewardsCount { get; set; }

    /// <summary>Handed from matchmaking to the duel's result.</summary>
    public Sprite? tempDuelOpponentSprite { get; set; }

    /// <summary>The last rank that wins something in the tournament about to be played.</summary>
    public int tempRewardsCount { get; set; }

    /// <summary>Replaces the maps, so that a screen which holds an old one keeps its contents.</summary>
    public void UpdateTourneyData(IApiTourneyList tourneys)
    {
        (MyTotalTourney, MyJoinedTourney, UpdatedTourneyData, UpdatedFriendlyData, MyDuels) = ([], [], [], [], []);
        foreach (var entry in tourneys.Tournaments.Select(item => item.JoinedData).Where(entry => entry.Tourneyid != ""))
        {
            MyJoinedTourney[entry.Tourneyid] = new(entry);
        }

        foreach (var item in tourneys.Tournaments)
        {
            AddTournament(item.TourneyDetail);
        }

        foreach (var duel in tourneys.Duels)
        {
            MyDuels[duel.Tourneyid] = new(duel);
        }

        foreach (var item in tourneys.PrivateTourney)
        {
            UpdatedFriendlyData[item.TourneyDetail.Tourneyid] =
                new(new(item.TourneyDetail), new(item.JoinedData), isJoined: true);
        }
    }

    public void UpdateTourneyDataOnJoin(string tourneyID, IAPIJoinTourney JoinedData)
    {
        if (UpdatedTourneyData.TryGetValue(tourneyID, out var detail))
        {
            detail.isJoined = true;
            detail._joinedTourneyData = new(
                tourneyID, myRank: 0, detail._tournament.CurrentPlayers, score: 0, subScore: 0, currAttempt: 0,
                JoinedData.LeaderBoardID);
        }
    }

    public void UpdateTourneyDataOnPlay(string tourneyID, IApiPlayTourney PlayData)
    {
        if (UpdatedTourneyData.GetValueOrDefault(tourneyID)?._joinedTourneyData is { } entry)
        {
            entry.CurrentAttempt++;
            entry.LeaderBoardID = PlayData.LeaderBoardID;
        }
    }

    public void UpdateTourneyDataOnScore(string tourneyId, IApiSubmitScore data) =>
        TakeScore(UpdatedTourneyData.GetValueOrDefault(tourneyId), data);

    public void UpdateFriendlyDataOnScore(string tourneyId, IApiSubmitScore data) =>
        TakeScore(UpdatedFriendlyData.GetValueOrDefault(tourneyId), data);

    public void UpdateFriendlyTourneyDataOnPlay(string tourneyID, IApiPlayFriendlyTourney PlayData)
    {
        if (myFriendlyTournaments.TryGetValue(tourneyID, out var friendly))
        {
            friendly.CurrentAttempt++;
            friendly.LeaderboardID = PlayData.LeaderBoardID;
        }
    }

    public void UpdateCompTourneyData(IAPICompTourneyList dataRcvd) =>
        CompletedTourney = [.. dataRcvd.CompTournaments.Select(entry => new CompletedTourneyDetail(entry))];

    public void UpdateRewardsClaimed(CompletedTourneyDetail data) => data.IsClaimed |= CompletedTourney.Contains(data);

    private static void TakeScore(TourneyDetail? detail, IApiSubmitScore data)
    {
        if (detail?._joinedTourneyData is { } entry)
        {
            entry.MyRank = data.MyRank;
            entry.Score = data.BestScore;
            entry.CurrentPlayers = data.CurrentPlayer;
            entry.LeaderBoardID = data.LeaderBoardID;
            entry.CurrentAttempt = data.EntryCount;
        }
    }

    private void AddTournament(IApiTournamentData record)
    {
        var id = record.Tourneyid;
        if (Wire.ReadTime(record.EndTime) is not { } end)
        {
            Log.Warning($"Tournament {id} is left out: its end time '{record.EndTime}' cannot be read.");
            return;
        }

        MyTotalTourney[id] = new(record);
        UpdatedTourneyData.Remove(id);
        if (end > Calendar.UtcNow)
        {
            var entry = MyJoinedTourney.GetValueOrDefault(id);
            UpdatedTourneyData[id] = new(new(record), entry, isJoined: entry is not null);
        }
    }
}
