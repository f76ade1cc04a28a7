using System.Text;

namespace CaseWorkshop.Data;

/// <summary>
/// The interface language: the player's choice, else the device's. One without a text file counts as English, and so does
/// one whose letters no font on this machine has, so that nobody gets a game of empty boxes.
/// </summary>
public static class LanguageSettings
{
    private const string SAVEKEY = "TamsiLanguageSetting_SAVEKEY";

    // Enough letters to tell whether a script has a font at all, few enough to look up quickly at start.
    private const int SampleSize = 24;

    private static readonly Dictionary<Language, bool> Legible = [];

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
        Assets.Has<string>(FileOf(language)) && CanShow(language) ? language : Language.English;

    private static bool CanShow(Language language)
    {
        if (!Legible.TryGetValue(language, out var legible))
        {
            Legible[language] = legible = Lettering.CanShow(SampleOf(Assets.Load<string>(FileOf(language))));
            if (!legible)
            {
                Log.Warning($"No font on this machine has the letters of {language}, so the game is in English.");
            }
        }

        return legible;
    }

    /// <summary>The first letters beyond plain ASCII in the texts of a language file, each once.</summary>
    private static string SampleOf(string file) => string.Concat(file.Split('\n')
        .SelectMany(line => (line.Split(" = ", 2).ElementAtOrDefault(1) ?? "").EnumerateRunes())
        .Where(letter => letter.Value > '~' && Rune.IsLetter(letter))
        .Distinct()
        .Take(SampleSize));

    private static Language Named(string name) => Enum.TryParse(name, out Language language) ? language : Language.Unknown;
}
