using CaseWorkshop.Modes;

namespace CaseWorkshop.Tournament;

/// <summary>
/// Gives and takes back leaderboard points; <see cref="Save"/> makes them last. It stands in the main scene in every build,
/// and its callers look at <see cref="GameSettingPrefs.LeaderBoard"/> before they score.
/// </summary>
public sealed class LeaderBoardManager : Component
{
    private const int RivalsShown = 22;

    // What lies on the case and has earned its points.
    private readonly HashSet<string> _2DCollects = [];
    private readonly HashSet<string> _3DCollects = [];
    private bool keychainScored;

    /// <summary>A fetch has ended. Its rows, if any, are in rank order and carry the names to show.</summary>
    public event Action<RequestState, List<PlayeInfoStruct>?>? GetLeaderBoardInfoEvent;

    public static LeaderBoardManager Instance { get; private set; } = null!;

    public long CurrentScore =>
        GameSettingPrefs.OfflineLeaderBoardScore + GameSettingPrefs.OnlineLeaderBoardScore + GameSettingPrefs.LeaderBoardScore;

    private Dictionary<string, ScoreData> SocreMapDatas =>
        field ??= LeaderBoardGLDData.GetInstance().ScoreDatas.ToDictionary(row => row.Key);

    private List<string> RandOmeName => field ??= GetRandomeName(RivalsShown);

    public int GetScore(ScoreLocation location) => RowOf(location).ScoreValue;

    public void AddScore(ScoreLocation location, bool reduce = false, bool onMainUi = false)
    {
        Log.Info($"<<<<<<<<<<<<<Location<<<<<<<<<<<{location}");
        GameSettingPrefs.LeaderBoardScore += reduce ? -GetScore(location) : GetScore(location);
        if (!reduce && !IsForAnOrder(location))
        {
            Announce(location, onMainUi);
        }
    }

    /// <summary>Reports the points of a finished order, which were given when it started.</summary>
    public void LevelCompleteEvent(ScoreLocation location)
    {
        if (location is ScoreLocation.CompleteVIPLevel or ScoreLocation.CompleteCleaningLevel)
        {
            Log.Info($"<<<<<<<<<<<<<{location}<<<<<<<<<<<<<");
        }

        if (IsForAnOrder(location))
        {
            Announce(location, onMainUi: location != ScoreLocation.CompleteRegularLevel);
        }
    }

    public void AddRegularLevelScore() => AddScore(ScoreLocation.CompleteRegularLevel);

    public void AddVipGameScore() => AddScore(ScoreLocation.CompleteVIPLevel);

    public void AddReturnClientScore() => AddScore(ScoreLocation.CompleteCleaningLevel);

    public void AddMakerScore(ScoreLocation location) => AddScore(location);

    public void AddCollectKeyScore() => AddScore(ScoreLocation.CollectKey);

    public void AddUpgradeScore(UpgradeType upgrade)
    {
        var location = upgrade switch
        {
            UpgradeType.Interior => ScoreLocation.UpgradeShopINTERIOR,
            UpgradeType.Wall => ScoreLocation.UpgradeShopWALL,
            _ => ScoreLocation.UpgradeShopFLOOR,
        };
        AddScore(location, onMainUi: true);
        Save();
    }

    public void AddStoreScore(SkinType tool, bool onMainUi)
    {
        var location = tool switch
        {
            SkinType.Glue => ScoreLocation.UnlockNewGlueSkin,
            SkinType.Table => ScoreLocation.UnlockNewTableSkin,
            _ => ScoreLocation.UnlockNewHairDryerSkin,
        };
        AddScore(location, onMainUi: onMainUi);
        Save();
    }

    /// <summary>Each design of sticker scores once for a case.</summary>
    public void AddPlaceStickerScore(string id) => Collect(_2DCollects, id, ScoreLocation.PlaceSticker);

    public void AddPlace3DDecorationScore(string id) => Collect(_3DCollects, id, ScoreLocation.Place3DDecoration);

    public void ReduceStickerScore(string id)
    {
        GiveBack(_3DCollects, id, ScoreLocation.Place3DDecoration);
        GiveBack(_2DCollects, id, ScoreLocation.PlaceSticker);
    }

    public void ClearSticker() => _3DCollects.Union(_2DCollects).ToList().ForEach(ReduceStickerScore);

    public void AddPlaceKeychainOnPhoneScore() => ScoreKeychain(attached: true);

    public void ReducePlaceKeychainOnPhoneScore() => ScoreKeychain(attached: false);

    /// <summary>Moves the points earned since the last call into the stored score.</summary>
    public void Save()
    {
        GameSettingPrefs.OfflineLeaderBoardScore += GameSettingPrefs.LeaderBoardScore;
        GameSettingPrefs.LeaderBoardScore = 0;
    }

    /// <summary>Submits the total and then fetches the rows around it, which arrive as the event.</summary>
    public void SubmitScoreAndShow() => Tamsi_QuenloSDK.SubmitScoreToServer(CurrentScore, Tamsi_QuenloSDK.GetLeaderboardAroundMe);

    /// <summary>Passes on the outcome of a fetch, with made-up names for the other players as far as those go.</summary>
    public void OnGetLeaderBoardInfoEvent(RequestState state, List<PlayeInfoStruct>? rows)
    {
        rows = rows?.OrderBy(row => row._Ranking).ToList();
        foreach (var (position, row) in (rows ?? []).Index())
        {
            row._Name = row._Myself ? "YOU" : RandOmeName.ElementAtOrDefault(position) ?? row._Name;
        }

        GetLeaderBoardInfoEvent?.Invoke(state, rows);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Tamsi_QuenloSDK.GetLeaderBoardEvent += OnGetLeaderBoardInfoEvent;

    protected override void OnDestroy()
    {
        Tamsi_QuenloSDK.GetLeaderBoardEvent -= OnGetLeaderBoardInfoEvent;
        Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);
    }

    private static List<string> GetRandomeName(int count)
    {
        var names = UserNameGLD.GetInstance().UserNames.Values.Distinct().ToList();
        Dice.Shuffle(names);
        return [.. names.Take(count)];
    }

    private static bool IsForAnOrder(ScoreLocation location) =>
        location is ScoreLocation.CompleteRegularLevel or ScoreLocation.CompleteVIPLevel or ScoreLocation.CompleteCleaningLevel;

    private ScoreData RowOf(ScoreLocation location) => SocreMapDatas[location.ToString()];

    private void Announce(ScoreLocation location, bool onMainUi) =>
        EventManager.LeaderBoard_ScoreEvent(GetScore(location), CurrentScore, RowOf(location).Location, onMainUi);

    private void Collect(HashSet<string> placed, string id, ScoreLocation location)
    {
        if (!AirPod_Manager.IsUnderWay && placed.Add(id))
        {
            AddScore(location);
        }
    }

    private void GiveBack(HashSet<string> placed, string id, ScoreLocation location)
    {
        if (!AirPod_Manager.IsUnderWay && placed.Remove(id))
        {
            AddScore(location, reduce: true);
        }
    }

    private void ScoreKeychain(bool attached)
    {
        if (attached != keychainScored)
        {
            keychainScored = attached;
            AddScore(ScoreLocation.PlaceKeychainOnPhone, reduce: !attached);
        }
    }
}
