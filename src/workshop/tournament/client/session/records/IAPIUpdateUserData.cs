namespace CaseWorkshop.Tournament;

/// <summary>The answer to a change of profile.</summary>
public interface IAPIUpdateUserData
{
    string Name { get; }
    string Status { get; }
}
