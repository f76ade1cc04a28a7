/*
 * Draws the art that the skin screens share, partly as objects built on call and partly as sprites
 * registered under paths. Shine, TapMask and Glints return a new object at each call, so each
 * button or card holds its own. Rarities ties three sprites to each rarity by putting the enum's
 * name into the path, and the tag and the backdrop take their colours from ToneOf.
 */
namespace CaseWorkshop.Progression;

/// <summary>What the skin screens share: the colours of the rarities, and the glints on things worth a tap.</summary>
internal static class SkinLooks
{
    /// <summary>
    /// PopSkinItem looks this child up by the literal text, so the two must change together.
    /// </summary>
    public const string ShineName = "lightMask";

    /// <summary>Twinkles on a button that can be used.</summary>
    public static SceneObject Shine() => Widgets.Group(
        ShineName,
        Widgets.Picture(Icons.Sparkle, 32).At(Anchor.TopRight, -22, -12).With(new Pulse { Growth = 0.5f }),
        Widgets.Picture(Icons.Sparkle, 18).At(Anchor.BottomLeft, 16, 30).With(new Pulse { Growth = 0.6f, Seconds = 0.8f }));

    /// <summary>Takes the taps of a button that cannot be used, so that the player can be told why.</summary>
    public static CommonSoundButton TapMask() =>
        new CommonSoundButton { m_commonSound = "tap_lock_item" }.Named("Mask").Stretch();

    public static SceneObject Glints(Vector2 area, float rate, float size, Color[] colors) => new SceneObject("Glints").With(
        new Emitter
        {
            Material = Specks.Sparkle,
            Local = true,
            Flat = true,
            Rate = rate,
            Area = area.WithZ(0),
            Direction = Vector3.UnitY,
            Speed = (10, 40),
            Lifetime = (0.7f, 1.2f),
            Size = (size / 2, size),
            Palette = colors,
            SizeOverLife = Specks.InAndOut,
        },
        new NewUISystem());

    /// <summary>
    /// Renaming a Rarity member changes its three paths, such as UI/Skin/bg_Rare, for whoever loads
    /// them.
    /// </summary>
    [ResourceSet]
    private static IEnumerable<Resource> Rarities() => Enum.GetValues<Rarity>().SelectMany(rarity => new[]
    {
        Resource.Of($"UI/Skin/Label_{rarity}", () => Stars(rarity)),
        Resource.Of($"UI/Skin/bg_{rarity}", () => Backdrop(ToneOf(rarity))),
        Resource.Of($"UI/Skin/ribbon_{rarity}", () => Plates.Ribbon(rarity == Rarity.Rare ? Theme.Rose : Theme.Secondary)),
    });

    /// <summary>
    /// Any value other than Common and Rare gets the last tone.
    /// </summary>
    private static Tone ToneOf(Rarity rarity) => rarity switch
    {
        Rarity.Common => Theme.Video,
        Rarity.Rare => Theme.Secondary,
        _ => new("#FFB52E", "#E5622E"),
    };

    /// <summary>A tag with one, two or three stars.</summary>
    private static Sprite Stars(Rarity rarity)
    {
        // Counts on the enum's numbers running from 0. One star makes a tag 32 wide with the star
        // at 17, its middle; three make it 74, which still fits the canvas of 78, while four would
        // need 95.
        var count = (int)rarity + 1;
        var stars = Enumerable.Range(0, count).Select(i => Motifs.Star(17 + 21 * i, 15.5f, 9, Color.White));
        return Sprite.FromSvg(78, 30, $"""
            <rect x="1" y="1" width="{11 + 21 * count}" height="28" rx="14"
                  fill="{ToneOf(rarity).Face}" stroke="#fff" stroke-width="2"/>
            {string.Concat(stars)}
            """);
    }

    private static Sprite Backdrop(Tone tone) => Sprite.FromSvg(188, 334, $"""
        <radialGradient id="glow" gradientUnits="userSpaceOnUse" cx="94" cy="152" r="200">
          <stop stop-color="{tone.Face.Lighter(0.55f)}"/><stop offset=".45" stop-color="{tone.Face}"/>
          <stop offset="1" stop-color="{tone.Lip}"/>
        </radialGradient>
        <rect width="188" height="334" fill="url(#glow)"/>
        """);
}
