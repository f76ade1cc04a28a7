/*
 * Turns embedded vector drawings into PNG pictures, each on its first request, and answers later
 * requests for it from memory.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using SkiaSharp;
using Svg.Skia;

namespace CaseWorkshop.TournamentService;

/// <summary>Serves the avatar drawings as PNG pictures. They need no session.</summary>
internal static class Avatars
{
    public const int PerGroup = 12;

    private const float Enlargement = 1.5f;

    public static readonly string[] Groups = ["robot", "human"];

    /// <summary>
    /// Serve checks Exists before it adds a key, so two groups of 12 cap this at 24 pictures and
    /// nothing needs evicting.
    /// </summary>
    private static readonly ConcurrentDictionary<string, byte[]> Drawn = [];

    public static bool Exists(string group, long number) => Groups.Contains(group) && number is >= 1 and <= PerGroup;

    public static IResult Serve(string group, int number) =>
        Exists(group, number) ? Results.Bytes(Drawn.GetOrAdd($"{group}/{number}", Draw), "image/png") : Results.NotFound();

    /// <summary>
    /// The cache key doubles as the resource name, so a drawing must be embedded as, say,
    /// "robot/3".
    /// </summary>
    private static byte[] Draw(string name)
    {
        using var source = typeof(Avatars).Assembly.GetManifestResourceStream(name)!;
        using var drawing = new SKSvg();
        using var png = new MemoryStream();
        drawing.Load(source);
        drawing.Save(png, SKColors.Transparent, scaleX: Enlargement, scaleY: Enlargement);
        return png.ToArray();
    }
}
