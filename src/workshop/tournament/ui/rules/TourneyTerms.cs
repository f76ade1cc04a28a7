namespace CaseWorkshop.Tournament;

/// <summary>What the screens read out of a tournament's terms and the player's entry.</summary>
public static class TourneyTerms
{
    private static UserDataContainer State => UserDataContainer.Instance;

    /// <summary>Days, hours and minutes, as coarse as the span allows.</summary>
    public static string EndTimeInFormat(TimeSpan span) => span switch
    {
        { Days: >= 2 } => $"{span.Days}D",
        { Days: 1 } => span.Hours == 0 ? "1D " : $"1D {span.Hours}H",
        { Hours: >= 1 } => span.Minutes == 0 ? $"{span.Hours}H " : $"{span.Hours}H {span.Minutes}M",
        _ => $"{Math.Max(span.Minutes, 0)}M",
    };

    public static string TimeSince(string time) => EndTimeInFormat(Calendar.UtcNow - Wire.ReadTime(time) ?? TimeSpan.Zero);

    public static string Amount(int amount, string currencyKey) => $"{amount} {State.GetCurrencyName(currencyKey)}";

    /// <summary>Equal ranks keep the service's order.</summary>
    public static List<leaderBoardData> Ranked(IEnumerable<Tourney.IApiLeaderRecord> records) =>
        [.. records.OrderBy(record => record.Rank).Select(record => new leaderBoardData(record))];

    /// <summary>A running tournament, from the table of the hub's tab.</summary>
    public static TourneyDetail Find(string id, Panels tab) =>
        (tab == Panels.FriendlyPanel ? State.UpdatedFriendlyData : State.UpdatedTourneyData)[id];

    /// <summary>Where an entry stands in the list of its tab, which decides the look of its card.</summary>
    public static int RowOf(string id, Panels tab) => tab == Panels.DuelPanel
        ? State.MyDuels.Keys.ToList().IndexOf(id)
        : (tab == Panels.FriendlyPanel ? State.UpdatedFriendlyData : State.UpdatedTourneyData).Keys.ToList().IndexOf(id);

    public static CompletedTourneyDetail FindCompleted(string leaderBoardId) =>
        State.CompletedTourney.Last(entry => entry.LeaderBoardID == leaderBoardId);

    extension(TournamnetData terms)
    {
        /// <summary>How much the wallet lacks for the entry fee; not above zero when it can pay.</summary>
        public long Shortfall => terms.EntryFee - State.userMoney.GetValueOrDefault(terms.Currency);

        public bool EveryAttemptNeedsAd => terms.JoinWithVideoAD && terms.PlayWithVideoAD;

        public RewardDistribution? TopBracket => terms.RewardList.RewardsDistribution.FirstOrDefault();

        public string TopPrizeText => terms.TopBracket is { } top ? Amount(top.WinAmount, top.CurrencyType) : "";

        public string EndsInText =>
            $"ENDS IN : {EndTimeInFormat(Wire.ReadTime(terms.EndTime) - Calendar.UtcNow ?? TimeSpan.Zero)}";
    }

    extension(TourneyDetail detail)
    {
        public int AttemptsUsed => detail._joinedTourneyData?.CurrentAttempt ?? 0;

        public bool HasAttemptsLeft => detail.AttemptsUsed < detail._tournament.MaxEntry;

        public bool NextAttemptIsFree => detail.HasAttemptsLeft && !detail._tournament.EveryAttemptNeedsAd;

        public bool NextAttemptNeedsAd => !detail.NextAttemptIsFree && detail._tournament.PlayWithVideoAD;

        public bool CanAttempt => detail.HasAttemptsLeft || detail._tournament.PlayWithVideoAD;

        public string AttemptsText => detail._tournament.EveryAttemptNeedsAd
            ? $"{detail.AttemptsUsed}"
            : $"{detail.AttemptsUsed} / {detail._tournament.MaxEntry}";
    }
}
