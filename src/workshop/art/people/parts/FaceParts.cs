/*
 * Makes the head as a shape, still to be meshed, and the brows, eyes and mouths as finished meshes
 * round their own origins. Lines go through Stroke or Lip to Wire, which makes a tube with round
 * ends; open mouths are stacks of patches, and open eyes stacks of thin domes. Whatever belongs to
 * the mouth is laid on the skull's front and then moved back by the mouth's own place, so it keeps
 * the curve of the face. Mouths and the starry eye are made once and shared by all looks, so
 * nothing of a look may go into them.
 */
namespace CaseWorkshop.Art;

/// <summary>Heads and the features on them. A feature is centred on the place where it touches the face.</summary>
internal static class FaceParts
{
    private static readonly Color Ink = "#35204A";
    private static readonly Color Lips = "#8E2748";
    private static readonly Color Tongue = "#FF7A93";
    private static readonly Color Blush = "#FF5F7E";

    public static Shape Head(Look look)
    {
        var nose = Shape.Ellipsoid(0.04f, 0.03f, 0.036f).At(Skull.Front(new(0, -0.108f)));
        var ear = Shape.Ellipsoid(0.065f, 0.085f, 0.045f).Cut(Shape.Ball(0.036f).At(0.012f, 0, 0.05f), 0.025f)
            .Turned(y: 20).At(0.45f, -0.07f, 0.01f);
        // The cheeks add no bulk: they only mark out where the blush is tinted.
        var cheeks = Shape.Ellipsoid(0.068f, 0.045f, 0.1f).At(Skull.Front(new(0.27f, -0.155f))).Mirrored();
        var head = Skull.Form.Blend(0.03f, nose, ear.Mirrored()).Painted(look.Skin, Limbs.SkinGloss);

        Vector2[] freckles = [new(0.215f, -0.155f), new(0.265f, -0.135f), new(0.265f, -0.185f)];
        // Three places on one side give six freckles once mirrored. The balls only mark the skin
        // and do not raise it.
        var dots = Shape.Union(freckles.Select(place => Shape.Ball(0.012f).At(Skull.Front(place)))).Mirrored();
        head = look.HasFreckles ? head.Marked(dots, look.Skin * new Color(0.85f, 0.62f, 0.5f), Limbs.SkinGloss) : head;
        // Blush goes on after the freckles and so tints them too. Its strength on the cheeks
        // follows the skin's red: 0.5 at red 1, but 0.2 at red 0.4.
        return head.Tinted(cheeks, Blush.WithAlpha(0.5f * look.Skin.R), 0.09f).Tinted(nose, Blush.WithAlpha(0.35f), 0.04f);
    }

    /// <summary>
    /// The points are symmetrical about x = 0, so one mesh serves both sides of the face.
    /// </summary>
    public static Mesh Brow(Look look) =>
        Stroke(look.HasLashes ? 0.013f : 0.019f, look.Brows, new(-0.052f, -0.006f), new(0, 0.008f), new(0.052f, -0.006f));

    /// <param name="side">1 for the right eye, whose outer corner is towards +x, or -1.</param>
    public static Mesh Eye(Look look, EyeShape shape, int side) => shape switch
    {
        EyeShape.Open => OpenEye(look, side),
        EyeShape.Shut => Stroke(0.014f, Ink, new(-0.062f, -0.005f), new(0, -0.032f), new(0.062f, -0.005f)),
        EyeShape.Smiling => Stroke(
            0.017f, Ink, new(-0.062f, -0.02f), new(-0.035f, 0.022f), new(0.035f, 0.022f), new(0.062f, -0.02f)),
        EyeShape.Squeezed => Meshes.Merge(
            Stroke(0.016f, Ink, new(-0.05f * side, 0), new(0.055f * side, 0.042f)),
            Stroke(0.016f, Ink, new(-0.05f * side, 0), new(0.055f * side, -0.042f))),
        _ => Model.Once(StarryEye),
    };

    /// <summary>
    /// The key is the shape alone, so two looks with the same mouth get the same mesh.
    /// </summary>
    public static Mesh Mouth(MouthShape shape) => Model.Once(shape, () => shape switch
    {
        MouthShape.Smile => Lip(new(-0.075f, 0.018f), new(-0.04f, -0.014f), new(0.04f, -0.014f), new(0.075f, 0.018f)),
        MouthShape.Frown => Lip(new(-0.06f, -0.035f), new(-0.03f, -0.006f), new(0.03f, -0.006f), new(0.06f, -0.035f)),
        MouthShape.Smirk => Lip(new(-0.08f, 0.025f), new(-0.03f, -0.012f), new(0.055f, -0.012f)),
        MouthShape.Wavy => Lip(new(-0.07f, -0.02f), new(-0.035f, 0), new(0, -0.02f), new(0.035f, 0), new(0.07f, -0.02f)),
        MouthShape.Round => OpenMouth(Outline.Ellipse(0.036f, 0.042f).At(0, -0.018f), hasTeeth: false),
        MouthShape.Grin => OpenMouth(Outline.Svg("M8 0Q50 12 92 0Q101 -1 100 9C96 78 4 78 0 9Q-1 -1 8 0Z", 0.205f).At(0, -0.03f)),
        _ => OpenMouth(Outline.Svg("M12 62Q50 54 88 62Q101 63 100 50C94 -16 6 -16 0 50Q-1 63 12 62Z", 0.21f).At(0, -0.035f)),
    });

    private static Mesh OpenEye(Look look, int side)
    {
        // The shift is added before the bulge is worked out, so all layers lie on one dome
        // wherever they are centred. The level then keeps each 0.002 in front of the one below;
        // without it they would flicker or cut through each other.
        static Mesh Layer(float width, float height, float x, float y, int level) =>
            Lens(width, height).Bent(p => new Vector3(p.X + x, p.Y + y, Bulge(p.X + x, p.Y + y) + level * 0.002f));
        // Height of the dome: 0.016 in the middle, falling to about 0.005 at x = 0.074, the side
        // of the eye.
        static float Bulge(float x, float y) => 0.016f - 2 * x * x - 1.3f * y * y;
        // The limits run from high to low, so the iris is ink at the top and takes on its own
        // colour downwards.
        Color Iris(Vector3 point) => Color.Lerp(Ink, look.Iris, Num.Smooth(0.035f, -0.06f, point.Y));

        // The glints are on the side of the light in both eyes.
        List<Mesh> layers =
        [
            Layer(0.074f, 0.087f, 0.002f * side, 0.008f, 0).Painted(Ink, 0),
            Layer(0.074f, 0.082f, 0.002f * side, -0.002f, 1).Painted(Color.White, 0),
            Layer(0.058f, 0.075f, -0.007f * side, 0.002f, 2).Painted(Ink, 0),
            Layer(0.049f, 0.064f, -0.007f * side, -0.001f, 3).Painted(Iris, 0),
            Layer(0.029f, 0.038f, -0.007f * side, 0.006f, 4).Painted(Ink, 0),
            Layer(0.021f, 0.023f, 0.02f - 0.007f * side, 0.034f, 5).Painted(Color.Grey(1.3f), 0),
            Layer(0.01f, 0.01f, -0.022f - 0.007f * side, -0.03f, 5).Painted(Color.Grey(1.3f), 0),
        ];
        // Multiplying x by the side makes the lashes flick outwards on both eyes.
        if (look.HasLashes)
        {
            layers.Add(Stroke(0.0105f, Ink, new(0.02f * side, 0.084f), new(0.06f * side, 0.058f), new(0.094f * side, 0.064f)));
        }

        return Meshes.Merge(layers);
    }

    /// <summary>
    /// The last ring has no size and closes the disc. The rings between give the bend points to
    /// move; with a rim and a centre alone, the dome would become a cone.
    /// </summary>
    private static Mesh Lens(float width, float height) =>
        Meshes.Loft([.. ((float[])[1, 0.66f, 0.33f, 0]).Select(size => Array.ConvertAll(
            Outline.Ellipse(width, height, 20).Ring(0), point => point * size))]);

    /// <summary>
    /// The yellow star is smaller but deeper, so it stands out in front and leaves an orange
    /// border.
    /// </summary>
    private static Mesh StarryEye() => Meshes.Merge(
        Meshes.Extrude(Outline.Star(0.125f, waist: 0.56f).Rounded(0.016f), 0.03f, 0.008f, 2).Painted("#F08A1C"),
        Meshes.Extrude(Outline.Star(0.098f, waist: 0.56f).Rounded(0.012f), 0.046f, 0.01f, 2).Painted("#FFDD55", 1));

    /// <summary>A drawn line with round ends.</summary>
    private static Mesh Stroke(float radius, Color color, params Vector2[] points) =>
        Wire(radius, color, [.. points.Select(point => point.WithZ(0.003f - point.LengthSquared()))]);

    /// <summary>
    /// The points are offsets from the mouth; (0, 0) ends up exactly at the origin.
    /// </summary>
    private static Mesh Lip(params Vector2[] points) =>
        Wire(0.0125f, Lips, [.. points.Select(point => Skull.Front(Skull.Mouth + point) - Skull.Front(Skull.Mouth))]);

    private static Mesh Wire(float radius, Color color, Vector3[] points)
    {
        // Five points, 45 degrees apart, make a half circle from pole to pole, which is spun into
        // a ball. It has the tube's radius and eight sides, and so caps the open ends.
        var ball = Meshes.Lathe(Enumerable.Range(0, 5).Select(i => new Vector2(0, -radius).Turned(45 * i)), sides: 8);
        return Meshes.Merge(Meshes.Tube(Meshes.Spline(points, 4), radius, sides: 8), ball.At(points[0]), ball.At(points[^1]))
            .Painted(color, 0.1f);
    }

    /// <summary>Layers of flat paint, laid over the curve of the face.</summary>
    private static Mesh OpenMouth(Outline opening, bool hasTeeth = true)
    {
        // Tongue and teeth are clipped to this smaller outline, which leaves a border of lip
        // colour 0.008 wide.
        var inside = opening.Offset(-0.008f);
        var tongue = Outline.Ellipse(opening.Size.X * 0.3f, opening.Size.Y * 0.42f).At(0, opening.Min.Y).Within(inside);
        // Centred on the top edge, so only the lower half can show: 0.0375 less the border of
        // 0.008, or about 0.03 of tooth. The tongue does the same from the bottom edge.
        var teeth = Outline.RoundedRect(opening.Size.X * 0.7f, 0.075f, 0.02f).At(0, opening.Max.Y).Within(inside);
        var mouth = Meshes.Merge(Patch(opening, Lips, 0.004f), Patch(tongue, Tongue, 0.007f));
        return hasTeeth ? Meshes.Merge(mouth, Patch(teeth, Color.Grey(1.15f), 0.007f)) : mouth;
    }

    private static Mesh Patch(Outline outline, Color color, float lift)
    {
        var centre = (outline.Min + outline.Max) / 2;
        // Shrinks the outline towards the middle of its bounds. Every edge point must be in
        // straight view from there, or the rings would fold over each other.
        Vector3[] Ring(float size) => [.. outline.Points.Select(point => Vector2.Lerp(centre, point, size).WithZ(0))];
        return Meshes.Loft(Ring(1), Ring(0.66f), Ring(0.33f), Ring(0))
            .Bent(point => Skull.Front(Skull.Mouth + point.XY()) - Skull.Front(Skull.Mouth) + new Vector3(0, 0, lift))
            .Painted(color, 0);
    }
}
