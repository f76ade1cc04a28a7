using GameLog = CaseWorkshop.Engine.Device.Log;

namespace CaseWorkshop.Tournament;

/// <summary>The log filter of the tournament code. Its level picks one kind of line; it is not a threshold.</summary>
public static class Debug
{
    public static LogLevel LogLevel { get; set; } = LogLevel.None;

    public static void Log(object? message) => Write(LogLevel.Debug, GameLog.Info, message);

    public static void Log(object? message, object context) => Log($"{message} ({context})");

    public static void LogInfo(object? message) => Write(LogLevel.Info, GameLog.Info, message);

    public static void LogWarning(object? message) => Write(LogLevel.Warning, GameLog.Warning, message);

    public static void LogWarning(object? message, object context) =>
        Write(LogLevel.Warning, GameLog.Info, $"{message} ({context})");

    public static void LogError(object? message) => Write(LogLevel.Error, GameLog.Error, message);

    /// <summary>Written at every level.</summary>
    public static void LogMessage(object? message) => GameLog.Info($"{message}");

    /// <summary>Written at every level.</summary>
    public static void LogFormat(string format, string text) => GameLog.Info(format.Replace("{0}", text));

    /// <summary>Stands in a line for something that would let a reader log in.</summary>
    public static string Masked(string? credential) => string.IsNullOrEmpty(credential) ? "" : "********";

    private static void Write(LogLevel kind, Action<string> write, object? message)
    {
        if (LogLevel == kind || LogLevel == LogLevel.All)
        {
            write($"{message}");
        }
    }
}
