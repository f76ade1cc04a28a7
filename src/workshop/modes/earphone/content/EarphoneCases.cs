/*
 * Registers the earphone case's templates and materials under resource paths, building their
 * geometry from EarphoneMesh and EarphoneModel. Sprayable makes the plain case in glue or paint
 * material, and Toy makes a pop-it case out of separate parts. Both finish in WithDouble, which
 * adds an animated double for the entrance and an AirPod_Cases component that knows the double as
 * well as the form to be worked on.
 */
namespace CaseWorkshop.Modes;

/// <summary>The templates of the earphone case: in the customer's hand, to be sprayed, and as pop-it toys.</summary>
public static class EarphoneCases
{
    public const string BarePath = "AirPod_glue/AirPodCase", PrimedPath = "AirPod_glue/AirPodCaseGlue";
    public const string PaintMaterial = "Materials/AirPod_paint", PopItConfigPath = "AirPod_PopIt/AirPod_PopItConfig";

    /// <summary>How far above the place of a phone case they lie while they are worked on.</summary>
    public const float SprayHeight = 0.3f, PopItHeight = 0.1f;

    /// <summary>
    /// Lies 0.07 above PopItHeight; EarphoneOpening slides the toy down by that much once the
    /// entrance has played.
    /// </summary>
    private const float PopItEntranceHeight = 0.17f;

    /// <summary>Builds the meshes of every form ahead of time. Safe on any thread.</summary>
    public static void Prepare()
    {
        // The built objects are dropped. What counts is the mesh work they cause in
        // EarphoneMesh.Of and Model.Once. Pebble is put in front because Toys does not contain it.
        foreach (var design in EarphoneDesigns.Toys.Prepend(EarphoneDesigns.Pebble))
        {
            EarphoneModel.Build(design, Model.Toy, out _);
        }
    }

    /// <summary>The hand takes it lying on its back, so it is stood up again here.</summary>
    [Resource("AirPodCase")]
    private static SceneObject InHand() => new SceneObject().Holding(
        EarphoneModel.Build(EarphoneDesigns.Pebble, Blank(EarphoneDesigns.Pebble, CaseTemplates.GlueMaterial), out _)
            .Opened().Placed(0, 0.14f, -0.1f).Turned(-72, 0, 0).Scaled(0.72f));

    [Resource(BarePath)]
    private static SceneObject Bare() => Sprayable(CaseTemplates.GlueMaterial).With(new StaticObj_Render { mUV = true });

    [Resource(PrimedPath)]
    private static SceneObject Primed() => Sprayable(PaintMaterial);

    /// <summary>
    /// The gloss is set on a copy, so the material loaded from CaseTemplates.PaintMaterial keeps
    /// its own.
    /// </summary>
    [Resource(PaintMaterial)]
    private static Material Paint() => Assets.Load<Material>(CaseTemplates.PaintMaterial).Copy().Set("_DryGloss", 0.75f);

    /// <summary>
    /// A toy's number is its place in EarphoneDesigns.Toys, so reordering that array renumbers
    /// them. The model is handed over as a function, not as a finished object.
    /// </summary>
    [Resource(PopItConfigPath)]
    private static PopItPhoneConfig Toys() => new(
    [
        .. EarphoneDesigns.Toys.Select((design, index) => new PopItConfig(
            index,
            new($"earphone_pop_{design.Name}", () => Toy(design)),
            Sprite.Load("AirPod_FeatureSelect/icon_pop_it"),
            Sprite.Load("PhoneUI/frames/selected"))),
    ]);

    /// <summary>
    /// The relief belongs to one design, hence a material copy for each call; setting it on the
    /// loaded material would press one design's engraving into the others.
    /// </summary>
    private static Material Blank(EarphoneDesign design, string material) =>
        Assets.Load<Material>(material).Copy().Set(Bump.TextureName, EarphoneMesh.Of(design).Relief);

    private static SceneObject Sprayable(string material)
    {
        // The mesh view and its shadow start disabled, which leaves the double as the visible form
        // at first. Here the model itself is the workable object, whereas Toy passes a child.
        var design = EarphoneDesigns.Pebble;
        var blank = Blank(design, material);
        var view = new MeshView(EarphoneMesh.Of(design).Whole, blank) { Enabled = false };
        var model = new SceneObject().With(view, new HitMesh(), new PaintSurface(), new DropShadow { Enabled = false });
        return WithDouble(model, workable: model, design, blank).Placed(0, 0, SprayHeight);
    }

    private static SceneObject Toy(EarphoneDesign design)
    {
        // Bubbles and spots are paired by index, and each bubble mesh is modelled around its own
        // middle, so its spot must place it on the face. The whole toy starts hidden behind the
        // double.
        var (parts, blank) = (EarphoneMesh.Of(design), Blank(design, PopItToys.SiliconeMaterial));
        var bubbles = parts.Bubbles.Zip(design.Spots, (mesh, spot) =>
            Part("Bubble", mesh).With(new HitMesh(), new PopItBubble()).Placed(spot.WithZ(CaseMesh.FaceZ)));
        var toy = new SceneObject("Toy").Hidden().Holding(bubbles).Holding(
            Part("Whole", parts.Whole, PopItGroup.Group.PopItPaint).With(new HitMesh(), new PaintSurface(), new DropShadow()),
            Part("Bottom", parts.Bottom),
            Part("Lid", parts.Lid),
            Part("Lug", parts.Lug));
        return WithDouble(new SceneObject().Holding(toy), workable: toy, design, blank).Placed(0, 0, PopItEntranceHeight);

        // Parts belong to the play group unless told otherwise; only "Whole", the one with a paint
        // surface, asks for the paint group.
        SceneObject Part(string name, Mesh mesh, PopItGroup.Group group = PopItGroup.Group.PopItPlay) =>
            Model.Of(name, mesh, blank).With(new PopItGroup { CurGroup = group });
    }

    private static SceneObject WithDouble(SceneObject model, SceneObject workable, EarphoneDesign design, Material blank)
    {
        // The double wears the same material as the workable form, so both look alike when one
        // replaces the other. The hidden trim beside it is a second one, because the double's own
        // trim moves with its Body.
        var twin = EarphoneModel.Build(design, blank, out var shell);
        var animator = twin.Add(new Animator(EarphoneModel.Clips) { AutoPlay = false });
        return model.Holding(twin, EarphoneModel.Trim(design).Hidden()).OnLayer(CaseTemplates.DropLayer)
            .With(new AirPod_Cases { m_AniCase = twin, m_Case = workable, m_Ani = animator, airPod_bott_top = shell });
    }
}
