namespace CaseWorkshop.Game;

/// <summary>Values that stand in for a device's answers.</summary>
public abstract class EditorOnlyDebugData;

/// <summary>A record of stand-in values, with a shortcut to those that the debug settings hold.</summary>
public abstract class EditorOnlyDebugData<TData, TSettings> : EditorOnlyDebugData
    where TData : EditorOnlyDebugData<TData, TSettings>
    where TSettings : class, new()
{
    /// <summary>Null while the debug settings have no such record.</summary>
    public static TSettings? SettingsInstance => field ??= DebugSettings.Instance.GetEditorData<TData>()?.settings;

    public TSettings settings { get; init; } = new();
}
