namespace CaseWorkshop.Tests;

/// <summary>For tests of a game killed between the writes of its two save files.</summary>
public static class KilledGame
{
    /// <summary>
    /// Writes the save database, or else only the settings, and copies the data folder as a kill would leave it. Call in
    /// the sandbox of the game that is killed.
    /// </summary>
    public static void AfterWriting(bool database, string dataFolder, string copy)
    {
        if (database)
        {
            GameDBManager.Instance.RealSaveDB();
        }
        else
        {
            SettingsStore.Save();
        }

        TempFolder.CopyAsKilled(dataFolder, copy);
    }
}
