using System.Runtime.InteropServices;
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Playtest;

/// <summary>
/// Draws the screen both from what the renderer kept of it and afresh, and reports a fault where the two differ by more
/// than a tie in depth. With KEPT_PICTURE_DIFFS naming a folder, it writes the two pictures there, and a map of the pixels
/// that differ.
/// </summary>
internal static unsafe class KeptPictureCheck
{
    /// <summary>How many pixels may be off: a tie in depth.</summary>
    private const int FewPixels = 16;

    /// <summary>
    /// Answers whether the kept picture matched, and whether there was one to match: a frame drawn whole, as while the
    /// view moves, checks nothing.
    /// </summary>
    public static (bool Matched, bool Kept) Run(GlRenderer renderer, string screen)
    {
        // The two pictures are held outside the managed heap, and only for the check: the C library hands memory of this
        // size back as soon as it is freed, where arrays kept for the next check, or the garbage of new ones, would be in
        // the figure for memory.
        var (width, height) = renderer.PictureSize;
        var count = width * height;
        var room = (Texel*)NativeMemory.Alloc((nuint)count * 2, (nuint)sizeof(Texel));
        try
        {
            var kept = new Span<Texel>(room, count);
            var fresh = new Span<Texel>(room + count, count);
            renderer.Screenshot(kept);
            var used = renderer.LastPlan is StillPlan.Build or StillPlan.Reuse;
            renderer.KeepsStill = false;
            renderer.Screenshot(fresh);
            renderer.KeepsStill = true;
            var differing = 0;
            for (var i = 0; i < count; i++)
            {
                differing += Differs(kept[i], fresh[i]) ? 1 : 0;
            }

            if (differing <= FewPixels)
            {
                return (true, used);
            }

            Faults.Report($"On {screen}, the kept picture differs from a fresh one in {differing} pixels.");
            WriteDifference(screen, kept, fresh, width, height);
            return (false, used);
        }
        finally
        {
            NativeMemory.Free(room);
        }
    }

    private static Texture Picture(ReadOnlySpan<Texel> texels, int width, int height)
    {
        var picture = new Texture(width, height);
        texels.CopyTo(picture.Texels);
        return picture;
    }

    private static bool Differs(Texel kept, Texel fresh) =>
        Vector4.Distance(kept.ToColor().ToVector(), fresh.ToColor().ToVector()) > 0.03f;

    /// <summary>
    /// Where the folder named by KEPT_PICTURE_DIFFS is given, writes the two pictures there, and a third of the fresh one
    /// darkened with the pixels that differ in red.
    /// </summary>
    private static void WriteDifference(string screen, ReadOnlySpan<Texel> keptTexels, ReadOnlySpan<Texel> freshTexels, int width, int height)
    {
        if (Environment.GetEnvironmentVariable("KEPT_PICTURE_DIFFS") is not { Length: > 0 } folder)
        {
            return;
        }

        var (kept, fresh) = (Picture(keptTexels, width, height), Picture(freshTexels, width, height));
        var map = fresh.Copy();
        for (var i = 0; i < map.Texels.Length; i++)
        {
            map.Texels[i] = Differs(kept.Texels[i], fresh.Texels[i]) ? Texel.From(Color.Hex("#FF0000"))
                : Texel.From(Color.From(map.Texels[i].ToColor().ToVector() * new Vector4(0.4f, 0.4f, 0.4f, 1)));
        }

        var name = Path.Combine(folder, $"{Clock.Frame}-{screen}");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes($"{name}-kept.png", Png.Encode(kept));
        File.WriteAllBytes($"{name}-fresh.png", Png.Encode(fresh));
        File.WriteAllBytes($"{name}-differing.png", Png.Encode(map));
    }
}
