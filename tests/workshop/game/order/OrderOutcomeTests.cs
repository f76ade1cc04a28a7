using CaseWorkshop.Modes;
using CaseWorkshop.Playtest;
using Microsoft.Data.Sqlite;

namespace CaseWorkshop.Tests.Game;

/// <summary>
/// An order is done at the moment its pay begins: its photo, its case for cleaning and its counters are each filed once,
/// however the game stops after that moment and whichever of its two save files was written last.
/// </summary>
public class OrderOutcomeTests
{
    private static GameSaveDataModule Save => GameDBManager.Instance.normalData;

    /// <summary>The moments between the pay and the customer's leaving, and whether the database was written before the stop.</summary>
    public static TheoryData<string, bool> Stops => new()
    {
        { "coins fly", false },
        { "coins fly", true },
        { "customer reacts", false },
        { "customer reacts", true },
        { "earphone job", false },
        { "earphone job", true },
        { "earphone case made", false },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void AnOrderStoppedAfterItsPayHasItsPhotoItsCaseAndItsCountersFiledOnce(string moment, bool databaseWritten)
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        Sandbox.Run(played.Path, () =>
        {
            GameSettingPrefs.ShowDay = 2;
            Launcher.Begin();
            var player = new Player();
            StopAt(player, moment);
            KilledGame.AfterWriting(databaseWritten, played.Path, killed.Path);
        });

        for (var start = 0; start < 2; start++)
        {
            Sandbox.Run(killed.Path, () =>
            {
                Launcher.Begin();
                new Player().PlayUntil(() => MissionManager.Instance.Exists());

                Assert.Equal((2, 2), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
                var photo = Assert.Single(Save.PhotoAlubmDatas);
                Assert.Equal(2, photo.m_day);
                Assert.True(File.Exists(TextureAssetUtils.GetTexturePath(photo.GetFileName())));
                Assert.Equal([(2, 1)], Save.CleanDatas.Select(kept => (kept.DayIndex, kept.SmallIndex)));
                Assert.False(DataFolder.SetAsideAny);
            });
        }
    }

    [Fact]
    public void TheMoppedPhoneOfAnOrderStoppedAfterItsPayIsNotMoppedAgain()
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        var mopped = Path.Join(played.Path, "mopped.txt");
        Sandbox.Run(played.Path, () =>
        {
            File.WriteAllText(DataFolder.PathOf(LocalAnalytics.RemoteValuesFile), """{ "pre_clean": true }""");
            Counter.OpenWithServices(day: 3, customer: 1);
            StopAt(new Player(), "coins fly");
            KilledGame.AfterWriting(database: false, played.Path, killed.Path);
            File.WriteAllText(mopped, $"{MiniGamePre_Cleaning.Instance.currentIndex}");
        });

        Sandbox.Run(killed.Path, () =>
        {
            Launcher.Begin();
            new Player().PlayUntil(() => MissionManager.Instance.Exists());
            Assert.Equal((3, 2), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
            Assert.Equal(int.Parse(File.ReadAllText(mopped)), GameSettingPrefs.Pre_Clean_Phone);
        });
    }

    [Fact]
    public void WhileOnlyTheSettingsCannotBeWrittenTheDatabaseDoesNotRunAheadOfThem()
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        PlayDayTwoWhileUnwritable("settings", played.Path, killed.Path);

        Sandbox.Run(killed.Path, () =>
        {
            Launcher.Begin();
            var player = new Player();
            player.PlayUntil(() => MissionManager.Instance.Exists());
            Assert.Equal((2, 1), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
            Assert.Equal([1], Save.PhotoAlubmDatas.Select(photo => photo.m_day));

            // Served again, each order is filed once.
            player.PlayUntil(() => GameSettingPrefs.ShowDay == 3);
            AssertDaysOneAndTwoFiledOnce();
        });
    }

    [Fact]
    public void OrdersFiledWhileTheDatabaseCannotBeWrittenAreAllInItAfterAKill()
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        PlayDayTwoWhileUnwritable("database", played.Path, killed.Path);

        for (var start = 0; start < 2; start++)
        {
            Sandbox.Run(killed.Path, () =>
            {
                Launcher.Begin();
                new Player().PlayUntil(() => MissionManager.Instance.Exists());
                Assert.Equal((3, 1), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
                AssertDaysOneAndTwoFiledOnce();
            });
        }
    }

    /// <summary>
    /// Plays day one with both files written, then day two while one of them cannot be written, and copies the folder as a
    /// kill would leave it: after writing the other file, and before the game has found the one writable again.
    /// </summary>
    private static void PlayDayTwoWhileUnwritable(string file, string played, string killed) => Sandbox.Run(played, () =>
    {
        Launcher.Begin();
        var player = new Player();
        player.PlayOrders(1);
        GameDBManager.Instance.RealSaveDB();

        // The settings are written through a draft beside them, which a folder in its place refuses.
        var (database, draft) = (DataFolder.PathOf("DB/game.db"), DataFolder.PathOf(SettingsStore.FileName + ".new"));
        if (file == "settings")
        {
            Directory.CreateDirectory(draft);
        }
        else
        {
            Sql(database, "ALTER TABLE state RENAME TO away");
        }

        player.PlayUntil(() => GameSettingPrefs.ShowDay == 3);
        Frames.PassSeconds(1.1f);
        Assert.True(DataFolder.KeepingFailed);
        if (file == "database")
        {
            Sql(database, "ALTER TABLE away RENAME TO state");
        }

        KilledGame.AfterWriting(database: file == "settings", played, killed);
    });

    /// <summary>Day one has one customer and day two has two, each with a photo and a case that comes back.</summary>
    private static void AssertDaysOneAndTwoFiledOnce()
    {
        Assert.Equal([1, 2, 2], Save.PhotoAlubmDatas.Select(photo => photo.m_day));
        Assert.Equal(3, Save.PhotoAlubmDatas.DistinctBy(photo => photo.m_id).Count());
        Assert.Equal([(1, 1), (2, 1), (2, 2)], Save.CleanDatas.Select(kept => (kept.DayIndex, kept.SmallIndex)));
    }

    private static void Sql(string database, string script)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(script, connection);
        command.ExecuteNonQuery();
    }

    private static void StopAt(Player player, string moment)
    {
        switch (moment)
        {
            case "coins fly":
                Assert.True(player.TapWhenReady(player.PlayTo<ResultPanel>().m_NoThanksBtn));
                Assert.True(player.WaitUntil(() => FlyCoin.InFlight > 0));
                break;
            case "customer reacts":
                var result = player.PlayTo<ResultPanel>();
                player.PlayUntil(() => result.Owner.LocalScale == Vector3.Zero);
                Assert.False(GameSceneManager.Instance.HadShowUnLock);
                break;
            case "earphone job":
                player.PlayTo<AirPod_UIPanel>();
                break;
            default:
                player.PlayTo<AirPod_StepDry>();
                player.PlayUntil(() => Stage.Find<AirPod_StepDry>() is null && !GameSceneManager.Instance.Desk.Active);
                break;
        }
    }
}
