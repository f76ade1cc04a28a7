namespace CaseWorkshop.Data;

/// <summary>A part of the shop that can be upgraded. The names are part of stored keys.</summary>
public enum UpgradeType
{
    Interior = 0,
    Wall = 1,
    Floor = 2,
}
