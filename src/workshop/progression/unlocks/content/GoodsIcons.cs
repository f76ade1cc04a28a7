namespace CaseWorkshop.Progression;

/// <summary>
/// The blank icons that <see cref="LockPanelTools"/> fills in. At the scale it gives them they are all about 120 high, and
/// the box of each root is the size of its picture.
/// </summary>
public static class GoodsIcons
{
    public const string SprayCan = "LockIcon/BrushIcon_lock";
    public const string Acrylic = "LockIcon/AcrylicIcon_lock";
    public const string Glitter = "LockIcon/GlitterIcon_lock";
    public const string Sticker = "LockIcon/RequireColor_lock";
    public const string Phone = "LockIcon/PhoneIcon";
    public const string Feature = "LockIcon/Featureicon";

    /// <summary>The picture of the phone that the sign-in calendar gives.</summary>
    public const string SignInPhone = "phone_004";

    /// <summary>The small picture of a maker.</summary>
    public static string PictureOf(GoodContent feature) => $"UI/icon_{feature.Id.ToLowerInvariant()}";

    /// <summary>The template that presents a maker by picture and name.</summary>
    public static string RevealOf(string featureId) => $"LockIcon/UnLockFeatureicon_{featureId}";

    /// <summary>A squeeze bottle whose child "color" takes the colour of the acrylic.</summary>
    [Resource(Acrylic)]
    public static SceneObject AcrylicBottle() => new SceneObject().Sized(60, 130).Holding(
        Widgets.Picture("UI/Goods/acrylic_body").Named("color").Sized(50, 85).At(0, -19.5f),
        Widgets.Picture("UI/Goods/acrylic_details").Named("Details").Stretch());

    /// <summary>A shaker whose child "color" takes the colour of the glitter.</summary>
    [Resource(Glitter)]
    public static SceneObject GlitterShaker() => new SceneObject().Sized(70, 110).Holding(
        Widgets.Picture("UI/Goods/glitter_body").Named("color").Stretch(),
        Widgets.Picture("UI/Goods/glitter_details").Named("Details").Stretch());

    [Resource(SprayCan)]
    private static SceneObject Can() => PaletteIcons.SprayCan();

    [Resource(Sticker)]
    private static SceneObject StickerSlot() => Slot(38, 38);

    [Resource(Phone)]
    private static SceneObject PhoneSlot() => Slot(46, 72);

    [Resource(Feature)]
    private static SceneObject FeatureSlot() => Slot(100, 100);

    // Drawn smaller than the phone's own picture: shown at its size, it has to fit the calendar's prize tile.
    [Resource(SignInPhone)]
    private static Sprite UnicornPhone()
    {
        var phone = Sprite.Load("PhoneUI/Unicorn");
        return Sprite.Drawn(phone.Size * 0.7f, (width, height) => phone.ToTexture(Math.Max(width, height)));
    }

    [Resource(MLStringDefine.BlendMat)]
    private static Material GradientOverPicture() => CanvasPainter.NewMaterial();

    [ResourceSet]
    private static IEnumerable<Resource> FeatureReveals() =>
        from id in new[] { "Acrylic", "popit", "Stencil", "Marble", "Injection", "LiquidGlitter" }
        select Resource.Of(RevealOf(id), () => FeatureReveal(id.ToLowerInvariant()));

    // Laid out in screen units, against the zoom of the reveal panel's stand.
    private static SceneObject FeatureReveal(string maker) => Widgets.Group(
        "Feature",
        new SceneObject("Card").Sized(0).Scaled(1 / LockPanelContent.StandZoom).Holding(
            Widgets.Picture($"UI/icon_{maker}", 470).At(0, 20),
            Widgets.Heading($"txt_feature_{maker}", 58).Sized(640, 80).At(0, -280),
            Widgets.Heading($"txt_feature_{maker}_about", 34).Sized(660, 52).At(0, -344)));

    private static SceneObject Slot(float width, float height) =>
        new SceneObject().Sized(width, height).Holding(Widgets.PictureSlot(width, height).Named("Icon"));
}
