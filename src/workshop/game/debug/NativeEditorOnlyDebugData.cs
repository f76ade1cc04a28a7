namespace CaseWorkshop.Game;

/// <summary>What the native bridge answers where there is no native side.</summary>
public sealed class NativeEditorOnlyDebugData : EditorOnlyDebugData<NativeEditorOnlyDebugData, NativeEditorOnlyDebugData.Settings>
{
    public sealed class Settings
    {
        public string LanguageCode { get; init; } = "en";
        public string CountryCode { get; init; } = "US";
        public float ScreenScaleFactor { get; init; } = 1;
    }
}
