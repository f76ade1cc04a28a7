/*
 * Checks that settings outlive a restart, that bad files or values are set aside, and when changes
 * reach the disk. A restart is a second Sandbox.Run on the same TempFolder, which is why the
 * folder is made outside the runs. The tests read and write the settings file directly, to plant
 * damage and to see what the store has written.
 */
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
        // Twenty characters cut the JSON off before its closing brace, so the file as a whole
        // cannot be parsed.
        File.WriteAllText(file, File.ReadAllText(file)[..20]);
        Sandbox.Run(folder.Path, () =>
        {
            Assert.False(SettingsStore.Has("coins"));
            Assert.Contains(Sandbox.Logged, line => line.Contains("damaged"));
        });
        Assert.True(File.Exists(file + ".damaged-1"));
    }

    /// <summary>
    /// A null marks files that are usable as they stand: a byte order mark and a number written as
    /// text are both accepted. Under a key read as a number, a fraction, a boolean, a null or a
    /// word is not. In the fifth row 3000000000 is beyond an int's 2147483647.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{ \"coins\": 12, \"name\": \"Zoë\" }", null)]
    [InlineData("{ \"coins\": \"12\", \"name\": \"Zoë\" }", null)]
    [InlineData("{ \"coins\": 12, \"name\": \"Zoë\", \"odd\": 1.5 }", "odd")]
    [InlineData("{ \"coins\": 12, \"odd\": true, \"name\": \"Zoë\" }", "odd")]
    [InlineData("{ \"odd\": null, \"coins\": 12, \"name\": \"Zoë\", \"big\": 3000000000, \"list\": [1] }", "odd")]
    [InlineData("{ \"coins\": 12, \"name\": \"Zoë\", \"odd\": \"twelve\" }", "odd")]
    public void AValueThatCannotBeUsedIsLeftOutAloneAndTheFileAsReadIsKeptAside(string stored, string? unusable)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, SettingsStore.FileName);
        File.WriteAllText(file, stored);
        // The first start changes nothing of its own: the value must still leave the file, or every start keeps another copy.
        for (var start = 0; start < 3; start++)
        {
            Sandbox.Run(folder.Path, () =>
            {
                // A number is asked for where a key is read as a number, as the game's counters are.
                Assert.Equal(
                    (12, "Zoë", 0), (SettingsStore.Number("coins"), SettingsStore.Text("name"), SettingsStore.Number("odd")));
                Assert.Equal("12", SettingsStore.Text("coins"));
                // The second start writes the file anew, so the third reads what the store itself
                // saved and must find nothing left to set aside.
                if (start == 1)
                {
                    SettingsStore.Set("day", 3);
                    SettingsStore.Save();
                }

                Assert.Equal(unusable is not null && start == 0, DataFolder.SetAsideAny);
                Assert.Equal(
                    unusable is not null && start == 0,
                    Sandbox.Logged.Any(line => line.Contains($"The setting {unusable} holds")));
            });
        }

        var kept = Directory.GetFiles(folder.Path, "settings.json.damaged-*");
        if (unusable is null)
        {
            Assert.Empty(kept);
        }
        else
        {
            // One copy after three starts, with the text exactly as it was before the store
            // touched it.
            Assert.Equal(stored, File.ReadAllText(Assert.Single(kept)));
        }
    }

    [Fact]
    public void AChangeIsWrittenHalfASecondLaterHoweverFewFramesThatTookOrBeforeASceneIsBuilt() => Sandbox.Run(() =>
    {
        var file = DataFolder.PathOf(SettingsStore.FileName);
        // Started before the change, so the watch never shows less time than the store has had:
        // under 0.5 s on it, the file cannot be due yet.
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
        // The check sits in the scene's builder, so it sees the disk at the moment of building.
        // The scene name at the end proves that the builder ran.
        SettingsStore.Set("coins", 13);
        Stage.Load("slow");
        App.Step();
        Assert.Equal("slow", Stage.SceneName);
    });

    /// <summary>
    /// Sandbox.Run already has the app running on this folder, so starting on its root again has to
    /// throw.
    /// </summary>
    [Fact]
    public void ASecondGameCannotOpenTheSameFolder() => Sandbox.Run(() =>
        Assert.Throws<DataFolderBusyException>(() => App.Start(new(DataFolder.Root))));
}
