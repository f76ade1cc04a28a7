/*
 * Supplies the tournament's sprites. Named pictures are loaded from UI/Tournament, while Backdrop
 * and Band are written as SVG shapes and turned into sprites by Plates.Draw.
 */
using System.Text;

namespace CaseWorkshop.Tournament;

/// <summary>The pictures of the tournament screens.</summary>
public static class TourneyArt
{
    /// <summary>The game's icon for the currency, or else a gem.</summary>
    public static Sprite Coin => QuenloSDKParams.Instance?.VessaParameters.CoinBG ?? Load("gem");

    public static Sprite GemPile => Load("gem_pile");
    public static Sprite Duel => Load("duel");
    public static Sprite Friends => Load("friends");
    public static Sprite Medal => Load("medal");
    public static Sprite Ticket => Load("ticket");
    public static Sprite Podium => Load("podium");
    public static Sprite Offline => Load("offline");
    public static Sprite EmptyPurse => Load("empty_purse");
    public static Sprite Refresh => Load("refresh");
    public static Sprite Info => Load("info");

    /// <summary>The shop's wall at dusk, dressed for a contest.</summary>
    public static Sprite Backdrop(bool landscape)
    {
        var (width, height) = landscape ? (1334, 750) : (750, 1334);
        var shapes = new StringBuilder($"""
            <linearGradient id="sky" x2="0" y2="1">
              <stop stop-color="#7657E0"/><stop offset=".55" stop-color="#B088F7"/><stop offset="1" stop-color="#FFA3C6"/>
            </linearGradient>
            <rect width="{width}" height="{height}" fill="url(#sky)"/>
            """);
        // A stripe of 50 in every 100: a width of 750 takes eight, the last from 700 to 750.
        for (var x = 0; x < width; x += 100)
        {
            shapes.Append($"""<rect x="{x}" width="50" height="{height}" fill="#fff" opacity=".06"/>""");
        }

        // Fractional parts scatter the 46 stars without a random source, so they fall in the same
        // places each time. For i = 2, 1.5098 leaves 0.5098, which is x = 382 of 750, and the
        // scale is 0.5 + 2 * 0.25 = 1.
        for (var i = 0; i < 46; i++)
        {
            shapes.Append($"""
                <path d="M0-14Q2-2 14 0Q2 2 0 14Q-2 2-14 0Q-2-2 0-14Z" fill="#fff" opacity=".3"
                      transform="translate({i * 0.7549 % 1 * width:F0} {i * 0.5698 % 1 * height:F0})
                                 scale({0.5 + i % 4 * 0.25})"/>
                """);
        }

        string[] flags = ["#FF6B9D", "#FFC83D", "#5BC8F5", "#4FD67A", "#FFF6EA"];
        // Flags 46 wide start every 50 units. A width of 750 takes 15, three rounds of the five
        // colours; 1334 takes 27, the last of which runs past the right edge.
        for (var i = 0; i * 50 < width; i++)
        {
            shapes.Append($"""<path d="M{i * 50 + 2} 0h46l-19 22q-4 4-8 0Z" fill="{flags[i % flags.Length]}"/>""");
        }

        return Plates.Draw(width, height, default, shapes.ToString());
    }

    /// <summary>The glossy band across the top of a card, white to be tinted.</summary>
    public static Sprite Band => Plates.Draw(104, 80, new(50, 14, 50, 50), """
        <path d="M0 48A48 48 0 0 1 48 0H56A48 48 0 0 1 104 48V80H0Z" fill="#fff"/>
        <rect y="70" width="104" height="10" fill="#CFC4DC"/>
        """);

    private static Sprite Load(string name) => Sprite.Load($"UI/Tournament/{name}");
}
