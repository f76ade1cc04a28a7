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
        var logged = Levels();
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (day, 1);
        Launcher.Begin();
        new Player { Maker = maker }.PlayOrders(orders);
        _ = GameSettingPrefs.SelectPhoneRequireIndex;

        Assert.DoesNotContain(logged(), line => line.Level == LogLevel.Error);
    });

    [Fact]
    public void AWriteThatTheDatabaseRefusesEveryTimeIsLoggedAsAnError() => Sandbox.Run(() =>
    {
        var logged = Levels();
        var save = GameDBManager.Instance.normalData;
        var database = DataFolder.PathOf("DB/game.db");
        File.Delete(database);
        Directory.CreateDirectory(database);

        save.RateusDay3 = true;
        Frames.PassSeconds(1.1f);

        var canceled = logged().Where(line => line.Text.Contains("Canceling query")).ToList();
        Assert.NotEmpty(canceled);
        Assert.All(canceled, line => Assert.Equal(LogLevel.Error, line.Level));
    });

    /// <summary>Answers every line logged from now on, with its level, whichever thread wrote it.</summary>
    private static Func<List<(LogLevel Level, string Text)>> Levels()
    {
        var logged = new List<(LogLevel, string)>();
        Log.Written += (level, text) =>
        {
            lock (logged)
            {
                logged.Add((level, text));
            }
        };
        return () =>
        {
            lock (logged)
            {
                return [.. logged];
            }
        };
    }
}
