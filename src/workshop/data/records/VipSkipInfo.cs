namespace CaseWorkshop.Data;

/// <summary>Overrules the level table for one customer slot: an ordinary customer when skipped, else a VIP.</summary>
public sealed record VipSkipInfo(int Day, int SmallIndex, bool Skip);
