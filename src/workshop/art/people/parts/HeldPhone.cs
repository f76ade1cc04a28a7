namespace CaseWorkshop.Art;

/// <summary>
/// The phone that a customer brings in a plain case of their own, with the twirl that shows off whatever takes its place.
/// Each customer has one of their own, as they have their own face and clothes, until an order puts the phone that it
/// is for in the hand (<see cref="HoldBlank"/>).
/// </summary>
internal static class HeldPhone
{
    public const string FlashPath = "Body/Chest/RightArm/Hand/Grip/Flash";

    private const float Depth = 0.09f, Rounding = 0.04f, Front = Depth / 2;

    private static readonly Material Glare = new("Unlit") { Blending = Blending.Alpha };

    /// <summary>The colours of the shop's own cases, as pairs that run into each other down the back.</summary>
    private static readonly (Color Top, Color Bottom)[] Colours =
    [
        ("#7FDCF7", "#B79BFF"), ("#FF8FB5", "#FFC83D"), ("#4FD67A", "#5BC8F5"), ("#FFC83D", "#FF7A59"),
        ("#B79BFF", "#FF6B9D"), ("#A6E6DC", "#4F74D9"), ("#FF7A59", "#F2506E"), ("#FFF6EA", "#FF8FB5"),
    ];

    /// <summary>The white of the blank case that the counter's bubble draws.</summary>
    private static readonly (Color Top, Color Bottom) Blank = ("#FFFFFF", "#E4DEEA");

    private static readonly Func<Shape>[] Prints =
    [
        () => Shape.Extrude(Outline.Star(0.13f, points: 4, waist: 0.36f), 0.2f),
        () => Shape.Extrude(Outline.Heart(0.24f), 0.2f),
        () => Shape.Extrude(Outline.Star(0.12f), 0.2f),
        () => Shape.Stripes(Vector3.UnitY, 0.05f, 0.09f).Within(Shape.Box(2, 0.4f, 0.2f)),
        () => Shape.Extrude(Outline.Circle(0.045f), 0.2f).Row(3, new(0.11f, 0, 0)).At(-0.11f, 0, 0),
    ];

    private static readonly Clip Twirl = new Clip(PhoneGirlAnim.PhotoState, seconds: 1.1f)
        .Angles("", (0.2f, 0, 0, 0), (1, 0, 360, 0))
        .Position("", (0.2f, 0, 0, 0), (0.6f, 0, 0.22f, 0.12f, Ease.OutQuad), (1, 0, 0, 0, Ease.InQuad));

    public static SceneObject Build(Look look) => Model.Of("Phone", BackOf(look))
        .Scaled(Person.PhoneScale)
        .With(new Animator(Twirl) { AutoPlay = false })
        .Holding(Model.Of(MLStringDefine.PhoneScreen, ScreenOf(ChoiceFor(look).Design)));

    /// <summary>Builds the meshes of the phone in a person's hand ahead of the first visit. Safe on any thread.</summary>
    public static void Prepare(Look look) => (_, _) = (BackOf(look), ScreenOf(ChoiceFor(look).Design));

    /// <summary>
    /// Puts the phone of this design in the hand in a blank white case, as the counter's bubble draws it: the customer
    /// holds the phone that the order is for, and its colour is left to the order.
    /// </summary>
    public static void HoldBlank(SceneObject phone, int design)
    {
        var shape = PhoneDesigns.All[design];
        phone.Get<MeshView>().Mesh = Model.Once(("Blank held phone", design), () => Back(shape, Blank, print: null));
        phone.Child(MLStringDefine.PhoneScreen).Get<MeshView>().Mesh = ScreenOf(design);
    }

    private static Mesh BackOf(Look look)
    {
        var choice = ChoiceFor(look);
        return Model.Once(("Held phone", choice), () => Back(PhoneDesigns.All[choice.Design], choice.Colours, choice.Print));
    }

    private static Mesh ScreenOf(int design) => Model.Once(("Held phone screen", design), () => Screen(PhoneDesigns.All[design]));

    internal static (int Design, int Colours, int Print) ChoiceFor(Look look) =>
        (look.Phone % PhoneDesigns.All.Count, look.Phone % Colours.Length, look.Phone % Prints.Length);

    /// <summary>The burst of light before the lens, which has no size until a clip gives it one.</summary>
    public static SceneObject Flash() => Model.Of("Flash", Burst, Glare).Placed(0.08f, 0.27f, 0.2f).Scaled(0);

    private static Mesh Burst()
    {
        var rim = Outline.Circle(0.42f).Ring(0);
        var halo = Meshes.Loft(rim, new Vector3[rim.Length]).Painted(point => Color.White.WithAlpha(point == default ? 1 : 0));
        return Meshes.Merge(halo, Meshes.Flat(Outline.Star(0.36f, points: 4, waist: 0.22f)).At(0, 0, 0.01f));
    }

    /// <summary>The back faces the customer's palm, +z; the phone's own lenses look out through the case's windows.</summary>
    private static Mesh Back(PhoneDesign design, int colours, int print) => Back(design, Colours[colours], print);

    private static Mesh Back(PhoneDesign design, (Color Top, Color Bottom) coat, int? print)
    {
        var slab = Shape.Box(2, 2, Depth);
        var body = design.Silhouette.Within(slab, Rounding).Painted(coat.Top, 0.9f)
            .Tinted(Shape.Beyond(new(0, -0.2f, 0), new(-0.5f, -1, 0)), coat.Bottom, softness: 1.1f);
        if (print is { } pattern)
        {
            body = body.Marked(Prints[pattern]().At(0, -0.2f, 0.1f), Color.White, 0.9f);
        }

        var windows = Shape.Union(design.Windows).Within(Shape.Box(2, 2, 0.03f), 0.01f).At(0, 0, Front).Painted("#FFF6EA", 0.8f);
        var lenses = Shape.Union(design.Lenses.Select(lens =>
            Shape.Disc(lens.Z, 0.03f, 0.01f).At(lens.X, lens.Y, Front + 0.01f).Painted("#3B2A5A", 0.6f)
            + Shape.Ellipsoid(lens.Z * 0.6f, lens.Z * 0.6f, 0.012f).At(lens.X, lens.Y, Front + 0.025f).Painted("#5F8CFF", 1)));
        var parts = body + windows + lenses;
        if (design.Flash is { } flash)
        {
            parts += Shape.Disc(0.02f, 0.03f, 0.01f).At(flash.X, flash.Y, Front + 0.008f).Painted("#FFE066", 1);
        }

        return parts.ToMesh(1300, detail: 0.009f);
    }

    private static Mesh Screen(PhoneDesign design) =>
        Meshes.Flat(Outline.RoundedRect(design.Body.Width - 0.07f, design.Body.Height - 0.07f, 0.09f))
            .At(0, design.Body.Center.Y, Front + 0.003f).Turned(y: 180)
            .Painted(point => Color.Lerp("#9B7BFF", "#5BC8F5", point.Y + 0.5f), gloss: 1);
}
