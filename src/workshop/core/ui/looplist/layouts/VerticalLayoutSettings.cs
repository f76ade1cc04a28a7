namespace CaseWorkshop.Core;

/// <summary>The room round and between the entries of a <see cref="VerticalScrollList"/>.</summary>
public readonly record struct VerticalLayoutSettings(float paddingTop, float paddingBottom, float gap);
