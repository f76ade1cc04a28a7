namespace CaseWorkshop.Services;

/// <summary>The three sets of reminder texts: for today, for odd days and for even days.</summary>
public enum NotificationGroup
{
    Set_01,
    Set_02,
    Set_03,
}
