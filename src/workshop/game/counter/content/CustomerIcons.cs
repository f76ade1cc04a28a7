/*
 * Draws the phone case icons as SVG and registers them under the resource names that the day's row
 * on the counter loads. All lists the variants, and Icon puts a tone and an emblem on one common
 * case shape. The names have to match the suffixes in UIPanel's sprite getters, or a lookup there
 * finds no icon from here.
 */
namespace CaseWorkshop.Game;

/// <summary>The little cases that stand for the customers of a day: served, at the counter, or still to come.</summary>
internal static class CustomerIcons
{
    /// <summary>
    /// Emblems are drawn around the point 0,0, which Icon moves to the middle of the picture and
    /// scales along with the case.
    /// </summary>
    private const string Tick =
        """<path d="M-10 7l7 8l13-16" fill="none" stroke="#fff" stroke-width="7" stroke-linecap="round"/>""";

    private const string Crown =
        """<path d="M-12 16l-2-17l8 6l6-11l6 11l8-6l-2 17z" fill="#FFC83D" stroke="#E09112" stroke-width="2"/>""";

    private static readonly Tone Waiting = new("#FFF6EA", "#E8C9D2");

    [ResourceSet]
    private static IEnumerable<Resource> All() =>
    [
        Icon("com", Theme.Go, Tick),
        Icon("curNor", Theme.Coin, Heart("#fff"), isCurrent: true),
        Icon("curboss", Theme.Secondary, Bolt("#FFE066"), isCurrent: true),
        Icon("fnor", Waiting, Heart("#FFC4D6")),
        Icon("fboss", Waiting, Bolt("#9B7BFF")),
        Icon("fvip", Waiting, Crown),
    ];

    private static string Heart(string color) =>
        $"""<path d="M0 19C-20 7-11-8 0 1C11-8 20 7 0 19z" fill="{color}" stroke="{color}" stroke-width="2"/>""";

    private static string Bolt(string color) =>
        $"""<path d="M4-7l-13 17h8l-3 13l13-18h-8z" fill="{color}" stroke="{color}" stroke-width="2"/>""";

    /// <summary>
    /// The current customer's case is larger yet still fits: 50 wide at 1.12 is 56 of 64, and from
    /// -37 to 41 around 44 it spans about 2.6 to 89.9 of 92. The shapes are painted in order,
    /// shadow first and emblem last. The face is 5 shorter than the lip beneath it, which leaves a
    /// darker rim at the bottom.
    /// </summary>
    private static Resource Icon(string name, Tone tone, string emblem, bool isCurrent = false) =>
        Resource.Of($"UI/PhoneStateUI/icon_phone_{name}", () => Sprite.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="92">
              <g transform="translate(32 44) scale({(isCurrent ? "1.12" : "0.9")})" stroke-linejoin="round">
                <rect x="-25" y="-33" width="50" height="74" rx="15" fill="{Theme.Ink}" opacity="0.25"/>
                <rect x="-25" y="-37" width="50" height="74" rx="15" fill="#fff"/>
                <rect x="-21" y="-33" width="42" height="66" rx="11" fill="{tone.Lip}"/>
                <rect x="-21" y="-33" width="42" height="61" rx="11" fill="{tone.Face}"/>
                <circle cx="-9" cy="-21" r="6" fill="{tone.Lip}"/>
                {emblem}
              </g>
            </svg>
            """));
}
