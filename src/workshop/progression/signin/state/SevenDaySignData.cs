/*
 * Supplies SignCalendar with the seven-day rewards and claims; as Repeats is true, its InitData
 * calls StartOver when a finished round is looked at on a later day.
 */
namespace CaseWorkshop.Progression;

/// <summary>The seven-day calendar, which starts over after each prize.</summary>
public sealed class SevenDaySignData : SignCalendar
{
    public override int Days => SevenDayRewardData.Days;

    public override OrderedDictionary<int, SignReward> Rewards => SevenDayRewardData.GetInstance().SevenReward;

    public override string Placement => "SevenDaySign";

    protected override bool Repeats => true;

    protected override SignBook Book => SignBook.SevenDay;

    protected override void StartOver()
    {
        // InitData reads the claims again straight after this, and has to find none for day 1 to
        // be claimable.
        Save.RemoveSevenDaySignData();
        SevenDayRewardData.GetInstance().ClearInstance();
    }
}
