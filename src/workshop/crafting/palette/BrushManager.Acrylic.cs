/*
 * Fills the acrylic list and answers a pick from it. ArcylicCreat makes an icon for each good, and
 * its click leads to OnAcrylicClick, which records the choice, has Dye colour the materials and
 * then pours. The pattern is settled when the icon is made and goes along with each click; null
 * stands for a plain colour all the way through.
 */
namespace CaseWorkshop.Crafting;

// The acrylics. An order has only one pick, which colours the bottle and the layer and starts the pouring.
public sealed partial class BrushManager
{
    /// <summary>Fills a step's list with the acrylics.</summary>
    public void ArcylicCreat(SceneObject content)
    {
        Empty(content);
        AcrylicList =
        [
            .. ItemManager.Instance.HadUnLockArcylic.Values.Select(acrylic => CreatAcrylic(content, acrylic, owned: true)),
            .. ItemManager.Instance.LockArcylic.Values.Select(acrylic => CreatAcrylic(content, acrylic, owned: false)),
        ];
    }

    /// <param name="pattern">Its entry in the acrylic textures; null for a plain colour.</param>
    public void OnAcrylicClick(PaletteIcon icon, int? pattern)
    {
        var step = GameSceneManager.Instance.StepAcrylic;
        ShowSelect(icon, AcrylicList);
        CameraTweenControl.EnableCameraTweenControl(true);
        RecordMakedInfo.AcrylicData = pattern is { } index ? AcrylicData.OfPattern(index) : AcrylicData.Of(icon.Paint.Color);
        Dye(icon.Paint.Color, pattern);
        if (pattern is null)
        {
            step.CheckOutColor(icon.Paint.Color);
        }

        step.Pour();
    }

    private PaletteIcon CreatAcrylic(SceneObject content, GoodContent acrylic, bool owned)
    {
        var icon = AddIcon(MLStringDefine.AcrylicIcon, content, acrylic, owned);
        // ColorIndex is read in two ways: for a gradient, EntryOf turns it into an entry of the
        // acrylic textures, otherwise it is a position in AllColorList.
        int? pattern = icon.IsGradient ? ColorAsset.EntryOf(acrylic.ColorIndex) : null;
        if (pattern is { } index)
        {
            // The texture goes on a copy, so that each gradient icon keeps its own and the loaded
            // material stays as it was.
            icon.Paint.Material = Assets.Load<Material>(MLStringDefine.BlendMat).Copy().Set("_Blend", _acrylicTextures[index]);
        }
        else
        {
            icon.Paint.Color = MLStringDefine.AllColorList[acrylic.ColorIndex];
        }

        icon.Pick.Clicked += () => OnAcrylicClick(icon, pattern);
        return icon;
    }

    private void Dye(Color color, int? pattern)
    {
        var bottle = Assets.Load<Material>(AcrylicTemplates.BottleMaterial).Copy();
        var coat = PhoneManager.Instance.TargetOp!.Get<MeshView>().OwnMaterial();
        // Both textures are set to null for a plain colour, or the coat would keep the pattern of
        // an earlier pick.
        bottle.Color = coat.Color = color;
        (bottle.Texture, coat.Texture) = pattern is { } index ? (_acrylicBottle[index], _acrylicTextures[index]) : (null, null);

        var blob = PhoneManager.Instance.Phone_001_propylene_start_001!.Get<MeshView>();
        blob.Material = coat;
        GameSceneManager.Instance.AcrylicTools.Fill(bottle, blob);
    }
}
