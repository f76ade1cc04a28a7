namespace CaseWorkshop.Tournament;

/// <summary>A device that has used an account.</summary>
public interface IApiAccountDevice
{
    string Id { get; }
    IReadOnlyDictionary<string, string> Vars { get; }
}
