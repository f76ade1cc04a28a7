namespace CaseWorkshop.Crafting;

/// <summary>
/// Decides at the start of every main scene whether a customer brings a case back to be cleaned, and if so rebuilds it
/// from its record. Such a customer is an extra one: the slot's own customer comes afterwards.
/// </summary>
public sealed partial class MiniGameCleanDirty : ComponentSingleton<MiniGameCleanDirty>
{
    private List<ClientData> clients = [];

    /// <summary>A returning customer comes in this scene.</summary>
    public bool nextReturn { get; set; }

    public CleanMode CleanMode { get; private set; }

    public bool Charging => CleanMode == CleanMode.ChargingPort;

    /// <summary>The case that was last chosen to come back.</summary>
    public CleanData CurData { get; private set; } = new();

    public int CurCleanDay => CurData.DayIndex;

    public int CurSmallIndex => CurData.SmallIndex;

    /// <summary>The table's row for the present slot, if it has one.</summary>
    public ClientData? ClientData =>
        clients.Find(row => row.Day == GameSettingPrefs.DayIndex && row.SmallIndex == GameSettingPrefs.SmallIndex);

    public bool HadCleanThisLevel => Save.HadCleanDatas.Any(used =>
        used.AppearDay == GameSettingPrefs.DayIndex && used.AppearSmall == GameSettingPrefs.SmallIndex);

    private static GameSaveDataModule Save => GameDBManager.Instance.normalData;

    public void InitModePhone()
    {
        DirtyPhone.IfExists()?.Destroy();
        nextReturn = false;
        if (!GameSettingPrefs.CleanGroup || HadCleanThisLevel || Save.CleanDatas.Count == 0)
        {
            return;
        }

        clients = ReturningClientsGld.GetInstance().ClientDatas;
        nextReturn = IsNextReturnClient();
        if (nextReturn)
        {
            Rebuild(ClientData!);
        }
    }

    /// <summary>Picks one of the cases that can come back in this slot, and answers whether there was any.</summary>
    public bool IsNextReturnClient()
    {
        if (ClientData is not { } row)
        {
            return false;
        }

        var candidates = Save.CleanDatas
            .Where(made => !IsUsed(made) && !(row.CleanMode == CleanMode.ChargingPort && made.OriginType == PrepareType.Acrylic))
            .ToList();
        if (candidates.Count > 0)
        {
            CurData = candidates[Dice.Range(0, candidates.Count)];
        }

        return candidates.Count > 0;
    }

    /// <summary>Cleaned or refused, the case never comes back, and this slot gets no second returning customer.</summary>
    public void MarkUsed() =>
        Save.AddHadCleanData(new(CurCleanDay, CurSmallIndex, GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex));

    private static bool IsUsed(CleanData made) =>
        Save.HadCleanDatas.Any(used => used.Day == made.DayIndex && used.Small == made.SmallIndex);
}
