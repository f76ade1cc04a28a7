namespace CaseWorkshop.Data;

/// <summary>The interface language: the player's choice, else the device's. One without a text file counts as English.</summary>
public static class LanguageSettings
{
    private const string SAVEKEY = "TamsiLanguageSetting_SAVEKEY";

    public static Language Language =>
        CheckIsRecordLanguage(SettingsStore.Has(SAVEKEY) ? Named(SettingsStore.Text(SAVEKEY)) : GetDeviceLanguage());

    public static void SetLanguage(Language language) => SettingsStore.Set(SAVEKEY, language.ToString());

    public static Language GetDeviceLanguage() => DeviceInfo.Locale.Split('-') switch
    {
        ["zh"] => Language.Chinese,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Language.ChineseTraditional,
        ["zh", ..] => Language.ChineseSimplified,
        ["en", ..] => Language.English,
        ["fr", ..] => Language.French,
        ["de", ..] => Language.German,
        ["id", ..] => Language.Indonesian,
        ["it", ..] => Language.Italian,
        ["ja", ..] => Language.Japanese,
        ["ko", ..] => Language.Korean,
        ["pt", ..] => Language.Portuguese,
        ["ru", ..] => Language.Russian,
        ["es", ..] => Language.Spanish,
        ["th", ..] => Language.Thai,
        ["tr", ..] => Language.Turkish,
        ["vi", ..] => Language.Vietnamese,
        _ => Language.Unknown,
    };

    /// <summary>The resource that holds a language's texts.</summary>
    public static string FileOf(Language language) => $"Language/{language}";

    private static Language CheckIsRecordLanguage(Language language) =>
        Assets.Has<string>(FileOf(language)) ? language : Language.English;

    private static Language Named(string name) => Enum.TryParse(name, out Language language) ? language : Language.Unknown;
}
