using System.Globalization;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Where the window was and how large, in the coordinates of the desktop, and whether it filled the screen. It is kept in
/// a small file of its own in the data folder, beside the game's settings: the window opens before the game and its
/// settings are loaded, and is placed at once.
/// </summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.txt";

    /// <summary>The place kept in the folder; null when there is none, or when it cannot be read.</summary>
    public static WindowPlace? Load(string folder)
    {
        var file = Path.Join(folder, FileName);
        try
        {
            if (!File.Exists(file))
            {
                return null;
            }

            if (Parse(File.ReadAllText(file)) is { } place)
            {
                return place;
            }

            Log.Warning($"The window's place could not be read, and was kept as {DataFolder.SetAside(file)}.");
        }
        catch (Exception failure) when (DataFolder.IsDiskTrouble(failure))
        {
            Log.Warning($"The window's place could not be read: {failure.Message}");
        }

        return null;
    }

    public void Save(string folder)
    {
        try
        {
            DataFolder.WriteAtomically(Path.Join(folder, FileName), System.Text.Encoding.UTF8.GetBytes(ToString()));
        }
        catch (Exception failure) when (DataFolder.IsDiskTrouble(failure))
        {
            Log.Warning($"The window's place could not be kept: {failure.Message}");
        }
    }

    /// <summary>Reads what <see cref="ToString"/> wrote; null for anything else.</summary>
    public static WindowPlace? Parse(string text)
    {
        var values = new Dictionary<string, string>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
            {
                values[key] = value;
            }
        }

        return Number("x") is { } x && Number("y") is { } y && Number("width") is > 0 and var width
            && Number("height") is > 0 and var height && values.GetValueOrDefault("fullscreen") is "yes" or "no"
                ? new WindowPlace(x, y, width, height, values["fullscreen"] == "yes")
                : null;

        int? Number(string key) =>
            values.TryGetValue(key, out var text) && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
                ? number
                : null;
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"x = {X}\ny = {Y}\nwidth = {Width}\nheight = {Height}\nfullscreen = {(FullScreen ? "yes" : "no")}\n");

    /// <summary>The same place moved and shrunk, where needed, to lie wholly within an area of the desktop.</summary>
    public WindowPlace Within(int left, int top, int areaWidth, int areaHeight, int smallestSide)
    {
        var width = Math.Clamp(Width, Math.Min(smallestSide, areaWidth), areaWidth);
        var height = Math.Clamp(Height, Math.Min(smallestSide, areaHeight), areaHeight);
        return this with
        {
            X = Math.Clamp(X, left, left + areaWidth - width),
            Y = Math.Clamp(Y, top, top + areaHeight - height),
            Width = width,
            Height = height,
        };
    }
}
