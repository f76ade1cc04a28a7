namespace CaseWorkshop.Game;

/// <summary>The asset that switches all debug behaviour: a master switch and one record of options for each module.</summary>
public sealed class DebugSettings : AssetSingleton<DebugSettings, DebugSettingsSingletonProvider>
{
    public const string RESOURCE_PATH = "debug/debug_settings";

    public bool IsEnabled { get; set; }

    public List<ModuleDebugData> ModuleDatas { get; init; } = [];

    /// <summary>Values that stand in for the answers of a device that is not there.</summary>
    public List<EditorOnlyDebugData> EditorOnlyDatas { get; init; } = [];

    public T? GetModuleData<T>() where T : ModuleDebugData => ModuleDatas.OfType<T>().FirstOrDefault();

    public T? GetEditorData<T>() where T : EditorOnlyDebugData => EditorOnlyDatas.OfType<T>().FirstOrDefault();

    [Resource(RESOURCE_PATH)]
    private static DebugSettings Shipped() => new()
    {
        IsEnabled = false,
        ModuleDatas = [new CommonDebugData()],
        EditorOnlyDatas = [new NativeEditorOnlyDebugData()],
    };
}
