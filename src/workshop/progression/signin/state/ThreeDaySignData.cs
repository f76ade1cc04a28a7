/*
 * Supplies its base calendar with the three-day table and save book, and wipes both when the
 * calendar starts over.
 */
namespace CaseWorkshop.Progression;

/// <summary>The three-day calendar, which starts over after each prize.</summary>
public sealed class ThreeDaySignData : SignCalendar
{
    public override int Days => ThreeDayRewardData.Days;

    public override OrderedDictionary<int, SignReward> Rewards => ThreeDayRewardData.GetInstance().ThreeReward;

    public override string Placement => "DailyBonus_3D";

    protected override bool Repeats => true;

    protected override SignBook Book => SignBook.ThreeDay;

    /// <summary>
    /// Rewards asks for the instance at each read, so this class holds no reference to the one
    /// cleared here.
    /// </summary>
    protected override void StartOver()
    {
        Save.RemoveThreeDaySignData();
        ThreeDayRewardData.GetInstance().ClearInstance();
    }
}
