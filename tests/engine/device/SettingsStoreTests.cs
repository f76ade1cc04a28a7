using System.Diagnostics;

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
    public void AChangeIsWrittenHalfASecondLaterHoweverFewFramesThatTookOrBeforeASceneIsBuilt() => Sandbox.Run(() =>
    {
        var file = DataFolder.PathOf(SettingsStore.FileName);
        var sinceChange = Stopwatch.StartNew();
        SettingsStore.Set("coins", 12);
        App.Step();

        // On a busy machine the frame itself may outlast the delay.
        Assert.True(sinceChange.Elapsed.TotalSeconds >= 0.5 || !File.Exists(file));

        // One long frame, as a scene that loads makes.
        Thread.Sleep(600);
        App.Step();
        Assert.Contains("\"coins\": 12", File.ReadAllText(file));

        // A scene may take long to build, so what led to it is written first.
        Assets.Add(Resource.Of("slow", () => new Scene(() =>
        {
            Assert.Contains("\"coins\": 13", File.ReadAllText(file));
            return [new("a")];
        })));
        SettingsStore.Set("coins", 13);
        Stage.Load("slow");
        App.Step();
        Assert.Equal("slow", Stage.SceneName);
    });

    [Fact]
    public void ASecondGameCannotOpenTheSameFolder() => Sandbox.Run(() =>
        Assert.Throws<DataFolderBusyException>(() => App.Start(new(DataFolder.Root))));
}
