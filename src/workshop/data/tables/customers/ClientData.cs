namespace CaseWorkshop.Data;

/// <summary>
/// A slot in which a customer comes back: the job, the number of the dirt material and the key of the greeting.
/// </summary>
public sealed record ClientData(int Day, int SmallIndex, CleanMode CleanMode, int DirtyType, string TextContent);
