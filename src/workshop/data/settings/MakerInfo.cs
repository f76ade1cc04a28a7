namespace CaseWorkshop.Data;

/// <summary>The day on which a maker unlocks, and its place in the maker selection.</summary>
public sealed record MakerInfo(int UnLockDay, int Order);
