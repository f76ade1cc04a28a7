/*
 * Draws two looping films for the maker cards: a finger popping bubbles, and a can spraying a
 * heart through a stencil. Each method makes a clip that addresses layers by name and passes it to
 * Film with those layers and the shared case from Set. Both tools end where they began, so the
 * loop has no jump.
 */
using static CaseWorkshop.Art.Widgets;
using static CaseWorkshop.Game.FilmSet;

namespace CaseWorkshop.Modes;

/// <summary>The little films on the maker cards, acted out on an earphone case.</summary>
internal static class EarphonePreviews
{
    private const float Seconds = 4, Side = 140, Corner = 50;
    private const float SecondsPerPop = 0.45f;

    /// <summary>
    /// The drawing is 6 larger than the case to leave 3 on each side for the stroke. The 140 and 50
    /// inside repeat Side and Corner and must change with them.
    /// </summary>
    private static readonly Sprite Rim = Drawing(Side + 6, Side + 6, """
        <g fill="none" stroke="#3B2A5A" stroke-linecap="round">
          <rect x="3" y="3" width="140" height="140" rx="50" stroke-width="4.5"/><path d="M5 42H141" stroke-width="3.5"/>
          <rect x="58" y="36" width="30" height="12" rx="6" fill="#fff" stroke-width="3"/>
          <path d="M104 14Q120 18 127 31" stroke="#fff" stroke-width="5" opacity=".6"/>
        </g>
        """);

    [Resource("AirPod_FeatureSelect/AirPods_PopItGif")]
    private static SceneObject PopIt()
    {
        // The order is the finger's route as well as the order of popping: along the upper row to
        // the right, then back along the lower one.
        Vector2[] spots = [new(-38, 6), new(0, 6), new(38, 6), new(34, -33), new(0, -36), new(-34, -33)];
        var clip = new Clip("play", Seconds, loops: true).Position(Tool, FingerAt);
        var bubbles = spots.Select((spot, i) =>
        {
            var tone = spot.Y > 0 ? Theme.Coin : Theme.Video;
            // Bubble 0 sinks at 0.45 s, bubble 1 at 0.9 s and the last at 2.7 s; all come up
            // together at 3.65 s, before the loop restarts.
            clip.Active($"{Face}Bubble{i}/Sunk", (i + 1) * SecondsPerPop, Seconds - 0.35f);
            return Picture(MakerPreviews.Dome(tone), 33).Named($"Bubble{i}").At(spot.X, spot.Y)
                .Holding(Picture(MakerPreviews.Hollow(tone), 33).Named("Sunk")).Owner;
        }).ToList();
        var stripes = Layer("Stripes", """
            <path d="M0 0H140V39H0Z" fill="#FF6B9D"/><path d="M0 39H140V85H0Z" fill="#FFC83D"/>
            <path d="M0 85H140V140H0Z" fill="#5BC8F5"/>
            """);
        return Film(Set(), clip, placedAt: default, Hand().Sized(70), [stripes, .. bubbles]);

        Vector3 FingerAt(float time)
        {
            // Keeps step with the popping: at 0.9 s next is 2 and the blend is 0, so the finger
            // stands on spot 1 just as that bubble sinks. The clamp holds it on the first spot
            // until 0.45 s and on the last after 2.7 s.
            var next = Math.Clamp((int)(time / SecondsPerPop), 1, spots.Length - 1);
            var onCase = Vector2.Lerp(spots[next - 1], spots[next], Num.Smooth(next, next + 1, time / SecondsPerPop));
            // From 3.2 s on, the finger glides back to the first spot.
            return Vector2.Lerp(onCase, spots[0], Num.Smooth(3.2f, Seconds, time)).Turned(8).WithZ(0);
        }
    }

    [Resource("AirPod_FeatureSelect/AirPod_Stencil")]
    private static SceneObject Stencil()
    {
        // One outline serves as the painted heart and, through the even-odd rule, as the hole in
        // the paper, so they match exactly.
        const string heart = "M70 122C14 88 40 44 70 70C100 44 126 88 70 122Z";
        // The heart is filled by 1.9 s, while the paper still lies in place; the paper leaves
        // between 2.1 and 2.7 s and uncovers it.
        var clip = new Clip("play", Seconds, loops: true).Fills("Heart", 0.2f, 1.9f).Clears("Heart")
            .Position(Face + "Paper", (0, -150, 0, 0), (0.4f, 0, 0, 0, Ease.OutCubic), (2.1f, 0, 0, 0), (2.7f, 160, 20, 0))
            .Position(
                Tool, (0, 72, -36, 0), (0.5f, 14, -14, 0), (1, 66, -28, 0), (1.5f, 20, -44, 0), (2.1f, 72, -36, 0));
        return Film(
            Set(),
            clip,
            placedAt: new(0, 30),
            MakerPreviews.Can(),
            Plain("#9B7BFF"),
            Layer("Heart", $"""<path d="{heart}" fill="#FF8FB5" stroke="#fff" stroke-width="4" stroke-linejoin="round"/>"""),
            Layer("Paper", $"""<path d="M0 0H140V140H0Z{heart}" fill="#FFF6EA" fill-rule="evenodd"/>"""));
    }

    private static Prop Set() => new(new(Side), Corner, Rim);

    /// <summary>
    /// The name is what clips look for, and filling from the top is what lets the heart appear
    /// gradually.
    /// </summary>
    private static Image Layer(string name, string shapes) =>
        new Image { Sprite = Drawing(Side, Side, shapes), FillMode = FillMode.FromTop }.Named(name).Stretch();
}
