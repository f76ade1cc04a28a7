namespace CaseWorkshop.Services;

/// <summary>What the player has agreed to: NPA is ads that are not personalised, PA personalised ones.</summary>
public enum ConsentType
{
    UA,
    NPA,
    PA,
    NE,
    UNKNOWN,
}
