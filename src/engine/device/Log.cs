namespace CaseWorkshop.Engine.Device;

/// <summary>The log file in the data folder, for any thread. When it is full it becomes the previous log and a new one starts.</summary>
public static class Log
{
    public const string FileName = "game.log";

    private const long LimitBytes = 1 << 20;

    private static readonly Lock Gate = new();
    private static StreamWriter? writer;

    /// <summary>The errors that went to the console while the file could not take them, each said once.</summary>
    private static readonly HashSet<string> Told = [];

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Only a level: what should fail a test goes to <see cref="Faults"/>.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        Written?.Invoke(level, message);
        Attempt(() =>
        {
            if (writer is null && level == LogLevel.Error && Told.Add(message))
            {
                Console.Error.WriteLine(message);
            }

            writer?.WriteLine($"{Calendar.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
            if (writer?.BaseStream.Position > LimitBytes)
            {
                writer.Dispose();
                File.Move(DataFolder.PathOf(FileName), DataFolder.PathOf("game.previous.log"), overwrite: true);
                Open();
            }
        });
    }

    internal static void Open() => Attempt(() =>
        writer = new(new FileStream(DataFolder.PathOf(FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true });

    internal static void Close() => Attempt(() =>
    {
        writer?.Dispose();
        writer = null;
    });

    private static void Attempt(Action fileWork)
    {
        lock (Gate)
        {
            try
            {
                fileWork();
            }
            catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
            {
                writer = null;
                Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
            }
        }
    }
}
