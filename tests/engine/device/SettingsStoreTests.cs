namespace CaseWorkshop.Tests.Engine;

public class SettingsStoreTests
{
    [Fact]
    public void ValuesSurviveARestartAndADamagedFileIsKeptAside()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            SettingsStore.Set("coins", 12);
            SettingsStore.Set("name", "Zoë");
        });
        Sandbox.Run(folder.Path, () => Assert.Equal((12, "Zoë"), (SettingsStore.Number("coins"), SettingsStore.Text("name"))));

        var file = Path.Combine(folder.Path, SettingsStore.FileName);
        File.WriteAllText(file, File.ReadAllText(file)[..20]);
        Sandbox.Run(folder.Path, () =>
        {
            Assert.False(SettingsStore.Has("coins"));
            Assert.Contains(Sandbox.Logged, line => line.Contains("damaged"));
        });
        Assert.True(File.Exists(file + ".damaged-1"));
    }

    [Fact]
    public void AChangeIsWrittenHalfASecondLaterHoweverFewFramesThatTook() => Sandbox.Run(() =>
    {
        var file = DataFolder.PathOf(SettingsStore.FileName);
        SettingsStore.Set("coins", 12);
        App.Step();
        Assert.False(File.Exists(file));

        // One long frame, as a scene that loads makes.
        Thread.Sleep(600);
        App.Step();
        Assert.Contains("\"coins\": 12", File.ReadAllText(file));
    });

    [Fact]
    public void ASecondGameCannotOpenTheSameFolder() => Sandbox.Run(() =>
        Assert.Throws<DataFolderBusyException>(() => App.Start(new(DataFolder.Root))));
}
