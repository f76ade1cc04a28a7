namespace CaseWorkshop.Progression;

/// <summary>The 25-day calendar, which pays only coins and ends for good.</summary>
public sealed class SignData : SignCalendar
{
    public override int Days => DailyBonusGldData.Days;

    public override OrderedDictionary<int, SignReward> Rewards => DailyBonusGldData.GetInstance().SignRewards;

    public override string Placement => "DailyBonus_25D";

    protected override bool Repeats => false;

    protected override SignBook Book => SignBook.DailyBonus;
}
