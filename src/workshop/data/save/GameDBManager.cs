namespace CaseWorkshop.Data;

/// <summary>
/// Owns the state database and the save document, <see cref="normalData"/>. Changes are written once a second, and when the
/// game pauses, gains or loses focus, or quits.
/// </summary>
public sealed class GameDBManager : ComponentDefaultSingleton<GameDBManager>, IComponentSingletonAwakeHandler
{
    private const float SecondsBetweenWrites = 1;

    public GameSaveDataModule normalData { get; private set; } = null!;

    public bool canTickSaveDB { get; set; } = true;

    public void OnSingletonAwake()
    {
        normalData = new GameSaveDataModule(OpenDatabase());
        normalData.Init();
        FiledPart.Recover(normalData);
        PendingSignIn.Recover(normalData);
        PendingVipSkip.Recover(normalData);
        Run(TickSaveDB());
    }

    public void RealSaveDB() => Faults.Guard(normalData, static save =>
    {
        // What the document records, such as a claim, a skipped VIP or an order's photo, goes with changes to the
        // settings, such as its pay or the customer it moved on to: those are written first, so that a game stopped
        // between the two writes never keeps the record without them. While they cannot be written the document waits
        // too, or a restart would serve again an order that the document already holds.
        if (!save.IsWritten)
        {
            SettingsStore.Save();
            if (!SettingsStore.IsWritten)
            {
                return;
            }
        }

        save.RealSave();
        if (save.IsWritten)
        {
            FiledPart.Settle();
            PendingSignIn.Settle();
            PendingVipSkip.Settle();
        }
    });

    protected override void OnPause(bool paused) => RealSaveDB();

    protected override void OnFocus(bool focused) => RealSaveDB();

    protected override void OnQuit()
    {
        RealSaveDB();
        base.OnQuit();
    }

    private static GameDB OpenDatabase()
    {
        var database = new GameDB(DataFolder.Root, Assets.Folder);
        try
        {
            database.InitDB();
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            Log.Error($"GameDB - init failed:{error.Message}");
        }

        return database;
    }

    private IEnumerable<Wait> TickSaveDB()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenWrites);
            if (canTickSaveDB)
            {
                RealSaveDB();
            }
        }
    }
}
