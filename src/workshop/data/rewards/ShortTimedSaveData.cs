/*
 * Keeps one progress record in memory, loaded by Init, and sends each later edit through Change,
 * which stores the whole record again. Init has to come first, because the record starts blank and
 * a change would store that blank over the progress kept.
 */
namespace CaseWorkshop.Data;

/// <summary>The player's progress in the timed event. Every change is stored at once.</summary>
public sealed class ShortTimedSaveData : SingletonTool<ShortTimedSaveData>
{
    private const string SAVEKEY = "shortTimedSaveData";

    public ShortTimedSaveStruct shortTimeSaveStruct { get; private set; } = new();

    public override void Init()
    {
        shortTimeSaveStruct = SettingsRecord.Load<ShortTimedSaveStruct>(SAVEKEY);
        var claimed = shortTimeSaveStruct.CompleteTimes;
        shortTimeSaveStruct.CompleteTimes = StoredRange.Within($"{SAVEKEY} rewards claimed", claimed, 0, StoredRange.Most);
    }

    public void UnlockNextReward() => Change(progress => progress.CompleteTimes++);

    public void ShortTimedIsReady(bool ready) => Change(progress => progress.IsReady = ready);

    public void SetMissionID(int id) => Change(progress => progress.MissionID = id);

    /// <summary>
    /// Sets back just the count of claimed rewards; IsReady and MissionID keep their values.
    /// </summary>
    public void RemoveAllShortTimedData() => Change(progress => progress.CompleteTimes = 0);

    private void Change(Action<ShortTimedSaveStruct> change)
    {
        change(shortTimeSaveStruct);
        SettingsRecord.Save(SAVEKEY, shortTimeSaveStruct);
    }
}
