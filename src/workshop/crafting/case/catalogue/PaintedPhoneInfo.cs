namespace CaseWorkshop.Crafting;

/// <summary>What was asked of a painted case, and what it got.</summary>
public sealed record PaintedPhoneInfo(
    int DayIndex,
    int Index,
    int StarNum,
    int UniquelyIdentifies,
    string PaintPhoneName,
    bool UseDecoration,
    List<JsonColor> ColorUsed,
    List<JsonColor> ColorRequired);
