namespace CaseWorkshop.Tournament;

/// <summary>Drops every line.</summary>
public sealed class NullLogger : ILogger
{
    public static NullLogger Instance { get; } = new();

    public void DebugFormat(string format, params object[] values) { }

    public void ErrorFormat(string format, params object[] values) { }

    public void InfoFormat(string format, params object[] values) { }

    public void WarnFormat(string format, params object[] values) { }
}
