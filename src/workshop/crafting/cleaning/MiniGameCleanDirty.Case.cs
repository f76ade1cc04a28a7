/*
 * Turns the record in CurData and its table row into a hidden phone model with the player's
 * decoration and the dirt on it. Rebuild settles the mode, meshes and port index, then takes one
 * of two paths: acrylic cases get a coat and a separate skin of dirt, while others get their saved
 * paint back and, unless the job is about the port, the dirt as a second material. Both paths set
 * TargetClean and MatIndex, which tell the mopping where to work. Saved pictures are loaded by
 * coroutines, so they may arrive after Rebuild has returned.
 */
namespace CaseWorkshop.Crafting;

// Rebuilding the case from its record, with the dirt on it.
public sealed partial class MiniGameCleanDirty
{
    private const string RoomyMesh = "phone_8_1";
    private const float RoomyOffset = 0.017f;

    /// <summary>The rebuilt case; hidden until the job starts.</summary>
    public SceneObject? DirtyPhone { get; private set; }

    /// <summary>The model that carries the dirt, in its material <see cref="MatIndex"/>.</summary>
    public SceneObject? TargetClean { get; private set; }

    /// <summary>
    /// Slot 1 on a painted case, whose paint keeps slot 0; slot 0 on the acrylic skin, which
    /// carries nothing but dirt.
    /// </summary>
    public int MatIndex { get; private set; }

    public int CharingPhoneIndex { get; private set; } = 1;

    public string cleanChargingPath => PortTemplates.PathOf(CharingPhoneIndex);

    private string FirstPath => RecordMakedInfo.FolderOf(CurData.OriginType);

    private void Rebuild(ClientData row)
    {
        // Has to come first, since Charging reads it to choose the template and to decide whether
        // dirt is laid on.
        CleanMode = row.CleanMode;
        var localPhoneData = new LocalPhoneData();
        localPhoneData.InitAllPhone();
        var phoneIndex = StoredRange.Within("returning case's phone", CurData.PhoneIndex, 0, LocalPhoneData.PhoneList.Count - 1);
        var phone = localPhoneData.PaintPhoneDatas[phoneIndex];
        // One index picks the meshes from PaintPhoneDatas and the port from PhoneList, so both
        // lists must keep the same order. It is set before the spawn because cleanChargingPath is
        // built from it.
        CharingPhoneIndex = LocalPhoneData.PhoneList[phoneIndex].ChargingIndex;

        var model = Template.Spawn(Charging ? cleanChargingPath : CleaningTemplates.DirtyCase, PhoneRoot.Instance!.Phone);
        model.Get<MeshView>().Mesh = phone.Mesh;
        model.Child(MLStringDefine.Phone_Screen).Get<MeshView>().Mesh = phone.ScreenMesh;
        Util.SetBump(model, phone);

        var mat = DirtMaterials.Numbered(row.DirtyType);
        // IsNextReturnClient leaves acrylic cases out of port jobs, so this branch works on the
        // DirtyCase template.
        if (CurData.OriginType == PrepareType.Acrylic)
        {
            InitAcrylic(model, phone);
            SetDirtyForAcrylic(model, mat);
        }
        else
        {
            Repaint(model.Get<MeshView>().OwnMaterial());
            SetDirtyMaterial(model, mat);
        }

        DirtyPhone = model.Hidden();
    }

    private void Repaint(Material paint)
    {
        // Sprayed cases return early, so _Grain is set to 0 only for the others.
        if (CurData.OriginType == PrepareType.Spray)
        {
            SetSprayMat(paint);
            return;
        }

        if (CurData.OriginType == PrepareType.Stencil)
        {
            paint.Set("_Pre_CleanToggle", GameSettingPrefs.Stencil_improvement ? 1 : 0);
            Log.Info($"-------{CurData.OriginType}");
        }

        SetStencilMat(paint);
    }

    private void SetSprayMat(Material paint)
    {
        Load(CurData.TextureData?.BlendPath, paint, MLStringDefine._yunran);
        Load(CurData.TextureData?.BloomingPath, paint, MLStringDefine._paint);
        Load(CurData.TextureData?.ErasePath, paint, MLStringDefine._hunhe);
    }

    private void SetStencilMat(Material paint) =>
        Load(CurData.TextureData?.BloomingPath, paint.Set("_Grain", 0), MLStringDefine._paint);

    // The copy in the customer's hand shares the material, so it gets the picture too, however late that comes.
    private void Load(string? fileName, Material material, string textureName)
    {
        // A path missing from the record leaves that texture of the material as it was.
        if (fileName is not null)
        {
            Run(TextureAssetUtils.LoadDirtyTextrue(FirstPath, fileName, texture => material.Set(textureName, texture)));
        }
    }

    private void SetDirtyMaterial(SceneObject model, Material mat)
    {
        (TargetClean, MatIndex) = (model, 1);
        if (!Charging)
        {
            var view = model.Get<MeshView>();
            // The repainted material stays first, which puts the dirt at the index 1 recorded
            // above.
            view.Materials = [view.Material, mat];
        }
    }

    private void InitAcrylic(SceneObject model, PaintPhoneData phone)
    {
        var acrylic = Template.Spawn<MeshView>(CleaningTemplates.AcrylicCoat, model);
        acrylic.Mesh = phone.EndMeshFilter;
        Util.SetBump(acrylic.Owner, phone);
        // A gradient sets the coat's texture, a plain pattern its colour; without acrylic data the
        // coat keeps its template's look.
        if (CurData.AcrylicData is { GradientColor: true } pattern)
        {
            acrylic.OwnMaterial().Texture = ColorAsset.Gradients.AcrylicTextures[pattern.TextureIndex];
        }
        else if (CurData.AcrylicData is { } plain)
        {
            plain.Clamp(1);
            acrylic.OwnMaterial().Color = new(plain.r, plain.g, plain.b, plain.a);
        }
    }

    /// <summary>The coat would bury dirt that lay on the case itself, so the dirt is a second skin over both.</summary>
    private void SetDirtyForAcrylic(SceneObject model, Material mat)
    {
        var skin = model.Copy(model);
        // InitAcrylic has already run, so the copy would otherwise carry a second coat and screen
        // along with the shape that the dirt needs.
        skin.DestroyChildren();
        skin.Remove<DropShadow>();
        var view = skin.Get<MeshView>();
        view.Materials = [mat];
        view.OwnMaterial().Set("_Coat", DirtMaterials.AcrylicThickness);
        if (GameSettingPrefs.Stencil_improvement && view.Mesh!.Name == RoomyMesh)
        {
            view.OwnMaterial().Set("_VetexOffset", RoomyOffset);
        }

        (TargetClean, MatIndex) = (skin, 0);
    }
}
