namespace CaseWorkshop.Services;

/// <summary>Which consent form applies to this player.</summary>
public enum ConsentFormType
{
    NONE,
    ANY,
    NO_PURCHASE,
}
