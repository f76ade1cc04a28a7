namespace CaseWorkshop.Data;

/// <summary>The prices of the skin offer, which rise for each tool: 100, 200, 400, 600 and so on.</summary>
public sealed class PopSkinSaveData : SingletonTool<PopSkinSaveData>
{
    private const string SAVEKEY = "popSkinSaveData";
    private const int SmallRise = 100;
    private const int LargeRise = 200;

    public PopSkinSaveStruct PopSkinSaveStruct { get; private set; } = new();

    public override void Init() => PopSkinSaveStruct = SettingsRecord.Load<PopSkinSaveStruct>(SAVEKEY);

    /// <summary>The price of the tool's next skin.</summary>
    public int GetPopSkinData(SkinType type)
    {
        var paid = StoredRange.Within($"{SAVEKEY} {type}", LastPaid(type), 0, MostPaid(type));
        return paid + (paid < LargeRise ? SmallRise : LargeRise);
    }

    // The prices rise with each skin bought, so the last skin of the tool is the dearest the offer ever asks.
    private static int MostPaid(SkinType type) => LargeRise * SkinGLDData.GetInstance().GetSkinItemData(type).Count;

    /// <summary>Notes the price just paid.</summary>
    public void SetPopSkinData(SkinType type, int coin)
    {
        LastPaid(type) = coin;
        Save();
    }

    public void RemoveAllPopSkinSaveData()
    {
        PopSkinSaveStruct = new();
        Save();
    }

    private ref int LastPaid(SkinType type)
    {
        switch (type)
        {
            case SkinType.Glue:
                return ref PopSkinSaveStruct.Choices_GlueCoin;
            case SkinType.Table:
                return ref PopSkinSaveStruct.Choices_TableCoin;
            default:
                return ref PopSkinSaveStruct.Choices_DryerCoin;
        }
    }

    private void Save() => SettingsRecord.Save(SAVEKEY, PopSkinSaveStruct);
}
