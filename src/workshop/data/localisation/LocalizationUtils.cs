namespace CaseWorkshop.Data;

/// <summary>The values that a text can show through a {script=Name} placeholder.</summary>
public static class LocalizationUtils
{
    /// <summary>The current value of that name, or null when there is none.</summary>
    public static string? Evaluate(string name) => ValueOf(name)?.ToString();

    private static int? ValueOf(string name) => name switch
    {
        "GetDayIndex" => GameSettingPrefs.DayIndex,
        "GetShowDay" => GameSettingPrefs.ShowDay,
        "GetInteriorLevel" => GameSettingPrefs.GetDecorationLevel(UpgradeType.Interior),
        "GetWallLevel" => GameSettingPrefs.GetDecorationLevel(UpgradeType.Wall),
        "GetFloorLevel" => GameSettingPrefs.GetDecorationLevel(UpgradeType.Floor),
        "GetInteriorUnlockDay" => NextUpgradeDay(UpgradeType.Interior),
        "GetWallUnlockDay" => NextUpgradeDay(UpgradeType.Wall),
        "GetFloorUnlockDay" => NextUpgradeDay(UpgradeType.Floor),
        _ => null,
    };

    private static int NextUpgradeDay(UpgradeType type) =>
        DecorateGLDData.GetInstance().GetDate(GameSettingPrefs.GetDecorationLevel(type))?.UnlockDay ?? 0;
}
