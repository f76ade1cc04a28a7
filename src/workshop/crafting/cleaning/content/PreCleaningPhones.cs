/*
 * Supplies the model for the warm-up cleaning and the list of phones it can be dressed as. Config
 * pairs meshes and relief from the phone catalogue with a generated pattern and a dirt material,
 * and Pre_CleaningPhoneCase later puts one entry on the model that Phone builds. The pattern
 * functions return a signed distance, negative inside a figure, which Pattern turns into a soft
 * edge between two colours.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The phones that customers arrive with, each in a shop-bought pattern under its dirt.</summary>
public static class PreCleaningPhones
{
    public const string ConfigPath = "Pre_CleaningPhone/PreCleaningPhoneConfig";
    public const string ModelPath = "Pre_CleaningPhone/phone_cleaning_01";

    private const int PatternWidth = 256, PatternHeight = 512;

    /// <summary>How many repeats of a pattern go into one unit of the case.</summary>
    private const float Repeats = 6;

    [Resource(ModelPath)]
    private static SceneObject Phone()
    {
        var body = CaseTemplates.Case(CaseTemplates.PaintMaterial).Named("Body");
        body.Get<MeshView>().Material = new("MarbleCase");
        return new SceneObject().Holding(body).Hidden()
            .With(new Pre_CleaningPhoneCase { m_PaintCase = body, m_PhoneModelScreen = body.Child(MLStringDefine.Phone_Screen) });
    }

    [Resource(ConfigPath)]
    private static PreCleaningPhoneConfig Config()
    {
        // Entry picks from PaintPhoneDatas by index, so the catalogue is filled before the list is
        // built.
        var catalogue = new LocalPhoneData();
        catalogue.InitAllPhone();
        // The saved progress is a position in this list, so reordering it changes which phone a
        // returning player meets next.
        return new(
        [
            Entry(0, dirt: 1, Pattern("#5BC8F5", "#FFF6EA", Dots)),
            Entry(4, dirt: 3, Pattern("#FFC83D", "#FF8A3D", Waves)),
            Entry(2, dirt: 2, Pattern("#FF6B9D", "#FFD9E6", Stripes)),
            Entry(7, dirt: 1, Pattern("#4FD67A", "#DFF7D0", Dots)),
            Entry(6, dirt: 3, Pattern("#9B7BFF", "#E6DCFF", Diamonds)),
            Entry(1, dirt: 2, Pattern("#A6E6DC", "#FF8FB5", Waves)),
        ]);

        Pre_CleaningPhone Entry(int model, int dirt, Texture look)
        {
            var phone = catalogue.PaintPhoneDatas[model];
            return new(look, phone.ScreenMesh, phone.Mesh, phone.BumpTexture, DirtMaterials.Numbered(dirt));
        }
    }

    /// <param name="distance">How far a point is outside the figures, in repeats.</param>
    private static Texture Pattern(Color ground, Color figure, Func<Vector2, float> distance) =>
        Texture.Generate(PatternWidth, PatternHeight, uv =>
            Color.Lerp(ground, figure, Num.Smooth(0.015f, -0.015f, distance(CaseMesh.PointAt(uv) * Repeats))));

    /// <summary>
    /// Odd rows are shifted by half a repeat: at (0.5, 1) both offsets are 0, which is the middle
    /// of a dot.
    /// </summary>
    private static float Dots(Vector2 point) =>
        new Vector2(OffLine(point.X + MathF.Round(point.Y) / 2), OffLine(point.Y)).Length() - 0.24f;

    private static float Waves(Vector2 point) => OffLine(point.Y + 0.15f * float.CosPi(2 * point.X)) - 0.18f;

    /// <summary>
    /// The factor 0.7 is close to 1/√2, so the result is nearly the true distance across the
    /// slanting stripes.
    /// </summary>
    private static float Stripes(Vector2 point) => OffLine((point.X + point.Y) * 0.7f) - 0.22f;

    private static float Diamonds(Vector2 point) => OffLine(point.X) + OffLine(point.Y * 0.7f) - 0.42f;

    /// <summary>
    /// Distance to the nearest whole number, from 0 to 0.5: 2.3 gives 0.3 and -0.8 gives 0.2.
    /// </summary>
    private static float OffLine(float position) => MathF.Abs(position - MathF.Round(position));
}
