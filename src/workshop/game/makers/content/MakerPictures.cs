/*
 * Draws or loads the pictures behind and on the maker cards, and registers them under the paths
 * that the cards name. Pictures hands over functions for most entries, while Shade is drawn once
 * and used directly by MakerScreen. The backgrounds are mostly clear white shapes, so the colour
 * from ColorOf shows through them.
 */
namespace CaseWorkshop.Game;

/// <summary>The still pictures of the maker cards.</summary>
public static class MakerPictures
{
    /// <summary>
    /// MakerScreen sizes the picture area by this, but Spotlight and Teaser have 204 written into
    /// their drawings, so a new size must be entered there too.
    /// </summary>
    public const float Side = 204;
    public const float Radius = 24;

    /// <summary>
    /// Must stay above Shade: static fields are set in the order of the text, and Shade's veil
    /// reads this colour.
    /// </summary>
    private static readonly Color LockedWash = "#4E3596";

    public static Sprite Shade { get; } = Veil(opacity: 0.56f);

    /// <summary>
    /// A maker without a line of its own gets the last colour instead of an exception.
    /// </summary>
    public static Color ColorOf(Maker maker) => maker switch
    {
        Maker.Spray => "#FFD3E2",
        Maker.Acrylic => "#C4ECFF",
        Maker.PopIt => "#FFEBAE",
        Maker.Stencil => "#C5F2D4",
        Maker.Marble => "#DDD2FF",
        Maker.Injection => "#FFDDC2",
        _ => "#BDEFE8",
    };

    /// <summary>
    /// Paths must match those in each MakerCard letter for letter: "icon_glitter_bg" is the
    /// Spotlight, while "UI/icon_glitter_bg" is the Teaser.
    /// </summary>
    [ResourceSet]
    private static IEnumerable<Resource> Pictures() =>
    [
        Icon("WW3/UI/icon_spray", "spray"),
        Icon("WW3/UI/icon_acrylic", "acrylic"),
        Icon("WW3/UI/icon_stencil", "stencil"),
        Icon("WW3/UI/icon_marble", "marble"),
        Icon("UI/icon_pop_it", "popit"),
        Icon("icon_glitter", "liquidglitter"),
        .. new[]
        {
            "icon_spray_bg", "icon_acrylic_bg", "UI/icon_pop_it_bg", "LiveOps_2/Arts/icon_stencil_bg", "UI/icon_injection_bg",
            "icon_glitter_bg", "WW3/UI/icon_marble_bg02",
        }.Select(path => Resource.Of(path, Spotlight)),
        Resource.Of("UI/icon_glitter_bg", Teaser),
        Resource.Of("mask_01", () => Veil(opacity: 0.62f)),
    ];

    private static Resource Icon(string path, string maker) => Resource.Of(path, () => Sprite.Load($"UI/icon_{maker}"));

    /// <summary>A violet wash, as ink over the pastel pictures would turn them a muddy grey.</summary>
    private static Sprite Veil(float opacity) => Sprite.FromSvg(Side, Side, FormattableString.Invariant($"""
        <rect width="{Side}" height="{Side}" rx="{Radius}" fill="{LockedWash}" opacity="{opacity}"/>
        """));

    /// <summary>White on clear, so that it suits every card's colour.</summary>
    private static Sprite Spotlight() => Sprite.FromSvg(Side, Side, """
        <g fill="#fff">
          <circle cx="102" cy="102" r="92" opacity=".3"/><circle cx="102" cy="102" r="68" opacity=".35"/>
          <circle cx="22" cy="26" r="6" opacity=".8"/><circle cx="184" cy="180" r="7" opacity=".8"/>
          <circle cx="180" cy="22" r="4" opacity=".8"/><circle cx="20" cy="176" r="4" opacity=".8"/>
        </g>
        """);

    /// <summary>
    /// Unlike the Spotlight it paints its whole square, so no card colour shows through.
    /// </summary>
    private static Sprite Teaser() => Sprite.FromSvg(Side, Side, """
        <rect width="204" height="204" rx="24" fill="#B9A6FF"/>
        <g transform="rotate(-12 102 102)">
          <rect x="56" y="20" width="92" height="164" rx="24" fill="#9B7BFF"/>
          <rect x="66" y="30" width="32" height="32" rx="11" fill="#B9A6FF"/>
        </g>
        <path d="M170 20Q170 38 188 38Q170 38 170 56Q170 38 152 38Q170 38 170 20Z" fill="#FFC83D"/>
        <path d="M32 152Q32 168 48 168Q32 168 32 184Q32 168 16 168Q32 168 32 152Z" fill="#fff"/>
        """);
}
