namespace CaseWorkshop.Tournament;

/// <summary>A log that the owner of a transport can attach to it.</summary>
public interface ILogger
{
    void DebugFormat(string format, params object[] values);

    void ErrorFormat(string format, params object[] values);

    void InfoFormat(string format, params object[] values);

    void WarnFormat(string format, params object[] values);
}
