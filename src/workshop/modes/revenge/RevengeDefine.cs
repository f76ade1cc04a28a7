namespace CaseWorkshop.Modes;

/// <summary>The fixed data of the revenge customers.</summary>
public static class RevengeDefine
{
    /// <summary>Holds 1 once the revenge of the current customer slot has been played or skipped.</summary>
    public const string LEVEL_REVENGE_FINISHED_KEY = "LEVEL_REVENGE_FINISHED_KEY";
}
