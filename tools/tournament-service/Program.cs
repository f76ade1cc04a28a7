/*
 * Turns the command line into a running service. Main declares the options and hands their values
 * to Serve, which starts the service in its own folder inside the game's, writes the settings a
 * game needs to reach it, and then waits for the interruption. The exit code is 0 after an
 * interruption and 1 when a file or database error ends it.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;

namespace CaseWorkshop.TournamentService;

/// <summary>Runs the service on its own, until it is interrupted.</summary>
internal static class Program
{
    private const int UsualPort = 8443;

    private static Task<int> Main(string[] args)
    {
        // DoNotVerify gives the path even where the folder does not exist yet.
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var data = new Option<string>("--data")
        {
            Description = "The game's data folder. The service keeps its files in a folder inside it.",
            DefaultValueFactory = _ => Path.Combine(home, "CaseWorkshop"),
        };
        var port = new Option<ushort>("--port") { Description = "0 takes any free one.", DefaultValueFactory = _ => UsualPort };
        var command = new RootCommand("The tournament service of Case Workshop, for this machine alone.") { data, port };
        command.SetAction((given, stop) => Serve(given.GetRequiredValue(data), given.GetValue(port), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(string gameFolder, int port, CancellationToken stop)
    {
        try
        {
            using var service = LocalService.Start(Path.Combine(gameFolder, LocalService.FolderName), port);
            var settings = Path.Combine(gameFolder, "tournament.json");
            // Comes after the start, because with port 0 the real port is known only once the
            // service listens.
            Credentials.WritePrivately(settings, service.ClientSettings);
            Console.WriteLine($"Listening on https://{service.Host}/. The game's settings are in {settings}.");

            // The cancelled wait ends without throwing, so the service is disposed of and the exit
            // code is 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            Console.Error.WriteLine($"The service cannot start: {failure.Message}");
            return 1;
        }
    }
}
