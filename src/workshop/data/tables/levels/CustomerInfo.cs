namespace CaseWorkshop.Data;

/// <summary>Who comes in one customer slot. Slots and days count from 1.</summary>
public sealed record CustomerInfo(int SmallIndex, int Dayindex, CustomerType CustomerType);
