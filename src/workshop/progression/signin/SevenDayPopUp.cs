namespace CaseWorkshop.Progression;

/// <summary>The seven-day calendar.</summary>
public sealed class SevenDayPopUp : PrizeCalendarPopup
{
    internal const string TemplatePath = "LiveOps_2/Prefabs/SevenDaySign";

    public static SevenDayPopUp Creat() => Template.Spawn<SevenDayPopUp>(TemplatePath, GameSceneManager.Instance._Canvas);

    protected override bool Depicts(GoodsType kind) => kind != GoodsType.Phone;
}
