namespace CaseWorkshop.Crafting;

/// <summary>What has to be remembered of the case in the making, for the day when its owner brings it back.</summary>
public static partial class RecordMakedInfo
{
    /// <summary>The acrylic that was picked in this order.</summary>
    public static AcrylicData? AcrylicData { get; set; }

    public static void ResetData() => AcrylicData = null;
}
