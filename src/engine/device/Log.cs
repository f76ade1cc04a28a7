using System.Diagnostics;

namespace CaseWorkshop.Engine.Device;

/// <summary>
/// The log file in the data folder, for any thread. When it is full it becomes the previous log and a new one starts.
/// When it cannot be written (a full disk), errors go to the console, and the file is opened again once it can be.
/// </summary>
public static class Log
{
    public const string FileName = "game.log";

    private const long LimitBytes = 1 << 20;

    // Often enough that little is missing once space is freed, seldom enough that a full disk costs nothing noticeable.
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private static readonly Lock Gate = new();
    private static StreamWriter? writer;

    /// <summary>Between <see cref="Open"/> and <see cref="Close"/>, whether or not the file takes lines just now.</summary>
    private static bool wanted;

    private static long lostAt;

    /// <summary>The console has been told that the file cannot be written, and is not told again until it could.</summary>
    private static bool lossTold;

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
        lock (Gate)
        {
            if (writer is null && wanted && Stopwatch.GetElapsedTime(lostAt) >= RetryInterval)
            {
                Reopen();
            }

            Attempt(() =>
            {
                writer?.WriteLine(Line(level, message));
                if (writer?.BaseStream.Position > LimitBytes)
                {
                    writer.Dispose();
                    File.Move(DataFolder.PathOf(FileName), DataFolder.PathOf("game.previous.log"), overwrite: true);
                    OpenFile();
                }
            });

            // Also the error whose own line found the disk full.
            if (writer is null && level == LogLevel.Error && Told.Add(message))
            {
                Console.Error.WriteLine(message);
            }
        }
    }

    internal static void Open()
    {
        lock (Gate)
        {
            wanted = true;
            Attempt(OpenFile);
        }
    }

    internal static void Close()
    {
        lock (Gate)
        {
            wanted = false;
            Attempt(() => writer?.Dispose());
            writer = null;
        }
    }

    private static string Line(LogLevel level, string message) => $"{Calendar.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}";

    // Without a buffer of its own, the file holds nothing back that a later write or close could fail on again.
    private static void OpenFile() => writer = new(
        new FileStream(DataFolder.PathOf(FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0))
    {
        AutoFlush = true,
    };

    /// <summary>Opens the file again after a failure, and says in it that lines are missing before this one.</summary>
    private static void Reopen()
    {
        Attempt(() =>
        {
            OpenFile();
            writer!.WriteLine(Line(LogLevel.Warning, "The log could not be written for a while, so lines are missing here."));
        });
        if (writer is not null)
        {
            Told.Clear();
            lossTold = false;
        }
    }

    private static void Attempt(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            Lose(exception);
        }
    }

    private static void Lose(Exception exception)
    {
        var failed = writer;
        writer = null;
        lostAt = Stopwatch.GetTimestamp();
        try
        {
            failed?.Dispose();
        }
        catch (Exception again) when (DataFolder.IsDiskTrouble(again))
        {
            // What it still held is lost with the line that failed.
        }

        if (!lossTold)
        {
            lossTold = true;
            Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
        }
    }
}
