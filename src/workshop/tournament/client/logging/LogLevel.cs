namespace CaseWorkshop.Tournament;

/// <summary>Which one kind of line <see cref="Tournament.Debug"/> lets through.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
    All,
    None,
}
