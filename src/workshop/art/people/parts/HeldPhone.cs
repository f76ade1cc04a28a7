namespace CaseWorkshop.Art;

/// <summary>The plain phone that a customer brings, with the twirl that shows off whatever takes its place.</summary>
internal static class HeldPhone
{
    public const string FlashPath = "Body/Chest/RightArm/Hand/Grip/Flash";

    private static readonly Material Glare = new("Unlit") { Blending = Blending.Alpha };

    private static readonly Clip Twirl = new Clip(PhoneGirlAnim.PhotoState, seconds: 1.1f)
        .Angles("", (0.2f, 0, 0, 0), (1, 0, 360, 0))
        .Position("", (0.2f, 0, 0, 0), (0.6f, 0, 0.22f, 0.12f, Ease.OutQuad), (1, 0, 0, 0, Ease.InQuad));

    public static SceneObject Build() => Model.Of("Phone", Back).Scaled(Person.PhoneScale)
        .With(new Animator(Twirl) { AutoPlay = false })
        .Holding(Model.Of(MLStringDefine.PhoneScreen, Screen));

    /// <summary>The burst of light before the lens, which has no size until a clip gives it one.</summary>
    public static SceneObject Flash() => Model.Of("Flash", Burst, Glare).Placed(0.08f, 0.27f, 0.2f).Scaled(0);

    private static Mesh Burst()
    {
        var rim = Outline.Circle(0.42f).Ring(0);
        var halo = Meshes.Loft(rim, new Vector3[rim.Length]).Painted(point => Color.White.WithAlpha(point == default ? 1 : 0));
        return Meshes.Merge(halo, Meshes.Flat(Outline.Star(0.36f, points: 4, waist: 0.22f)).At(0, 0, 0.01f));
    }

    private static Mesh Back()
    {
        var lens = Shape.Disc(0.115f, 0.06f, 0.025f).Painted("#FFB3C9", 0.8f)
            + Shape.Ellipsoid(0.072f, 0.072f, 0.03f).At(0, 0, 0.022f).Painted("#4A3A70", 1);
        var flash = Shape.Disc(0.03f, 0.03f, 0.012f).At(-0.18f, 0, 0).Painted("#FFE066", 1);
        var body = Shape.Slab(0.6f, 1.2f, 0.09f, 0.15f, 0.04f).Painted("#7FDCF7", 0.9f)
            .Tinted(Shape.Beyond(new(0, -0.2f, 0), new(-0.5f, -1, 0)), "#B79BFF", softness: 1.1f)
            .Marked(Shape.Above(0.22f), Color.White, 0.9f)
            .Marked(Shape.Extrude(Outline.Star(0.13f, points: 4, waist: 0.36f), 0.2f).At(0, -0.14f, 0.1f), Color.White, 0.9f);
        return (body + (lens + flash).At(0, 0.41f, 0.045f)).ToMesh(1300, detail: 0.009f);
    }

    private static Mesh Screen() => Meshes.Flat(Outline.RoundedRect(0.53f, 1.13f, 0.09f)).At(0, 0, 0.048f).Turned(y: 180)
        .Painted(point => Color.Lerp("#9B7BFF", "#5BC8F5", point.Y + 0.5f), gloss: 1);
}
