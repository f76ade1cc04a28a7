namespace CaseWorkshop.Playtest;

/// <summary>The state in which a tool starts the game.</summary>
internal sealed record Setup(int? FromDay, int? Seed, Maker? Maker, string[] On, string[] Off, string? Data)
{
    /// <summary>The calendar of an automatic run starts here, so that a seed replays it on any day.</summary>
    public static readonly DateTime FixedDate = new(2025, 3, 10, 9, 0, 0);

    /// <returns>The local tournament service, if the leaderboard is switched on.</returns>
    public IDisposable? Launch(string dataFolder, DateTime? date)
    {
        if (Maker is not null)
        {
            // Lets a video open the wanted maker before its day.
            Switches.Set(nameof(GameSettingPrefs.TryMakers), on: true);
        }

        Array.ForEach(On, name => Switches.Set(name, on: true));
        Array.ForEach(Off, name => Switches.Set(name, on: false));
        Launcher.Prepare(new(dataFolder) { Seed = Seed, Date = date });
        if (FromDay is { } day)
        {
            (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (day, 1);
        }

        var service = GameSettingPrefs.LeaderBoard ? LocalTournaments.Start() : null;
        Launcher.Begin();
        return service;
    }
}
