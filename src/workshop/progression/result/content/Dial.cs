/*
 * Builds the wheel, its numbers and the swinging pointer, and passes the pointer's ClipPlayer out,
 * because the multiplier has to stop it and read its angle. Wedges gives each sector a start as
 * well as an end; Face paints the wedges as one picture and Number puts a label on each. Changing
 * a sector's angle therefore moves paint, number and payout together.
 */
namespace CaseWorkshop.Progression;

/// <summary>The multiplier's half wheel, painted from the very sectors that pay. Its position is the pointer's hub.</summary>
internal static class Dial
{
    private const float Radius = 148;
    private const float Rim = 14;
    private const float SwingDegrees = 87;
    private const float SwingSeconds = 2.2f;

    /// <summary>
    /// Matched to the wedges by index, so a further sector needs a further tone.
    /// </summary>
    private static readonly Tone[] Tones = [Theme.Go, Theme.Secondary, Theme.Rose, Theme.Coin];

    /// <summary>Each sector's place on the wheel, which ends at a quarter turn to either side.</summary>
    private static readonly (int Ratio, float Start, float End)[] Wedges =
    [
        .. ResultPanelCoins_multiplier.Sectors.Select((sector, i) =>
            (sector.Ratio, i == 0 ? 90 : ResultPanelCoins_multiplier.Sectors[i - 1].End, MathF.Max(sector.End, -90))),
    ];

    public static SceneObject Build(out ClipPlayer swing)
    {
        // The cosine leads from 87 degrees on the left at 0 s to 87 on the right at 1.1 s and back
        // at 2.2 s, so the loop closes without a jump and the pointer never leaves the half wheel.
        swing = new(new Clip("swing", SwingSeconds, loops: true)
            .Angles("", time => new(0, 0, SwingDegrees * float.CosPi(2 * time / SwingSeconds))));
        return new SceneObject("Dial").Sized(0)
            .Holding(Widgets.Picture("UI/Result/dial").At(0, Radius / 2))
            .Holding(Wedges.Select(Number))
            .Holding(Widgets.Picture("UI/Result/dial_pointer").Named("Pointer").Pivoted(new(0.5f, 0.2f)).With(swing));
    }

    [Resource("UI/Result/dial")]
    private static Sprite Face()
    {
        // The picture is 324 by 176 with the hub 162 from its top, which is 74 below its middle:
        // the Radius / 2 by which Build lifts it.
        const float outer = Radius + Rim;
        var wedges = Wedges.Select((wedge, i) => $"""
            <path d="{Slice(wedge.Start, wedge.End, Radius)}" fill="{Tones[i].Lip}"/>
            <path d="{Slice(wedge.Start, wedge.End, Radius - 9)}" fill="{Tones[i].Face}"/>
            <path d="{Slice(wedge.Start, wedge.End, Radius)}" fill="none" stroke="#fff" stroke-width="4"/>
            """);
        return Sprite.FromSvg(2 * outer, Radius + 2 * Rim, $"""
            <g transform="translate({outer} {outer})" stroke-linejoin="round">
              <path d="{Slice(90, -90, Radius)}" fill="#fff" stroke="#fff" stroke-width="{2 * Rim - 4}"/>
              {string.Concat(wedges)}
              <path d="{Slice(90, -90, 70)}" fill="{Theme.Paper}"/>
            </g>
            """);
    }

    private static SceneObject Number((int Ratio, float Start, float End) wedge, int index)
    {
        // A narrow sector's number sits further out, where the sector is wider, and clear of the wheel's flat edge.
        var span = wedge.Start - wedge.End;
        var narrow = span < 25;
        // The last wedge, from -71.5 to -90, has its middle at -80.75 and is held at -78.
        var middle = Math.Clamp((wedge.Start + wedge.End) / 2, -78f, 78f);
        var place = new Vector2(0, Radius * (narrow ? 0.8f : 0.76f)).Turned(middle);
        var size = Math.Clamp(span, 34, 40);
        return Widgets.ButtonText(Tones[index], size: size).Saying($"x{wedge.Ratio}").Sized(80, 60).At(place.X, place.Y);
    }

    private static string Slice(float start, float end, float radius)
    {
        var (from, to) = (new Vector2(0, radius).Turned(start), new Vector2(0, radius).Turned(end));
        // SVG counts y downwards, hence the minus signs. The sweep flag 1 draws clockwise, from
        // left over the top to right, and the large-arc flag can stay 0 as no slice exceeds 180
        // degrees.
        return $"M0 0L{from.X:F2} {-from.Y:F2}A{radius} {radius} 0 0 1 {to.X:F2} {-to.Y:F2}Z";
    }
}
