namespace CaseWorkshop.Data;

/// <summary>Two values that a table gives together.</summary>
public sealed record Pair<TFirst, TSecond>(TFirst First, TSecond Second);
