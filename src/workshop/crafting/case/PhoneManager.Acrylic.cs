namespace CaseWorkshop.Crafting;

// The acrylic case: a blank one, with a layer and a blob that stay hidden until the acrylic is poured.
public sealed partial class PhoneManager
{
    /// <summary>Stands in for the layer while the poured blob settles.</summary>
    public SceneObject? Phone_001_propylene_start_001 { get; private set; }

    private void BuildAcrylicCase(PaintPhoneData phone)
    {
        Phone_AcrylicModle = BuildCase(MLStringDefine.Phone_AcrylicModle, phone);
        Phone_001_propylene_start_001 = AddAcrylic(MLStringDefine.Phone_001_propylene_start_001, phone);
        TargetOp = AddAcrylic(MLStringDefine.Phone_Acrylic, phone);
        var morpher = TargetOp.Get<ShapesMorpher>();
        morpher._interpolatedMeshes = [phone.StartMeshFilter, phone.MidleMeshFilter, phone.EndMeshFilter];
        morpher.Bounds = AcrylicBounds.Of(phone.EndMeshFilter);
        Util.SetBump(TargetOp, phone);
        GameSceneManager.Instance.PaintType = PaintType.Acrylic;
    }

    private SceneObject AddAcrylic(string template, PaintPhoneData phone)
    {
        var acrylic = Template.Spawn(template, Phone_AcrylicModle!).Hidden();
        acrylic.Get<MeshView>().Mesh = phone.MeshStart;
        return acrylic;
    }
}
