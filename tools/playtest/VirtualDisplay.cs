using System.ComponentModel;
using System.Diagnostics;
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Playtest;

/// <summary>An X display of our own that nobody sees, for drawing on a Linux machine without a screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="pixelFolder">Where it keeps its picture in a file that others can read.</param>
    public VirtualDisplay(string size = "1920x1440", string? pixelFolder = null)
    {
        // The server picks a free display number and prints it once it is ready. It ends with its last client.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-terminate", "10"];
        var start = new ProcessStartInfo("Xvfb", pixelFolder is null ? arguments : [.. arguments, "-fbdir", pixelFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new DesktopException("There is no display, and Xvfb is not installed.");
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new DesktopException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Gives this process a virtual display if it has no real one; otherwise returns null.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
        {
            return null;
        }

        var display = new VirtualDisplay();
        GameWindow.UseDisplay(display.Name);
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        return display;
    }

    public void Dispose()
    {
        // Asked rather than killed, the server removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
