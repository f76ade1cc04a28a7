namespace CaseWorkshop.Playtest;

/// <summary>The data folder of a run: the one asked for, which is kept, or else a temporary one.</summary>
internal sealed class ScratchFolder(string? kept = null) : IDisposable
{
    public string Path { get; } = kept ?? Directory.CreateTempSubdirectory("case-workshop-").FullName;

    public void Dispose()
    {
        if (kept is null)
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
