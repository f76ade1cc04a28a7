namespace CaseWorkshop.Engine.Device;

/// <summary>The writable folder of the application, held by one running game at a time.</summary>
public static class DataFolder
{
    private static FileStream? hold;

    /// <summary>Where a player's game keeps its files.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "CaseWorkshop");

    public static string Root { get; private set; } = "";

    public static string PathOf(string relativePath) => Path.Join(Root, relativePath);

    /// <summary>Something that had to be kept could not be written, at least once in this run.</summary>
    public static bool KeepingFailed { get; private set; }

    /// <summary>Raised the first time in a run that something that had to be kept could not be written.</summary>
    public static event Action? FirstKeepingFailure;

    /// <summary>Something that could not be read was set aside, at least once in this run.</summary>
    public static bool SetAsideAny => setAsideAny != 0;

    /// <summary>Raised, on whatever thread found it, the first time in a run that something was set aside.</summary>
    public static event Action? FirstSetAside;

    private static int setAsideAny;

    /// <summary>Says that progress could not be written. Only the first time is told.</summary>
    public static void ReportKeepingFailure()
    {
        if (!KeepingFailed)
        {
            KeepingFailed = true;
            FirstKeepingFailure?.Invoke();
        }
    }

    /// <summary>Whether an exception only says that the disk refused.</summary>
    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces a file in one move, so that a crash leaves the old one or the new one but never half of either. A draft that
    /// a full disk cut short is removed again.
    /// </summary>
    public static void WriteAtomically(string file, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var draft = file + ".new";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, file, overwrite: true);
        }
        catch (IOException)
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Moves a damaged file, or a folder in a file's place, out of the way under a name that is still free, and answers
    /// that name. The player is told once a run.
    /// </summary>
    public static string SetAside(string file)
    {
        var aside = FreeNameBeside(file);
        if (Directory.Exists(file))
        {
            Directory.Move(file, aside);
        }
        else
        {
            File.Move(file, aside);
        }

        ReportSetAside();
        return aside;
    }

    /// <summary>
    /// Keeps a copy of a file as it was read, beside it under a name that is still free, when only part of it could be
    /// used: the file itself goes on being written. Answers the name, and tells the player once a run.
    /// </summary>
    public static string KeepCopyAside(string file, ReadOnlySpan<byte> asRead)
    {
        var aside = FreeNameBeside(file);
        WriteAtomically(aside, asRead);
        ReportSetAside();
        return aside;
    }

    /// <summary>
    /// Says that something that could not be read was kept aside, as a record within a file is. Only the first time is
    /// told.
    /// </summary>
    public static void ReportSetAside()
    {
        if (Interlocked.Exchange(ref setAsideAny, 1) == 0)
        {
            FirstSetAside?.Invoke();
        }
    }

    private static string FreeNameBeside(string file) => Enumerable.Range(1, int.MaxValue - 1)
        .Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));

    internal static void Open(string folder)
    {
        Root = Path.GetFullPath(folder);
        var lockFile = PathOf("game.lock");
        try
        {
            Directory.CreateDirectory(Root);
            var exists = File.Exists(lockFile);
            hold = new(lockFile, FileMode.OpenOrCreate, exists ? FileAccess.Read : FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(lockFile))
        {
            throw new DataFolderBusyException(Root, exception);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Error($"The data folder cannot be written, so progress will not be kept: {exception.Message}");
            ReportKeepingFailure();
        }
    }

    internal static void Close() => hold?.Dispose();
}
