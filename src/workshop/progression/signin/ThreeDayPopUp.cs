namespace CaseWorkshop.Progression;

/// <summary>The three-day calendar. Today's tile claims it too.</summary>
public sealed class ThreeDayPopUp : PrizeCalendarPopup
{
    internal const string TemplatePath = "LiveOps_2/Prefabs/ThreeDaySign";

    public static ThreeDayPopUp Creat() => Template.Spawn<ThreeDayPopUp>(TemplatePath, GameSceneManager.Instance._Canvas);

    public override void Init(SignCalendar calendar)
    {
        base.Init(calendar);
        foreach (var (index, place) in Days.Index())
        {
            place.Get<Button>().Clicked += () => OnClaimSelf(day: index + 1);
        }
    }

    /// <summary>How large the prize tile shows a prize of a kind; null for a kind that it shows no picture of.</summary>
    public static float? PrizeScaleOf(GoodsType kind) => kind switch
    {
        GoodsType.SprayCan or GoodsType.Acrylic => 1.8f,
        GoodsType.TwoSticker or GoodsType.ThreeSticker => 5,
        // Small for our shaker, but the goods table has no glitter among the sign-in prizes, so no player meets it.
        GoodsType.Glitter => 0.4f,
        GoodsType.Phone => 1,
        _ => null,
    };

    protected override float? PrizeScale(GoodsType kind) => PrizeScaleOf(kind);

    private void OnClaimSelf(int day)
    {
        var isToday = canSign && day == State.Claimed + 1;
        GameSceneManager.Instance.SoundManager.PlaySFX(isToday ? MLStringDefine.General_Tap : "tap_lock_item");
        if (isToday)
        {
            OnClaimClick(byVideo: false);
        }
    }
}
