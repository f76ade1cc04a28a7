namespace CaseWorkshop.Data;

/// <summary>The job that a returning customer brings.</summary>
public enum CleanMode
{
    PhoneCase = 0,
    ChargingPort = 1,
    CameraArea = 2,
}
