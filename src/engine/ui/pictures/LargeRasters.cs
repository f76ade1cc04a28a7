namespace CaseWorkshop.Engine.UI;

/// <summary>
/// The rasters that are too big for the atlas, such as backgrounds. They take long to draw and much room to keep, so
/// they can be drawn off the main thread, and those that have not been shown for longest are let go.
/// </summary>
public static class LargeRasters
{
    /// <summary>How many texels may be kept beyond those on the screen.</summary>
    private const int SpareTexels = 1_500_000;

    private const int LargestSide = 4096;

    private static readonly List<Entry> Entries = [];

    /// <summary>Set by a host that plays in real time, where a moment of blur is better than a missed frame.</summary>
    public static bool DrawInBackground { get; set; }

    /// <summary>The raster at a scale, or one at another scale while that is being drawn; null when there is none yet.</summary>
    internal static Texture? Of(VectorArt art, float scale)
    {
        scale = MathF.Min(Capped(art, scale), LargestSide / MathF.Max(art.Size.X, art.Size.Y));
        Entry? exact = null, other = null;
        foreach (var entry in Entries)
        {
            exact = entry.Art == art && entry.Scale == scale ? entry : exact;
            other = entry.Art == art && entry.Drawing.IsCompleted ? entry : other;
        }

        exact ??= Begin(art, scale);
        var shown = exact.Drawing.IsCompleted ? exact : other;
        exact.LastShown = Clock.Frame;
        shown?.LastShown = Clock.Frame;
        return shown?.Drawing.Result;
    }

    /// <summary>Call between frames.</summary>
    internal static void Trim()
    {
        var spare = 0f;
        Entry? oldest = null;
        foreach (var entry in Entries)
        {
            if (entry.LastShown < Clock.Frame - 1)
            {
                spare += entry.Art.Size.X * entry.Art.Size.Y * entry.Scale * entry.Scale;
                oldest = oldest?.LastShown <= entry.LastShown ? oldest : entry;
            }
        }

        if (spare > SpareTexels)
        {
            Entries.Remove(oldest!);
        }
    }

    /// <summary>
    /// A picture that overflows the window on every side, such as rays that turn behind a prize, is mostly off it: it
    /// gets no more texels than the window has pixels.
    /// </summary>
    private static float Capped(VectorArt art, float scale)
    {
        var window = Screen.Size * Screen.PixelScale;
        var raster = art.Size * scale;
        return raster.X <= window.X || raster.Y <= window.Y
            ? scale
            : MathF.Min(scale, MathF.Sqrt(window.X * window.Y / (art.Size.X * art.Size.Y)));
    }

    private static Entry Begin(VectorArt art, float scale)
    {
        Entries.Add(new(art, scale, DrawInBackground ? Task.Run(() => Raster(art, scale)) : Task.FromResult(Raster(art, scale))));
        return Entries[^1];
    }

    private static Texture Raster(VectorArt art, float scale)
    {
        var raster = art.Rasterise(scale);
        raster.IsOnlyDrawn = true;
        return raster;
    }

    private sealed record Entry(VectorArt Art, float Scale, Task<Texture> Drawing)
    {
        public int LastShown { get; set; }
    }
}
