/*
 * Checks how the game picks its language and turns text files into what the player sees, and that
 * the shipped translations agree with English. The stored choice comes first and the device's
 * locale second, with English wherever neither gives a language that can be shown. Tests of
 * behaviour run in a sandbox with a set locale or an added text file, while the comparison of
 * translations reads the shipped files directly.
 */
using System.Text.RegularExpressions;

namespace CaseWorkshop.Tests.Data;

public class LocalizationTests
{
    [Fact]
    public void TextsOfTheDevicesLanguageAreParsedAndFilledIn() => Sandbox.Run(() =>
    {
        // The first " = " ends the key, so a gives "b = c"; the line without one is skipped, and
        // the second a does not replace the first. The doubled backslash puts the two characters
        // \n into the file, which become a line break when read.
        const string file = "a = b = c\nno separator\na = again\nday = Jour {script=GetDayIndex}\\n{script=Unknown}";
        Assets.Add(Resource.Of("Language/French", () => file));
        DeviceInfo.Locale = "fr-CA";
        GameSettingPrefs.ShowDay = 4;
        var texts = LocalizationMgr.Instance;

        Assert.Equal("b = c", texts.GetLocalization("a"));
        Assert.Equal("Jour 4\n{script=Unknown}", texts.GetLocalization("day"));
        Assert.Equal("absent", texts.GetLocalization("absent"));
        // A missing key returns itself and is reported as a fault, which has to be announced here
        // as expected.
        Sandbox.ExpectFault("absent");

        var label = Stage.Add(new Text_Localization { LocalizationKey = "day" }.Hidden());
        // Changed after the label was made but before it is shown, so the placeholder must be
        // filled in on showing.
        GameSettingPrefs.ShowDay = 5;
        label.Show();
        Assert.StartsWith("Jour 5", label.Get<Label>().Text);
    });

    /// <summary>
    /// Unknown is a member of Language, yet as a stored choice it counts for no more than a name
    /// that does not exist.
    /// </summary>
    [Theory]
    [InlineData("nl-NL", null, Language.English)]
    [InlineData("fr-FR", null, Language.French)]
    [InlineData("fr-FR", "German", Language.German)]
    [InlineData("de-DE", "Klingon", Language.English)]
    [InlineData("de-DE", "Unknown", Language.English)]
    public void TheStoredChoiceWinsOverTheDeviceAndAnyOtherLanguageIsEnglish(string locale, string? stored, Language expected) =>
        Sandbox.Run(() =>
        {
            DeviceInfo.Locale = locale;
            if (stored is not null)
            {
                SettingsStore.Set("TamsiLanguageSetting_SAVEKEY", stored);
            }

            Assert.Equal(expected, LanguageSettings.Language);
        });

    /// <summary>
    /// Chinese is told apart by script or region: Hans and CN are simplified, Hant and TW
    /// traditional, and a bare zh neither. A language the game lacks is Unknown here; the step to
    /// English comes later, in LanguageSettings.Language.
    /// </summary>
    [Theory]
    [InlineData("zh", Language.Chinese)]
    [InlineData("zh-CN", Language.ChineseSimplified)]
    [InlineData("zh-Hans-SG", Language.ChineseSimplified)]
    [InlineData("zh-TW", Language.ChineseTraditional)]
    [InlineData("zh-Hant-HK", Language.ChineseTraditional)]
    [InlineData("th-TH", Language.Thai)]
    [InlineData("pt-BR", Language.Portuguese)]
    [InlineData("nl-BE", Language.Unknown)]
    public void TheDeviceLanguageComesFromItsTag(string locale, Language expected) => Sandbox.Run(() =>
    {
        DeviceInfo.Locale = locale;

        Assert.Equal(expected, LanguageSettings.GetDeviceLanguage());
    });

    [Fact]
    public void ALanguageThatNoFontCanShowIsPlayedInEnglish() => Sandbox.Run(() =>
    {
        // Kirat Rai letters: a script that no desktop ships a font for.
        Assets.Add(Resource.Of("Language/Thai", () => "txt_next = \U00016D43\U00016D44\U00016D45"));
        LanguageSettings.SetLanguage(Language.Thai);

        // The player's choice stays stored as Thai; the fallback to English affects just what is
        // shown.
        Assert.Equal("Thai", SettingsStore.Text("TamsiLanguageSetting_SAVEKEY"));
        Assert.Equal(Language.English, LanguageSettings.Language);
        Assert.Equal("NEXT", LocalizationMgr.Instance.GetLocalization("txt_next"));
        Assert.Single(Sandbox.Logged, line => line.Contains("No font on this machine has the letters of Thai"));
    });

    [Fact]
    public void NoKeyStandsTwiceInTheShippedFile() => Sandbox.Run(() =>
    {
        LocalizationMgr.Parse(Assets.Load<string>("Language/English"));

        Assert.DoesNotContain(Sandbox.Logged, line => line.StartsWith("Same value", StringComparison.Ordinal));
    });

    [Fact]
    public void EveryLanguageHasEnglishsKeysAndPlaceholders()
    {
        var english = Texts("English");
        var languages = Enum.GetValues<Language>().Except([Language.English, Language.Unknown]).ToList();
        Assert.Equal(15, languages.Count(language => File.Exists(FileOf(language))));

        foreach (var language in languages)
        {
            var texts = Texts(language.ToString());
            Assert.True(english.Keys.ToHashSet().SetEquals(texts.Keys), $"{language} has other keys than English.");
            foreach (var (key, text) in english)
            {
                // The pieces must match in order as well as in kind, so a translation that swaps
                // two placeholders fails too.
                Assert.True(Fixed(text).SequenceEqual(Fixed(texts[key])), $"{language} {key} lost a placeholder, tag or line break.");
                Assert.False(string.IsNullOrWhiteSpace(texts[key]), $"{language} {key} is empty.");
            }
        }
    }

    private static string FileOf(Language language) => Path.Combine(Assets.Folder, "Language", $"{language}.txt");

    private static Dictionary<string, string> Texts(string language)
    {
        var lines = File.ReadAllLines(Path.Combine(Assets.Folder, "Language", $"{language}.txt"));
        // A key that stands twice would make ToDictionary throw; counting first also catches
        // repeated lines that have no separator.
        Assert.Equal(lines.Length, lines.Select(line => line.Split(" = ", 2)[0]).Distinct().Count());
        return lines.Where(line => line.Contains(" = ")).ToDictionary(line => line.Split(" = ", 2)[0], line => line.Split(" = ", 2)[1]);
    }

    /// <summary>What a translation must carry over as it stands, in order.</summary>
    private static IEnumerable<string> Fixed(string text) =>
        Regex.Matches(text, @"\{[^}]*\}|<[^>]*>|\\n").Select(match => match.Value);
}
