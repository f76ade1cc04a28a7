namespace CaseWorkshop.Data;

/// <summary>The stored form of the prices last paid in the skin offer.</summary>
public sealed class PopSkinSaveStruct
{
    public int Choices_TableCoin;
    public int Choices_DryerCoin;
    public int Choices_GlueCoin;
    public int Choices_ReshuffleCoin;
}
