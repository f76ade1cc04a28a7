namespace CaseWorkshop.Data;

/// <summary>A finished case, kept so that its owner can bring it back dirty. A day of 0 marks an empty record.</summary>
public sealed class CleanData
{
    public CleanMode Mode;
    public PrepareType OriginType;
    public int PhoneIndex;

    /// <summary>The owner: an index into the VIP models or the ordinary ones.</summary>
    public int PlayerIndex;

    public int DayIndex;
    public bool IsVip;
    public int SmallIndex;
    public DirtyPhoneTextureData? TextureData;
    public AcrylicData? AcrylicData;
    public DecorationData? DecorationData;
    public StickersData? StickersData;
    public ChainData? ChainData;
}
