namespace CaseWorkshop.Progression;

/// <summary>The seven-day calendar.</summary>
public sealed class SevenDayPopUp : PrizeCalendarPopup
{
    internal const string TemplatePath = "LiveOps_2/Prefabs/SevenDaySign";

    public static SevenDayPopUp Creat() => Template.Spawn<SevenDayPopUp>(TemplatePath, GameSceneManager.Instance._Canvas);

    protected override bool NamesPrizeInAnnouncement => true;

    /// <summary>How large the prize tile shows a prize of a kind; null for a kind that it shows no picture of.</summary>
    public static float? PrizeScaleOf(GoodsType kind) => kind switch
    {
        GoodsType.SprayCan => 1.2f,
        GoodsType.TwoSticker or GoodsType.ThreeSticker => 4,
        // Small for our shaker, but the goods table has no glitter among the sign-in prizes, so no player meets it.
        GoodsType.Glitter => 0.4f,
        GoodsType.Acrylic => 1.4f,
        _ => null,
    };

    protected override float? PrizeScale(GoodsType kind) => PrizeScaleOf(kind);
}
