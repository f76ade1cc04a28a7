using CaseWorkshop.Tournament;
using CaseWorkshop.TournamentService;

namespace CaseWorkshop.Playtest;

/// <summary>Runs the tournament service inside this process, for the game that has just been started.</summary>
public static class LocalTournaments
{
    /// <summary>
    /// Starts it in the game's data folder and on the game's calendar, and points the client at it. Call it before the
    /// client is set up.
    /// </summary>
    /// <param name="port">By default, any that is free.</param>
    public static LocalService Start(int port = 0)
    {
        var service = LocalService.Start(DataFolder.PathOf(LocalService.FolderName), port, () => Calendar.UtcNow);
        TournamentSettings.Current = Wire.Read<TournamentSettings>(service.ClientSettings);
        return service;
    }
}
