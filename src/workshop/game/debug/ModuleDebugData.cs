namespace CaseWorkshop.Game;

/// <summary>The debug options of one module.</summary>
public abstract class ModuleDebugData;

/// <summary>A module's record, with a shortcut to the options that the debug settings hold for it.</summary>
public abstract class ModuleDebugData<TModule, TSettings> : ModuleDebugData
    where TModule : ModuleDebugData<TModule, TSettings>
    where TSettings : class, new()
{
    /// <summary>Null while the debug settings have no record of this module.</summary>
    public static TSettings? SettingsInstance => field ??= DebugSettings.Instance.GetModuleData<TModule>()?.settings;

    public TSettings settings { get; init; } = new();
}
