namespace CaseWorkshop.Tournament;

/// <summary>Asks for a session to be renewed.</summary>
public interface IApiSessionRefreshRequest
{
    string Token { get; }
    IReadOnlyDictionary<string, string> Vars { get; }
}
