namespace CaseWorkshop.Progression;

/// <summary>Where a day of a calendar stands: claimed, next in turn, or neither and so still to come.</summary>
public readonly record struct DayState(bool IsClaimed, bool IsNext)
{
    public static readonly Color Plum = "#593785";
    public static readonly Color Gold = "#ffcd04";

    private static readonly Color TextOnPlum = "#faff7f";
    private static readonly Color TextOnGold = "#975c00";

    public Color Band => IsNext ? Gold : Plum;

    public Color BandText => IsNext ? TextOnGold : TextOnPlum;

    public Color Amount => IsClaimed ? Color.White : Plum;

    /// <summary>Keeps the white amount of a claimed day readable.</summary>
    public Color AmountOutline => IsClaimed ? Theme.Go.Outline : Color.Clear;

    /// <param name="index">Counted from 0.</param>
    public static DayState Of(int index, int claimed) => new(index < claimed, index == claimed);
}
