/*
 * Builds the looping preview films, each registered under the path that a maker's card asks for. A
 * film method makes a Clip with Loop, adds motions to it, and gives it to FilmSet.Film along with
 * a tool and the things on the case. Motions find their targets by path, such as Face plus a name,
 * so a part's name and its path must change together. Each motion ends where it began, or out of
 * sight, so that the loop shows no jump.
 */
using static CaseWorkshop.Art.Widgets;
using static CaseWorkshop.Game.FilmSet;

namespace CaseWorkshop.Game;

/// <summary>The little films on the cards of the open makers, each of which acts out its craft.</summary>
internal static class MakerPreviews
{
    private const float Seconds = 4;

    /// <summary>
    /// Five tones fit the five rows of bubbles in PopIt and the five arms in Marble, which stand 72
    /// degrees apart; another count needs changes in both.
    /// </summary>
    private static readonly Tone[] Rainbow = [Theme.Rose, Theme.Coin, Theme.Go, Theme.Video, Theme.Secondary];

    private static Clip Loop() => new("play", Seconds, loops: true);

    /// <summary>Goes to and fro down the case while a coat grows, and back up to begin again.</summary>
    private static Vector3 Sweep(float time) => new(
        44 + 30 * float.SinPi(2 * time), 28 - 70 * (Num.Fraction(0, 3, time) - Num.Smooth(3.2f, Seconds, time)), 0);

    public static Image Can() => Picture("UI/Title/can").Sized(44, 94).Tilted(-18);

    /// <summary>
    /// The can sinks from y 28 to -42 over the same 3 seconds in which the paint fills from the
    /// top, so the two must keep the same timing. It starts to rise at 3.2, and the paint fades
    /// from 3.7.
    /// </summary>
    [Resource("SprayGif")]
    private static SceneObject Spray() => Film(
        Loop().Fills("Paint", 0, 3).Clears("Paint").Position(Tool, Sweep),
        placedAt: default,
        Can(),
        Plain(Theme.Paper),
        Coat("Paint", """
            <linearGradient id="paint" x2="0" y2="1">
              <stop stop-color="#5BC8F5"/><stop offset=".5" stop-color="#9B7BFF"/><stop offset="1" stop-color="#FF6B9D"/>
            </linearGradient>
            <rect width="96" height="168" fill="url(#paint)"/>
            """));

    /// <summary>
    /// Taking 44 off the sweep centres the hand, which then swings between -30 and 30. The blob is
    /// larger than the 96 by 168 face, so at full scale it covers the corners too, and the Face
    /// mask trims the rest.
    /// </summary>
    [Resource("AcrylicGif")]
    private static SceneObject Acrylic() => Film(
        Loop().Scale(Face + "Blob", (0, 0), (0.6f, 0.25f), (3, 1)).Clears("Blob")
            .Position(Tool, time => Sweep(time) - new Vector3(44, 0, 0)),
        placedAt: new(-6, 23),
        Hand().Sized(64),
        Plain(Theme.Paper),
        Tile(Theme.Pink, 80).Named("Blob").Sized(160, 210));

    [Resource("UI/PopItGif")]
    private static SceneObject PopIt()
    {
        const int columns = 3;
        // Counting from 2 leaves the first two places of the top row free for the square that the
        // rim draws there. The 13 spots run from (28, 64) and (-28, 32) to (28, -64).
        Vector2[] spots = [.. Enumerable.Range(2, 13).Select(i => new Vector2((i % columns - 1) * 28, 64 - i / columns * 32))];
        var clip = Loop().Position(Tool, time => FingerAt(time).WithZ(0));
        var bubbles = spots.Select((spot, i) =>
        {
            // Adding 2 makes up for the skipped places, so bubble 0 takes the tone of row 0 and
            // bubble 1 that of row 1.
            var (tone, pressed) = (Rainbow[(i + 2) / columns], PressedAt(i));
            // The last bubble goes down at 0.3 + 12 * 0.24 = 3.18, so all of them are down
            // together for a moment before they spring up at 3.65.
            clip.Active($"{Face}Bubble{i}/Sunk", pressed, Seconds - 0.35f);
            return Picture(Dome(tone)).Named($"Bubble{i}").At(spot.X, spot.Y)
                .Holding(Picture(Hollow(tone)).Named("Sunk")).Owner;
        }).ToList();
        // Each later stripe covers the end of the one before: the second shows from 36 to 68,
        // around bubbles whose centres lie at 52.
        var stripes = Rainbow.Select((tone, row) =>
            $"""<rect y="{row * 32 + (row > 0 ? 4 : 0)}" width="96" height="40" fill="{tone.Face}"/>""");
        return Film(clip, placedAt: default, Hand().Sized(70), [Coat("Stripes", string.Concat(stripes)), .. bubbles]);

        static float PressedAt(int bubble) => 0.3f + bubble * 0.24f;

        Vector2 FingerAt(float time)
        {
            // Picks the bubble the finger is heading for: at 0.6 seconds, 0.3 / 0.24 rounds up to
            // 2, so it moves from spot 1 to spot 2. The clamp holds it on the first spot before
            // 0.3 and on the last after 3.18. The 0.24 must equal the step in PressedAt.
            var next = Math.Clamp((int)MathF.Ceiling((time - PressedAt(0)) / 0.24f), 1, spots.Length - 1);
            var onCase = Vector2.Lerp(spots[next - 1], spots[next], Num.Smooth(PressedAt(next - 1), PressedAt(next), time));
            // The tool is not a child of the case, so its path is turned by the same 8 degrees to
            // stay over the bubbles.
            return Vector2.Lerp(onCase, spots[0], Num.Smooth(3.4f, Seconds, time)).Turned(8);
        }
    }

    [Resource("LiveOps_2/Prefabs/Stencil")]
    private static SceneObject Stencil()
    {
        // Shared by the hole in the paper and the painted star, which keeps the two in line.
        const string star = "M48 62L58 84L82 87L64 103L69 127L48 115L27 127L32 103L14 87L38 84Z";
        // The paper lands by 0.4, the star is painted until 1.9, and the paper leaves from 2.1. It
        // jumps back to its start unseen, as both ends lie outside the face.
        var clip = Loop().Fills("Star", 0.5f, 1.9f).Clears("Star")
            .Position(Face + "Paper", (0, -110, 0, 0), (0.4f, 0, 0, 0, Ease.OutCubic), (2.1f, 0, 0, 0), (2.7f, 120, 20, 0))
            .Position(Tool, time => Vector3.Lerp(Sweep(time * 1.5f), new(70, -30, 0), Resting(time)));
        return Film(
            clip,
            placedAt: new(0, 30),
            Can(),
            Coat("Sky", """
                <rect width="96" height="168" fill="#6F52D1"/>
                <g fill="#fff"><circle cx="20" cy="146" r="3"/><circle cx="74" cy="142" r="4"/><circle cx="70" cy="58" r="3"/></g>
                """),
            Coat("Star", $"""<path d="{star}" fill="#FFC83D" stroke="#FFC83D" stroke-width="4" stroke-linejoin="round"/>"""),
            Coat("Paper", $"""
                <path d="M0 0H96V168H0Z{star}" fill="#FFF6EA" fill-rule="evenodd" stroke="#E6CDB4" stroke-width="2"/>
                """));

        // Rises to 1 between 1.8 and 2.3 and, through the reversed bounds, falls back to 0 between
        // 3.5 and 4. In between, the can waits at (70, -30) clear of the star.
        static float Resting(float time) => Num.Smooth(1.8f, 2.3f, time) * Num.Smooth(Seconds, 3.5f, time);
    }

    [Resource("UI/InjectGif_001")]
    private static SceneObject Injection()
    {
        // The tool stops at three heights and moves only between fillings: chamber 0 fills from
        // 0.15 to 0.9, and the tool climbs from 0.9 to 1.1.
        var clip = Loop().Position(
            Tool, (0, 58, -16, 0), (0.9f, 58, -16, 0), (1.1f, 52, 18, 0), (1.9f, 52, 18, 0), (2.1f, 48, 52, 0), (3.2f, 48, 52, 0),
            (Seconds, 58, -16, 0));
        var chambers = new[] { Theme.Secondary, Theme.Rose, Theme.Coin }.SelectMany((tone, i) =>
        {
            clip.Fills($"Chamber{i}", i + 0.15f, i + 0.9f).Clears($"Chamber{i}");
            // The grey chamber comes first so that the coloured one grows over it.
            return new[] { Chamber("#E9E4F5", i).Owner, Chamber(tone.Face, i).Named($"Chamber{i}").Owner };
        }).ToList();
        return Film(clip, placedAt: default, Picture("UI/StepUI/icon_injection", 92), [Plain(Color.White), .. chambers]);

        static Image Chamber(Color color, int level) =>
            new Image { Sprite = Plates.Gloss(color), FillMode = FillMode.Lengthen }.Sized(78, 34).At(0, -57 + level * 39);
    }

    [Resource("LiquidGlitterGif")]
    private static SceneObject LiquidGlitter()
    {
        // The liquid turns back by 28 degrees against the case's 20, a little late, so its surface
        // tips past level and seems to slosh.
        var clip = Loop().Angles(Case, time => new(0, 0, 20 * Sway(time)))
            .Angles(Face + "Liquid", time => new(0, 0, -28 * Sway(time - 0.15f)));
        var flakes = Enumerable.Range(0, 9).Select(i =>
        {
            // Spreads the flakes without chance: the first three rest at x -30, 7 and -16. The
            // highest rests at y 14, below the surface at 30.
            var rest = new Vector2(i * 37 % 60 - 30, -66 + i * 10);
            clip.Position($"{Face}Flake{i}", time =>
                new(rest.X - 14 * Sway(time - 0.3f - i * 0.06f), rest.Y + 6 * Sway(2 * time + i), 0))
                .Angles($"{Face}Flake{i}", time => new(0, 0, 50 * Sway(time + i)));
            return Picture(i % 3 == 0 ? Icons.Heart : i % 3 == 1 ? Icons.Star : Icons.Sparkle, 22).Named($"Flake{i}").Owner;
        }).ToList();
        // Hung from its top edge so that it swings about the surface, and wide enough that no side
        // edge shows on the 96 wide face.
        var liquid = Tile(Theme.Secondary.Face, 4).Named("Liquid").Sized(300, 200).Pivoted(Anchor.Top).At(0, 30)
            .Holding(new Image().Across(Anchor.Top, 5));
        return Film(clip, placedAt: new(0, 30), tool: null, [Plain("#EDE7FF"), liquid, .. flakes]);
    }

    [Resource("LockIcon/Marble02")]
    private static SceneObject Marble()
    {
        var arms = Rainbow.Select((tone, i) => $"""
            <path d="M110 110C104 90 128 76 146 96S160 170 96 176S-6 110 30 40" transform="rotate({i * 72} 110 110)"
                  fill="none" stroke="{tone.Face}" stroke-width="11" stroke-linecap="round"/>
            """);
        // Whole turns bring the loop round without a jump: one for the swirl, and two for the
        // hand, which circles the swirl's centre at a distance of 22.
        var clip = Loop().Angles(Face + "Swirl", time => new(0, 0, -360 * time / Seconds))
            .Position(Tool, time => (new Vector2(0, -14) + new Vector2(22, 0).Turned(-720 * time / Seconds)).WithZ(0));
        var swirl = Picture(Drawing(220, 220, string.Concat(arms))).Named("Swirl").At(0, -14);
        return Film(clip, placedAt: default, Hand().Sized(64), Plain(Color.White), swirl);
    }

    /// <summary>
    /// One full swing takes exactly the film's length, so a shift in time or a doubled speed still
    /// loops smoothly.
    /// </summary>
    private static float Sway(float time) => float.SinPi(2 * time / Seconds);

    public static Sprite Dome(Tone tone) => Drawing(28, 28, $"""
        <circle cx="14" cy="15" r="12.5" fill="{tone.Lip}"/><circle cx="14" cy="13" r="11" fill="{tone.Face.Lighter(0.25f)}"/>
        <ellipse cx="10" cy="9" rx="3.6" ry="2.6" fill="#fff"/>
        """);

    /// <summary>
    /// Lies over a Dome and must hide it entirely: the dome's lip reaches 0.5 + 12.5 = 13 from this
    /// centre, just the radius of the outer circle.
    /// </summary>
    public static Sprite Hollow(Tone tone) => Drawing(28, 28, $"""
        <circle cx="14" cy="14.5" r="13" fill="{tone.Outline}"/><circle cx="14.5" cy="16.5" r="10.5" fill="{tone.Lip}"/>
        """);
}
