namespace CaseWorkshop.Data;

/// <summary>
/// Owns the state database and the save document, <see cref="normalData"/>. Changes are written once a second, and when the
/// game pauses, gains or loses focus, or quits.
/// </summary>
public sealed class GameDBManager : ComponentDefaultSingleton<GameDBManager>, IComponentSingletonAwakeHandler
{
    const float SecondsBetweenWrites = 1;

    public GameSaveDataModule normalData { get; private set; } = null!;

    public bool canTickSaveDB { get; set; } = true;

    protected override bool IsGlobal => true;

    protected override bool DestroySceneObjectIfDuplicate => true;

    public void OnSingletonAwake()
    {
        normalData = new GameSaveDataModule(OpenDatabase());
        normalData.Init();
        Run(TickSaveDB());
    }

    public void RealSaveDB() => normalData?.RealSave();

    protected override void OnPause(bool paused) => RealSaveDB();

    protected override void OnFocus(bool focused) => RealSaveDB();

    protected override void OnQuit()
    {
        RealSaveDB();
        base.OnQuit();
    }

    static GameDB OpenDatabase()
    {
        var database = new GameDB(App.DataFolder, Assets.Folder);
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

    IEnumerable<Wait> TickSaveDB()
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
