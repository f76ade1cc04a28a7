namespace CaseWorkshop.Data;

/// <summary>Who the level table puts in a customer slot.</summary>
public enum CustomerType
{
    Normal = 0,
    VIP = 1,
    Boss = 2,
}
