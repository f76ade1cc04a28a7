namespace CaseWorkshop.Desktop;

/// <summary>
/// Which of the video drivers the window tries, and in what order, for the desktop that the environment describes. Left to
/// itself the library tries Wayland first wherever its client library is installed, and on a machine with only an X
/// display, or none, that probe prints complaints of its own before the game can say anything.
/// </summary>
public static class VideoDrivers
{
    /// <summary>
    /// The list to try, or null where the player has named the drivers. A Wayland session's own display comes first, X11
    /// next; Wayland is tried at all only where it can be found: a display or socket is named, or there is a runtime folder
    /// for its default socket.
    /// </summary>
    public static string? Choose(Func<string, string?> variable)
    {
        bool Set(string name) => !string.IsNullOrEmpty(variable(name));
        if (Set("SDL_VIDEO_DRIVER"))
        {
            return null;
        }

        // The client library looks for a named display in the runtime folder, unless it is a full path or handed over.
        var waylandNamed = Set("WAYLAND_DISPLAY") || Set("WAYLAND_SOCKET");
        var waylandFound = Set("WAYLAND_SOCKET") || Path.IsPathRooted(variable("WAYLAND_DISPLAY")) || Set("XDG_RUNTIME_DIR");
        if (waylandNamed && waylandFound)
        {
            return "wayland,x11";
        }

        // Wayland's default socket is worth a look only where there is no X display to use.
        return !Set("DISPLAY") && Set("XDG_RUNTIME_DIR") ? "x11,wayland" : "x11";
    }
}
