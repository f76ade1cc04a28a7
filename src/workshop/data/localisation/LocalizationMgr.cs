using System.Text.RegularExpressions;

namespace CaseWorkshop.Data;

/// <summary>
/// Turns text keys into the texts of the current language. A language file has one "key = text" a line; in a text, \n breaks
/// the line and {script=Name} stands for a value of <see cref="LocalizationUtils"/>.
/// </summary>
public sealed partial class LocalizationMgr : GeneralDefaultSingleton<LocalizationMgr>, ISingletonCreateHandler
{
    private const string REGEX_FUNCTION = @"\{script=(.+?)\}";
    private const string Separator = " = ";

    /// <summary>Tells the localised views to fetch their texts again.</summary>
    public Action? OnUpdateLocalization;

    private Dictionary<string, string> texts = [];

    [GeneratedRegex(REGEX_FUNCTION)]
    private static partial Regex Placeholder { get; }

    public void OnSingletonCreated()
    {
        var language = LanguageSettings.Language;
        Log.Info(language.ToString());
        texts = Parse(Assets.Load<string>(LanguageSettings.FileOf(language)));
    }

    /// <summary>The text of a key, or the key itself when the language has none.</summary>
    public string GetLocalization(string key)
    {
        if (!texts.TryGetValue(key, out var text))
        {
            Faults.Report($"There is no text for the key \"{key}\".");
            return key;
        }

        return Placeholder.Replace(text, match => LocalizationUtils.Evaluate(match.Groups[1].Value) ?? match.Value);
    }

    public bool HasLocalization(string key) => texts.ContainsKey(key);

    /// <summary>
    /// Reads a language file. Lines without the separator are skipped, and a repeated key keeps its first text.
    /// </summary>
    public static Dictionary<string, string> Parse(string file)
    {
        var parsed = new Dictionary<string, string>();
        foreach (var line in file.Split('\n'))
        {
            if (line.Split(Separator, 2) is [var key, var text] && !parsed.TryAdd(key, text.Replace(@"\n", "\n")))
            {
                Log.Error($"Same value : {key} _ {text}");
            }
        }

        return parsed;
    }
}
