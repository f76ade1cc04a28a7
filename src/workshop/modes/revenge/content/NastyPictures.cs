/*
 * Draws the artwork of the bad paints as SVG. For each paint, All registers an icon, a can label
 * and a face under the paths kept in RevengeDefine.brushData, and Family makes the three from one
 * emblem string. Inked wraps an emblem in a group that places, scales and outlines it, and Emblem,
 * Can and Label build on that. Flame, Fly, Stink and Bones become particle materials in
 * NastyEffects.
 */
namespace CaseWorkshop.Modes;

/// <summary>The emblem of each bad paint, as a face, on its icon and on the label of its can.</summary>
internal static class NastyPictures
{
    // Emblems are drawn round the origin, about 90 across.
    private const string Chili = """
        <path d="M8-28C38-30 44 6 18 28C2 41-24 44-40 32C-20 26-14 10-13-6C-12-18-4-27 8-28z" fill="#FF3B3B"/>
        <path d="M-5-24C2-36 24-36 31-20L20-22L13-15L6-23z" fill="#4FD67A"/>
        <path d="M14-32Q15-42 25-43" fill="none" stroke="#2BA556" stroke-width="6"/>
        <path d="M-5-9l10 5M27-6l-10 4M0 15q9 3 16-2" fill="none"/>
        <path d="M1 2v1M20 3v1" stroke-width="7"/>
        """;

    /// <summary>
    /// Shapes with no stroke of their own inherit the ink outline that Inked sets; the eyes turn it
    /// off and the folds recolour it.
    /// </summary>
    private const string Poo = """
        <path d="M-26 38C-48 38-46 10-30 10C-38-6-26-14-17-14C-22-28-2-26 0-42
          C16-36 22-24 18-14C30-14 37-4 31 10C47 10 48 38 26 38z" fill="#A8623A"/>
        <path d="M-17-14Q0-8 18-14M-30 10Q-24 13-20 13M31 10Q25 13 20 13" fill="none" stroke="#7A4128"/>
        <g stroke="none"><circle cx="-11" cy="6" r="9" fill="#fff"/><circle cx="11" cy="6" r="9" fill="#fff"/></g>
        <path d="M-9 6v2M9 6v2" stroke-width="8"/>
        <path d="M-11 22Q0 36 11 22z" fill="#FF6B9D" stroke-width="3"/>
        """;

    /// <summary>
    /// Serves both the poison family and Bones. Within this class the name means this string, not
    /// the type whose Mouth NastyEffects reads.
    /// </summary>
    private const string Skull = """
        <path d="M0-38C42-38 48 10 23 18V30Q23 38 15 38H-15Q-23 38-23 30V18C-48 10-42-38 0-38z" fill="#F1FFD9"/>
        <path d="M-25-10L-7-3C-6 12-28 12-25-10zM25-10L7-3C6 12 28 12 25-10z" fill="#3B2A5A"/>
        <path d="M-8 27V37M8 27V37M0 13l-3 5h6z" fill="#3B2A5A"/>
        """;

    private const int LabelTexels = 512;

    /// <summary>The horned grin that marks all that has to do with revenge.</summary>
    public static Sprite Imp { get; } = Emblem("""
        <path d="M-30-12Q-46-26-37-42Q-30-30-16-26zM30-12Q46-26 37-42Q30-30 16-26z" fill="#FF6B9D"/>
        <circle cy="6" r="36" fill="#9B7BFF"/>
        <path d="M-22-14Q-16-22-6-23" fill="none" stroke="#D5C6FF"/>
        <path d="M-23-7l15 7M23-7l-15 7" stroke-width="5"/>
        <path d="M-14 3v3M14 3v3" stroke-width="8"/>
        <path d="M-21 16Q0 24 21 16Q16 33 0 33T-21 16z" fill="#fff" stroke-width="3.5"/>
        """);

    public static Sprite Flame { get; } = Sprite.FromSvg(64, 64, """
        <path d="M34 2C36 18 54 26 54 42A22 20 0 0 1 10 42C10 34 14 28 19 24Q20 31 25 32C22 20 26 10 34 2z" fill="#FF8A2B"/>
        <path d="M33 28C36 38 44 40 44 48A12 11 0 0 1 20 48C20 40 30 38 33 28z" fill="#FFE066"/>
        """);

    /// <summary>
    /// The wings, mirrored about x = 32, come first so that the body covers their inner ends.
    /// </summary>
    public static Sprite Fly { get; } = Sprite.FromSvg(64, 64, """
        <g fill="#E3F6FF" stroke="#3B2A5A" stroke-width="2.5">
          <ellipse cx="17" cy="22" rx="14" ry="9" transform="rotate(35 17 22)"/>
          <ellipse cx="47" cy="22" rx="14" ry="9" transform="rotate(-35 47 22)"/>
        </g>
        <circle cx="32" cy="40" r="17" fill="#3B2A5A"/>
        <circle cx="25" cy="38" r="5" fill="#fff"/><circle cx="39" cy="38" r="5" fill="#fff"/>
        """);

    public static Sprite Stink { get; } = Sprite.FromSvg(64, 64, """
        <path d="M32 4C16 16 48 22 32 33S46 50 30 60" fill="none" stroke="#A9C43B" stroke-width="6" stroke-linecap="round"/>
        """);

    public static Sprite Bones { get; } = Emblem(Skull);

    [ResourceSet]
    private static IEnumerable<Resource> All() =>
    [
        .. Family(RevengeDefine.Chili, Chili, can: "#F0362E", label: "#FFE066"),
        .. Family(RevengeDefine.Poo, Poo, can: "#9A5635", label: "#FFE9C4"),
        .. Family(RevengeDefine.Poison, Skull, can: "#4DC22B", label: "#8E63F0"),
    ];

    private static Resource[] Family(int index, string emblem, Color can, Color label)
    {
        // The paint must already be in brushData, since the indexer throws for an unknown key. Its
        // phoneEffect is not made here but in NastyEffects.
        var paint = RevengeDefine.brushData[index];
        return
        [
            Resource.Of(paint.brushIcon, () => Can(emblem, can, label)),
            Resource.Of(paint.bottleTex, () => Label(emblem, label)),
            Resource.Of(paint.faceEffect, () => TipLooks.Face(Emblem(emblem), Emblem(emblem), Icons.Sparkle)),
        ];
    }

    /// <summary>
    /// Scaling shrinks the outline too: at .56, as on the can, a width of 4 comes out as 2.24.
    /// </summary>
    private static string Inked(string emblem, string placement) => $"""
        <g transform="{placement}" stroke="{Theme.Ink}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round">
          {emblem}
        </g>
        """;

    /// <summary>
    /// An emblem about 90 across, centred at 50, spans roughly 5 to 95 and so stays inside the
    /// picture.
    /// </summary>
    private static Sprite Emblem(string emblem) => Sprite.FromSvg(100, 100, Inked(emblem, "translate(50 50)"));

    /// <summary>
    /// Later shapes cover earlier ones: the faint dark strip follows the label so that it shades
    /// both label and body, and the emblem goes last. At .56 the emblem is about 50 across, which
    /// fits the label's height of 54.
    /// </summary>
    private static Sprite Can(string emblem, Color can, Color label) => Sprite.FromSvg(60, 130, $"""
        <rect x="22" y="1" width="16" height="15" rx="5" fill="{Theme.Ink}"/>
        <path d="M5 35C5 20 17 13 30 13C43 13 55 20 55 35Z" fill="#7C66B8"/>
        <path d="M13 28Q15 22 21 19" fill="none" stroke="#C9B8FF" stroke-width="3.5" stroke-linecap="round"/>
        <rect x="2" y="34" width="56" height="93" rx="9" fill="{can}"/>
        <path d="M2 44H58V98H2z" fill="{label}"/>
        <path d="M48 36H58V124H48z" fill="{Theme.Ink}" opacity=".13"/>
        <rect x="2" y="32" width="56" height="6" rx="3" fill="#54407F"/>
        <rect x="2" y="122" width="56" height="7" rx="3.5" fill="#54407F"/>
        {Inked(emblem, "translate(30 70) scale(.56)")}
        """);

    /// <summary>The label of a can, which is only ever shown on it.</summary>
    private static Texture Label(string emblem, Color label)
    {
        // Ink dashes over a yellow line make the striped borders. As 276 / 11.5 = 24 is even, the
        // row starts with a dash and ends with a whole gap, so it would run on unbroken where the
        // two ends meet. At .9 the emblem is about 81 high and clears both borders.
        var picture = Sprite.FromSvg(276, 160, $"""
        <path d="M0 28H276V132H0z" fill="{label}"/>
        <path d="M0 28H276M0 132H276" stroke="#FFC83D" stroke-width="12"/>
        <path d="M0 28H276M0 132H276" stroke="{Theme.Ink}" stroke-width="12" stroke-dasharray="11.5"/>
        {Inked(emblem, "translate(138 80) scale(.9)")}
        """).ToTexture(LabelTexels);
        picture.IsOnlyDrawn = true;
        return picture;
    }
}
