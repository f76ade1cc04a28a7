namespace CaseWorkshop.Crafting;

/// <summary>The shapes and colours of loose glitter, and the two templates that a poured piece is made of.</summary>
internal static class GlitterKinds
{
    public const string PieceMaterial = "Materials/Sequin";

    // Each is drawn round the origin, within a radius of 30.
    public const string Star = "M0-28L8.5-10.5L27.5-8L13.5 5.5L17 24.5L0 15.5L-17 24.5L-13.5 5.5L-27.5-8L-8.5-10.5Z";
    public const string Heart = "M0 25C-40-2-22-36 0-14C22-36 40-2 0 25Z";
    public const string Moon = "M6-26A26 26 0 1 0 25 10A20 20 0 0 1 6-26Z";
    public const string Twinkle = "M0-29Q5-5 29 0Q5 5 0 29Q-5 5-29 0Q-5-5 0-29Z";
    public const string Flower = "M-8-11A12 12 0 1 1 8-11A12 12 0 1 1 13 4A12 12 0 1 1 0 14A12 12 0 1 1-13 4A12 12 0 1 1-8-11Z";
    public const string Dot = "M-22 0A22 22 0 1 1 22 0A22 22 0 1 1-22 0Z";

    private const string Hexagon = "M0-26L22.5-13V13L0 26L-22.5 13V-13Z";
    private const string Gem = "M-15-20H15L27-5L0 26L-27-5Z";
    private const string Butterfly = "M0-7C14-34 40-18 17 2C32 20 10 32 0 11C-10 32-32 20-17 2C-40-18-14-34 0-7Z";

    private static readonly (string Shape, Color Color)[] Kinds =
    [
        (Star, "#FFC62E"), (Heart, "#FF5C9E"), (Hexagon, "#2FDCC4"), (Moon, "#A47BFF"), (Flower, "#FF9448"),
        (Gem, "#45BEFF"), (Butterfly, "#E96BFF"), (Twinkle, "#E6E4FF"), (Dot, "#6FE05A"),
    ];

    [Resource(GlitterConfig.Path)]
    private static GlitterConfig Config() => new([.. Kinds.Select(kind => new Glitter(
        Icon(kind.Shape, kind.Color), Assets.Load<Sprite>(PaletteIcons.Marker), PiecePicture(kind.Shape), kind.Color))]);

    [Resource(PieceMaterial)]
    private static Material Sequin() => new("Sequin") { Blending = Blending.Alpha, WritesDepth = true, TwoSided = true };

    /// <summary>A piece is a copy of one quad, which the shell that holds it draws with all the others of its look.</summary>
    [Resource(LiquidGlitterCollision.PieceTemplate)]
    private static SceneObject Piece() => new SceneObject("Piece").With(new MeshCopy { Material = Assets.Load<Material>(PieceMaterial) });

    /// <summary>What draws the pieces in a shell: as many calls as there are runs of one look among them, not one a piece.</summary>
    public static MeshCopies Pieces() => new(Model.Once(PieceMesh)) { MaterialAhead = FirstLook() };

    /// <summary>
    /// The pieces' material as the first kind dresses it, which the palette picks as the pouring begins. Every kind has
    /// a picture of one size, so a scene's load that draws this look ahead gets the pieces of any kind ready, and none
    /// that is never shown.
    /// </summary>
    public static Material FirstLook() =>
        Assets.Load<GlitterConfig>(GlitterConfig.Path).Glitters[0].Dress(Assets.Load<Material>(PieceMaterial).Copy());

    /// <summary>It enters the world falling and scattering, as the particle before it did.</summary>
    [Resource(LiquidGlitterCollision.BodyTemplate)]
    private static SceneObject Body() => new SceneObject().Turned(0, 0, Dice.Range(0f, 360f)).With(new FlatBody
    {
        Radius = 0.8f,
        Mass = 0.55f,
        Friction = 0.15f,
        Bounce = 0.2f,
        Drag = 0.8f,
        Velocity = new(Dice.Range(-1.6f, 0.3f), -3.5f),
    });

    private static Mesh PieceMesh() => Meshes.Quad(1.25f, 1.25f);

    private static string Drawn(string shape, Color fill, Color line) => $"""
        <path d="{shape}" fill="{fill}" stroke="{line}" stroke-width="4" stroke-linejoin="round"/>
        <path d="{shape}" fill="#fff" opacity=".5" transform="translate(-3 -3) scale(.45)"/>
        """;

    private static Texture PiecePicture(string shape) =>
        Sprite.FromSvg(64, 64, $"""<g transform="translate(32 32)">{Drawn(shape, Color.Grey(0.8f), Color.Grey(0.5f))}</g>""")
            .ToTexture(96);

    private static Sprite Icon(string shape, Color color) => Sprite.FromSvg(92, 110, $"""
        <g transform="translate(22 88) rotate(-18) scale(.62)">{Drawn(shape, color.Lighter(0.3f), Theme.Ink)}</g>
        <g transform="translate(70 86) rotate(22) scale(.5)">{Drawn(shape, color, Theme.Ink)}</g>
        <g transform="translate(47 40) rotate(8) scale(1.2)">{Drawn(shape, color, Theme.Ink)}</g>
        """);
}
