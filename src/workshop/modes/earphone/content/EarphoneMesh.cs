namespace CaseWorkshop.Modes;

/// <summary>The meshes of one design: in one piece to be worked on, and in parts to be opened or played with.</summary>
/// <param name="Lug">The loop on its side that holds the ring.</param>
internal sealed record EarphoneMesh(Mesh Whole, Mesh Bottom, Mesh Lid, Mesh Lug, Mesh[] Bubbles, Texture Relief)
{
    public const float BackZ = -0.16f;

    private const float Bevel = 0.07f, SideSqueeze = 0.25f;

    /// <summary>Not a power of two, as no phone's relief is (see <see cref="CaseRelief"/>).</summary>
    private const int ReliefSize = 448;

    private static readonly RecentContent<string, EarphoneMesh> Built = new();

    /// <summary>The part of the case's x and y that a texture spans.</summary>
    public static Vector2 TextureSpan => new(0.9f);

    /// <summary>The middle of the lug.</summary>
    public static Vector3 LugAt => new(-0.36f, 0.02f, -0.03f);

    /// <summary>Built on first use and kept while it is asked for. Safe on any thread.</summary>
    public static EarphoneMesh Of(EarphoneDesign design) => Built.Of(design.Name, _ => Build(design));

    private static Vector2 UvAt(Vector2 point) => new Vector2(-point.X, point.Y) / TextureSpan + new Vector2(0.5f);

    private static EarphoneMesh Build(EarphoneDesign design)
    {
        var body = CaseMesh.Pebble(design.Silhouette, Bevel, BackZ, SideSqueeze);
        body.Uvs = Array.ConvertAll(body.Uvs!, uv => UvAt(CaseMesh.PointAt(uv)));
        var lug = Meshes.Extrude(Outline.RoundedRect(0.13f, 0.12f, 0.055f), 0.08f, bevel: 0.025f).At(LugAt);

        // No stencil reaches out to the lug, so it borrows the paint of the face beside it.
        lug.Uvs = Array.ConvertAll(lug.Positions, point => UvAt(new(LugAt.X + Bevel, point.Y)));
        var bubbles = Array.ConvertAll(design.Spots, spot => BubbleMesh.Build(design.Bubble, at => UvAt(spot + at)));

        // Where two parts share texels, the later one decides where paint finds them.
        var whole = Meshes.Merge([lug, body, .. bubbles.Zip(design.Spots, (one, spot) => one.At(spot.WithZ(CaseMesh.FaceZ)))]);
        (whole.Morphs, whole.Uvs2) = ([], whole.Uvs);
        var seam = Contour.Line(new(-1, design.Seam), new(1, design.Seam), EarphoneDesigns.Groove);
        var relief = CaseRelief.Build(design.Engraving + seam, TextureSpan, ReliefSize);
        return new(whole, Cut(body, design, side: -1), Cut(body, design, side: 1), lug, bubbles, relief);
    }

    /// <summary>Keeps what lies on one side of the seam, and presses the rest flat to close the cut.</summary>
    private static Mesh Cut(Mesh body, EarphoneDesign design, int side)
    {
        var reach = LugAt.X - design.Silhouette.Distance(new(LugAt.X, design.Seam, 0)) * MathF.Sign(LugAt.X);
        var part = body.Bent(point =>
            (point.Y - design.Seam) * side < 0 ? new(Math.Clamp(point.X, reach, -reach), design.Seam, point.Z) : point);
        part.Uvs = [.. body.Uvs!.Select((uv, i) =>
            part.Positions[i] == body.Positions[i] ? uv : uv.WithY(UvAt(part.Positions[i].XY()).Y))];
        part.Uvs2 = part.Uvs;
        return part;
    }
}
