namespace CaseWorkshop.TournamentService;

/// <summary>Ends a request with the protocol's error reply. The game shows the message to the player.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    /// <summary>The HTTP status, which is the error code too.</summary>
    public int Status => status;

    public static Refusal BadInput(string message) => new(400, message);

    public static Refusal Stranger(string message) => new(401, message);

    public static Refusal Unknown(string message) => new(404, message);

    public static Refusal NotNow(string message) => new(409, message);
}
