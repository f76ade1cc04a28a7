namespace CaseWorkshop.Tests.Data;

public class LocalizationTests
{
    [Fact]
    public void TextsOfTheDevicesLanguageAreParsedAndFilledIn() => Sandbox.Run(() =>
    {
        const string file = "a = b = c\nno separator\na = again\nday = Jour {script=GetDayIndex}\\n{script=Unknown}";
        Assets.Add(Resource.Of("Language/French", () => file));
        DeviceInfo.Locale = "fr-CA";
        GameSettingPrefs.ShowDay = 4;
        var texts = LocalizationMgr.Instance;

        Assert.Equal("b = c", texts.GetLocalization("a"));
        Assert.Equal("Jour 4\n{script=Unknown}", texts.GetLocalization("day"));
        Assert.Equal("absent", texts.GetLocalization("absent"));
        Sandbox.ExpectFault("absent");

        var label = Stage.Add(new Text_Localization { LocalizationKey = "day" }.Hidden());
        GameSettingPrefs.ShowDay = 5;
        label.Show();
        Assert.StartsWith("Jour 5", label.Get<Label>().Text);
    });

    [Fact]
    public void ALanguageWithoutAFileCountsAsEnglish() => Sandbox.Run(() =>
    {
        LanguageSettings.SetLanguage(Language.Thai);

        Assert.Equal("Thai", SettingsStore.Text("TamsiLanguageSetting_SAVEKEY"));
        Assert.Equal(Language.English, LanguageSettings.Language);
    });

    [Fact]
    public void NoKeyStandsTwiceInTheShippedFile() => Sandbox.Run(() =>
    {
        LocalizationMgr.Parse(Assets.Load<string>("Language/English"));

        Assert.DoesNotContain(Sandbox.Logged, line => line.StartsWith("Same value", StringComparison.Ordinal));
    });
}
