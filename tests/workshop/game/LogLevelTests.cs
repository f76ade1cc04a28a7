using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class LogLevelTests
{
    /// <summary>
    /// Errors are what someone reading the log looks for first, so play that goes well writes none: not the language,
    /// the notifications, which customer comes, a phone asked for or the end of a step.
    /// </summary>
    [Theory]
    [InlineData(1, Maker.Spray, 3)]
    [InlineData(GameSettingPrefs.MarbleUnlockDay, Maker.Marble, 1)]
    public void OrdersThatGoWellLogNoErrors(int day, Maker maker, int orders) => Sandbox.Run(() =>
    {
        var errors = new List<string>();
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error)
            {
                lock (errors)
                {
                    errors.Add(line);
                }
            }
        };
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (day, 1);
        Launcher.Begin();
        new Player { Maker = maker }.PlayOrders(orders);
        _ = GameSettingPrefs.SelectPhoneRequireIndex;

        Assert.Empty(errors);
    });

    [Fact]
    public void AWriteThatTheDatabaseRefusesEveryTimeIsLoggedAsAnError() => Sandbox.Run(() =>
    {
        var levels = new List<LogLevel>();
        Log.Written += (level, line) =>
        {
            if (line.Contains("Canceling query"))
            {
                lock (levels)
                {
                    levels.Add(level);
                }
            }
        };
        var save = GameDBManager.Instance.normalData;
        var database = DataFolder.PathOf("DB/game.db");
        File.Delete(database);
        Directory.CreateDirectory(database);

        save.RateusDay3 = true;
        Frames.PassSeconds(1.1f);

        Assert.NotEmpty(levels);
        Assert.All(levels, level => Assert.Equal(LogLevel.Error, level));
    });
}
