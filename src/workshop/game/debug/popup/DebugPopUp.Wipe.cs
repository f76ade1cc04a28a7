/*
 * Runs when the popup's ClearData button is clicked: it clears the settings store, deletes the
 * database file and two data folders, and switches the remote features off in memory. All paths
 * are resolved through DataFolder.
 */
namespace CaseWorkshop.Game;

// Wiping what is stored. Records that are already in memory stay as they are.
public sealed partial class DebugPopUp
{
    private static void Wipe()
    {
        Log.Warning("Every saved setting is being deleted.");
        SettingsStore.Clear();
        SettingsStore.Save();
        CleanCache();
        CleanDB();
        CleanJson();
        CleanPhotos();
        // NoFeature is -1, which matches no position in the list, so every feature ends up off.
        SetABTestGroup(NoFeature);
    }

    /// <summary>The game keeps no downloads, so there is only the report.</summary>
    private static void CleanCache() => Log.Info("Cache has been cleaned !");

    private static void CleanDB()
    {
        var file = DataFolder.PathOf("DB/game.db");
        Log.Info(file);
        if (File.Exists(file))
        {
            Log.Info("game.db has been removed !");
            File.Delete(file);
        }
    }

    private static void CleanJson()
    {
        Log.Info(DataFolder.PathOf("Json"));
        if (DeleteFolder("Json"))
        {
            Log.Info("Json file has been removed !");
        }
    }

    private static void CleanPhotos() => DeleteFolder(TextureAssetUtils.GLIMSEL_PATH);

    private static bool DeleteFolder(string name)
    {
        // Read before deleting, since the result tells the caller whether there was a folder;
        // deleting a missing one would throw.
        var existed = Directory.Exists(DataFolder.PathOf(name));
        if (existed)
        {
            Directory.Delete(DataFolder.PathOf(name), recursive: true);
        }

        return existed;
    }
}
