using CaseWorkshop.Game;

namespace CaseWorkshop.Desktop;

/// <summary>The game as a player starts it.</summary>
internal static class Program
{
    private static int Main()
    {
        NativeHeap.KeepSmall();
        try
        {
            Play();
            return 0;
        }
        catch (Exception failure)
            when (failure is DesktopException or DataFolderBusyException || DataFolder.IsDiskTrouble(failure))
        {
            // A game started from a desktop launcher or by a double click has no terminal to read, or one that closes with it.
            Console.Error.WriteLine(failure.Message);
            GameWindow.ShowFailure(failure.Message);
            return 1;
        }
    }

    private static void Play()
    {
        // The saves first: a second copy says so without a window of its own flashing up and away.
        Launcher.Prepare(new(DataFolder.Default));
        using var window = new GameWindow(place: WindowPlace.Load(DataFolder.Default));
        Launcher.Begin();
        window.Run();
        window.Place.Save(DataFolder.Default);
        App.Stop();
    }
}
