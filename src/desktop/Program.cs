using CaseWorkshop.Game;

namespace CaseWorkshop.Desktop;

/// <summary>The game as a player starts it.</summary>
internal static class Program
{
    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (Exception failure)
            when (failure is DesktopException or DataFolderBusyException || DataFolder.IsDiskTrouble(failure))
        {
            Console.Error.WriteLine(failure.Message);

            // There, the console of a game started by a double click closes with it.
            if (OperatingSystem.IsWindows())
            {
                GameWindow.ShowFailure(failure.Message);
            }

            return 1;
        }
    }

    private static void Play()
    {
        using var window = new GameWindow(place: WindowPlace.Load(DataFolder.Default));
        Launcher.Prepare(new(DataFolder.Default));
        Launcher.Begin();
        window.Run();
        window.Place.Save(DataFolder.Default);
        App.Stop();
    }
}
