namespace CaseWorkshop.Crafting;

/// <summary>
/// Builds and holds the case that the steps of an order work on. <see cref="Initialized"/> builds it once the maker is
/// chosen, and again for every phone that the player picks.
/// </summary>
public sealed partial class PhoneManager : Component
{
    private readonly List<SceneObject> m_AllPhoneInstance = [];

    /// <summary>The manager of the newest main scene.</summary>
    public static PhoneManager Instance { get; private set; } = null!;

    /// <summary>Whether the player picks the phone of an ordinary order.</summary>
    public static bool changePhone =>
        GameSettingPrefs.ShowSelectPopUp && (GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8);

    /// <summary>Carries the animator whose clips move the case and the main camera.</summary>
    public required SceneObject PhoneRoot { get; init; }

    /// <summary>The parent of the case and of the tools.</summary>
    public required SceneObject PhoneRoot_Phone { get; init; }

    /// <summary>The case of spray, stencil, injection and liquid-glitter orders.</summary>
    public SceneObject? Phone_Glue { get; set; }

    public SceneObject? Phone_Marble { get; set; }

    public SceneObject? Phone_AcrylicModle { get; set; }

    /// <summary>The acrylic layer, which is what gets decorated on an acrylic case.</summary>
    public SceneObject? TargetOp { get; set; }

    /// <summary>The dry mask as the dry step left it.</summary>
    public Texture? DryPaint { get; set; }

    /// <summary>The paint as the stencil step left it.</summary>
    public Texture? Texture2D { get; set; }

    /// <summary>The case models that there are now.</summary>
    public IEnumerable<SceneObject> Cases =>
        new[] { Phone_Glue, Phone_AcrylicModle, Phone_Marble }.Where(model => model.Exists())!;

    /// <summary>Gives the case the grey undercoat of the stencil maker.</summary>
    public void SetStencil() =>
        Phone_Glue.IfExists()?.Get<MeshView>().OwnMaterial().Set("_touming", 1).Set("_dise", Color.Bytes(153, 153, 153, 0));

    public void ClearAllPhone()
    {
        m_AllPhoneInstance.ForEach(model => model.Destroy());
        m_AllPhoneInstance.Clear();
    }

    /// <summary>Lets go of a model, so that no later rebuild destroys it.</summary>
    public void RemovePhone(SceneObject item) => m_AllPhoneInstance.Remove(item);

    /// <summary>Builds a hidden case from a template, in the shape of one phone model.</summary>
    public SceneObject BuildCase(string templatePath, PaintPhoneData phone)
    {
        var model = Template.Spawn(templatePath, PhoneRoot_Phone).Hidden();
        model.Get<MeshView>().Mesh = phone.Mesh;
        model.Child(MLStringDefine.Phone_Screen).Get<MeshView>().Mesh = phone.ScreenMesh;
        Util.SetBump(model, phone);
        m_AllPhoneInstance.Add(model);
        return model;
    }

    protected override void OnCreate() => Instance = this;

    // Let go once the scene is cleared away, so that a finished scene's models and pictures are not held into the next.
    protected override void OnDestroy() => Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);
}
