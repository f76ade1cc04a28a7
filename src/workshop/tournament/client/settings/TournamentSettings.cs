namespace CaseWorkshop.Tournament;

/// <summary>
/// Where the tournament service is and how the game proves itself to it. They are read from a file in the data folder,
/// which the local service writes; without one there is no app secret, and nothing is started.
/// </summary>
public sealed record TournamentSettings
{
    public const string FileName = "tournament.json";

    public static TournamentSettings Current
    {
        get => field ??= Read(DataFolder.PathOf(FileName));
        set;
    }

    /// <summary>With the port, unless that is the usual one.</summary>
    public string Host { get; init; } = CommonClient.DefaultHost;

    public string GameId { get; init; } = "";

    public string AppSecret { get; init; } = "";

    /// <summary>The game's own leaderboard.</summary>
    public string LeaderBoardId { get; init; } = "";

    /// <summary>The file of one certificate to trust besides those of the system, or empty.</summary>
    public string TrustedCertificate { get; init; } = "";

    /// <summary>The service is on this machine, and needs no network.</summary>
    public bool IsLoopback => Uri.TryCreate($"https://{Host}/", UriKind.Absolute, out var address) && address.IsLoopback;

    /// <summary>The defaults when the file is absent or damaged.</summary>
    public static TournamentSettings Read(string file)
    {
        try
        {
            return File.Exists(file) ? Wire.TryRead<TournamentSettings>(File.ReadAllText(file), Complain) ?? new() : new();
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            Complain(exception.Message);
            return new();
        }

        void Complain(string why) => Log.Error($"'{file}' cannot be read: {why}");
    }

    /// <summary>Leaves the secret out.</summary>
    public override string ToString() => $"{GameId} at {Host}";
}
