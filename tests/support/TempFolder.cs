namespace CaseWorkshop.Tests;

/// <summary>A folder that lasts as long as a test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("case-workshop-").FullName;

    /// <summary>Copies a game's data folder as it stands, which is what the game would leave if it were killed now.</summary>
    public static void CopyAsKilled(string dataFolder, string copy)
    {
        // The lock belongs to the running game; a killed one leaves none that counts.
        foreach (var file in Directory.EnumerateFiles(dataFolder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)))
        {
            var target = System.IO.Path.Join(copy, System.IO.Path.GetRelativePath(dataFolder, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
