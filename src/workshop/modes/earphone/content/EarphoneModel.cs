/*
 * Assembles the opening earphone case from named parts and defines the clips that move them. Build
 * puts bottom, hinge, tray and trim under Body, so moving Body carries them all while the lid and
 * earphones also move by themselves. Clips and Opened find parts by path, so the names given in
 * Build and Bud must match the path constants. Each flight starts from the pose in which the
 * opening clip ends.
 */
namespace CaseWorkshop.Modes;

/// <summary>The earphone case that opens: a bottom with its ring, a hinged lid, and two earphones in their tray.</summary>
internal static class EarphoneModel
{
    /// <summary>What takes no paint: the ring and the charging lamp.</summary>
    public const string TrimName = "Trim";

    private const string Body = "Body", Hinge = "Body/Hinge", Tray = "Body/Tray/";
    private const float MiddleZ = (CaseMesh.FaceZ + EarphoneMesh.BackZ) / 2;
    /// <summary>
    /// Bud heights are measured from the tray, which lies at the seam; WideOpen and Tilt are angles
    /// in degrees about x.
    /// </summary>
    private const float BudX = 0.135f, BudSunk = -0.09f, BudRaised = 0.07f, WideOpen = -105, Tilt = 28;

    /// <summary>
    /// Must stay before Clips: static initializers run in written order, and clips built earlier
    /// would read a zero vector here.
    /// </summary>
    private static readonly Vector3 Aloft = new(0, -0.05f, 0.5f);

    /// <summary>
    /// The two flights have the same motion and differ only in name.
    /// </summary>
    public static Clip[] Clips { get; } = [Opening(), Flight(AirPod_Cases.SprayFlight), Flight(AirPod_Cases.PopItFlight)];

    /// <param name="shell">Answers the bottom and the lid.</param>
    public static SceneObject Build(EarphoneDesign design, Material material, out SceneObject[] shell)
    {
        var parts = EarphoneMesh.Of(design);
        // The key holds the design's name, because each design has its own bottom; without it the
        // first one built would serve for all.
        var bottom = Model.Once((nameof(EarphoneModel), design.Name), () => BottomMesh(design, parts));
        // The lid's mesh is in the coordinates of the whole case, so it is shifted back by exactly
        // the hinge's offset. For the pebble the hinge stands at (0, 0.17, -0.16) and the lid at
        // (0, -0.17, 0.16), which closes it without a gap yet turns it about the rear edge.
        shell =
        [
            Model.Of("Bottom", bottom, material).With(new DropShadow()),
            Model.Of("Lid", parts.Lid, material).With(new DropShadow()).Placed(0, -design.Seam, -EarphoneMesh.BackZ),
        ];
        // The lining hangs on the hinge and so swings with the lid; its offset brings it to
        // MiddleZ, right over the tray when closed.
        var hinge = new SceneObject("Hinge").Placed(0, design.Seam, EarphoneMesh.BackZ)
            .Holding(shell[1], Model.Of("Lining", LiningMesh).Placed(0, 0, MiddleZ - EarphoneMesh.BackZ));
        var tray = Model.Of("Tray", LiningMesh).Placed(0, design.Seam, MiddleZ).Holding(Bud(side: 1), Bud(side: -1));
        // Clips write to Body's position, so a caller places or scales the outer object instead.
        return new SceneObject("Double").Holding(new SceneObject(Body).Holding(shell[0], hinge, tray, Trim(design)));
    }

    /// <summary>
    /// The lamp is for designs without bubbles; a toy gets the ring alone.
    /// </summary>
    public static SceneObject Trim(EarphoneDesign design) => Model.Of(TrimName, RingMesh).With(new DropShadow())
        .Holding(design.Spots.Length > 0 ? null : Model.Of("Lamp", LampMesh).Placed(0, design.Seam, CaseMesh.FaceZ));

    /// <summary>Leaves it open, with the earphones looking out.</summary>
    public static SceneObject Opened(this SceneObject model)
    {
        // Works on a freshly built model without an animator. The earphones are lifted to 0.14,
        // twice as high as the opening clip raises them.
        model.Child(Hinge).Turned(WideOpen, 0, 0);
        model.Child(BudPath(1)).Placed(BudX, 2 * BudRaised, 0);
        model.Child(BudPath(-1)).Placed(-BudX, 2 * BudRaised, 0);
        return model;
    }

    private static string BudName(int side) => side > 0 ? "LeftBud" : "RightBud";

    private static string BudPath(int side) => Tray + BudName(side);

    private static SceneObject Bud(int side) =>
        Model.Of(BudName(side), Model.Once((nameof(Bud), side), () => BudMesh(side))).Placed(side * BudX, BudSunk, 0);

    private static Clip Opening()
    {
        // The lid starts at 0.1 s and the earphones at 0.2 s, so they rise behind a lid that is
        // already moving. OpeningSeconds must therefore stay above 0.2.
        const float end = AirPod_Cases.OpeningSeconds;
        var clip = new Clip(AirPod_Cases.opening, end)
            .Position(Body, (0, Vector3.Zero), (end, Aloft, Ease.OutCubic))
            .Angles(Body, (0, 0, 0, 0), (end, Tilt, 0, 0, Ease.OutCubic))
            .Angles(Hinge, (0.1f, 0, 0, 0), (end, WideOpen, 0, 0, Ease.OutBack));
        foreach (var side in new[] { 1, -1 })
        {
            clip.Position(BudPath(side), (0.2f, side * BudX, BudSunk, 0), (end, side * BudX, BudRaised, 0, Ease.OutBack));
        }

        return clip;
    }

    /// <summary>The earphones hop out and leave; the case snaps shut, turns once and comes down on the mat.</summary>
    private static Clip Flight(string name)
    {
        // The lid shuts by 0.9 s, the turn runs from 0.8 to 1.55 s, and the case lands at 1.6 s
        // within a short squash that ends at 1.68 s, so FlightSeconds has to cover that. A full
        // 360 degrees ends in the starting direction.
        var clip = new Clip(name, AirPod_Cases.FlightSeconds)
            .Position(Body, (0.95f, Aloft), (1.6f, Vector3.Zero, Ease.InQuad))
            .Angles(Body, (0.8f, Tilt, 0, 0), (1.55f, 0, 360, 0, Ease.InOutCubic))
            .Angles(Hinge, (0.65f, WideOpen, 0, 0), (0.9f, 0, 0, 0, Ease.InQuad))
            .Scale(Body, (1.55f, 1, 1, 1), (1.62f, 1.04f, 1.04f, 0.9f), (1.68f, 1, 1, 1));
        foreach (var side in new[] { 1, -1 })
        {
            // Each earphone hops up first, then flies off to its own side and is switched off at
            // 0.9 s, just as the lid closes.
            clip.Position(
                    BudPath(side),
                    (0.1f, side * BudX, BudRaised, 0),
                    (0.45f, side * 0.2f, 0.36f, 0.05f, Ease.OutCubic),
                    (0.9f, side * 1.1f, 0.6f, 0.1f, Ease.InBack))
                .Angles(BudPath(side), (0.3f, 0, 0, 0), (0.9f, 0, 0, side * -200))
                .Active(BudPath(side), 0, until: 0.9f);
        }

        return clip;
    }

    private static Mesh BottomMesh(EarphoneDesign design, EarphoneMesh parts)
    {
        // Fuses lug, bottom and bubbles into one mesh for the double, whose bubbles are never
        // pressed, so the morphs are emptied. The second UV set repeats the first. For the pebble
        // there are no bubbles to add.
        var bubbles = parts.Bubbles.Zip(design.Spots, (bubble, spot) => bubble.At(spot.WithZ(CaseMesh.FaceZ)));
        var mesh = Meshes.Merge([parts.Lug, parts.Bottom, .. bubbles]);
        (mesh.Morphs, mesh.Uvs2) = ([], mesh.Uvs);
        return mesh;
    }

    /// <summary>
    /// Serves as both tray and lid lining. The slab is turned to lie flat, and the two dark marks
    /// sit at plus and minus BudX, under the earphones.
    /// </summary>
    private static Mesh LiningMesh() => Shape.Slab(0.54f, 0.17f, 0.016f, corner: 0.08f, rounding: 0.006f).Turned(x: 90)
        .Painted("#B9A6FF", 0.3f).Marked(Shape.Ball(0.07f).At(BudX, 0, 0).Mirrored(), "#6F52D1", 0.2f)
        .ToMesh(500, detail: 0.005f);

    /// <summary>A round pod with a star on it, and a soft tip that points inwards.</summary>
    private static Mesh BudMesh(int side)
    {
        var pod = Shape.Ellipsoid(0.088f, 0.088f, 0.07f).Painted(Theme.Pink, 1)
            .Marked(Shape.Extrude(Outline.Star(0.052f), 0.1f).At(0, 0, 0.06f), Color.White, 1);
        // Multiplying by minus side points neck and tip to the middle: the earphone at x 0.135 has
        // its tip at 0.055, the other at -0.055.
        var neck = Shape.Capsule(default, new(-0.07f * side, 0.07f, 0), 0.03f).Painted(Color.White, 0.8f);
        var tip = Shape.Ellipsoid(0.048f, 0.032f, 0.048f).Turned(z: 45 * side).At(-0.08f * side, 0.08f, 0).Painted("#7FE3D2");
        return (pod.Blend(0.015f, neck) + tip).ToMesh(1100, detail: 0.004f);
    }

    private static Mesh RingMesh()
    {
        // Ring and bead are modelled around the origin and moved together to LugAt, so they follow
        // the lug if it is moved.
        var ring = Shape.Ring(0.062f, 0.013f).Turned(x: 62).At(-0.045f, -0.045f, 0.03f).Painted(Theme.Coin.Face, 1);
        var bead = Shape.Ball(0.03f).At(-0.065f, -0.105f, 0.05f).Painted(Theme.Pink, 1);
        return (ring + bead).At(EarphoneMesh.LugAt).ToMesh(800, detail: 0.004f);
    }

    private static Mesh LampMesh() =>
        Meshes.Extrude(Outline.RoundedRect(0.07f, 0.022f, 0.0105f), 0.012f, bevel: 0.004f).Painted("#6BF29A", gloss: 1);
}
