namespace CaseWorkshop.Core;

/// <summary>The room round and between the entries of a <see cref="HorizontalScrollList"/>.</summary>
public readonly record struct HorizontalLayoutSettings(float paddingLeft, float paddingRight, float gap);
