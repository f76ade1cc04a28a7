namespace CaseWorkshop.Data;

/// <summary>Notes that the case made in one customer slot has been brought back in another, so it does not come twice.</summary>
public sealed record HadCleanData(int Day, int Small, int AppearDay, int AppearSmall);
