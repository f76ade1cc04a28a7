/*
 * Checks which video drivers are tried, and in what order, for given sets of environment
 * variables, passed in through a lookup so that the machine's own desktop cannot sway the result.
 */
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class VideoDriversTests
{
    /// <summary>The variables set, as NAME=value, and the drivers that the window tries.</summary>
    [Theory]
    [InlineData("DISPLAY=:1", "x11")]
    [InlineData("DISPLAY=:1 XDG_RUNTIME_DIR=/run/user/1000", "x11")]
    [InlineData("DISPLAY=:1 WAYLAND_DISPLAY=wayland-0", "x11")]
    [InlineData("WAYLAND_DISPLAY=wayland-0 XDG_RUNTIME_DIR=/run/user/1000 DISPLAY=:0", "wayland,x11")]
    [InlineData("WAYLAND_DISPLAY=/run/user/1000/wayland-0", "wayland,x11")]
    [InlineData("WAYLAND_SOCKET=5", "wayland,x11")]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1000", "x11,wayland")]
    [InlineData("", "x11")]
    [InlineData("SDL_VIDEO_DRIVER=wayland DISPLAY=:1", null)]
    public void TheDriversTriedFitTheDesktopFound(string variables, string? drivers)
    {
        // The empty row yields no pairs, and so an empty dictionary.
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        // A name that the row leaves out reads as null, like an unset variable. The expected null
        // means that no list is chosen, as when SDL_VIDEO_DRIVER is already set.
        Assert.Equal(drivers, VideoDrivers.Choose(name => set.GetValueOrDefault(name)));
    }
}
