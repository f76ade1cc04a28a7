namespace CaseWorkshop.Data;

/// <summary>How special a skin is. The names are part of resource paths.</summary>
public enum Rarity
{
    Common = 0,
    Rare = 1,
    Legendary = 2,
}
