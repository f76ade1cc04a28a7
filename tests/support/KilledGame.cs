using CaseWorkshop.Playtest;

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

    /// <summary>
    /// Starts a game and lets <paramref name="played"/> play it, with the player and a kill that leaves the data folder as
    /// it stands, and then starts the game again on what the kill left for <paramref name="restarted"/>. The first answers
    /// a note for the second, such as what it had paid.
    /// </summary>
    public static void PlayKillAndRestart(Func<Player, Action, string> played, Action<Player, string> restarted)
    {
        using var before = new TempFolder();
        using var after = new TempFolder();
        var note = Path.Join(before.Path, "note.txt");
        Sandbox.Run(before.Path, () =>
        {
            Launcher.Begin();
            File.WriteAllText(note, played(new Player(), () => AfterWriting(database: false, before.Path, after.Path)));
        });

        Sandbox.Run(after.Path, () =>
        {
            Launcher.Begin();
            restarted(new Player(), File.ReadAllText(note));
        });
    }
}
