namespace CaseWorkshop.Tournament;

/// <summary>The other side of a duel, and the game that they played.</summary>
public interface IApiDuelOpponenet
{
    string PlayerId { get; }
    string PlayerName { get; }
    string PlayerURL { get; }
    string Metadata { get; }
    IAPIReplayData ReplayData { get; }
}
