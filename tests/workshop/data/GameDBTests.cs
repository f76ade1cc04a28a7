/*
 * Plays the game's save database against real SQLite files, to show that progress survives
 * restarts, upgrades, kills, damage and locks. A Sandbox.Run over a folder stands for one start of
 * the game, and leaving it saves what is pending, so a restart is several runs over one
 * TempFolder. Inside a run, changes go through Save, and Frames.PassSeconds lets the timed write
 * happen. Sql then reads or damages the file directly, and ShipUpdate builds the GameDB of a later
 * version over the same player's folder.
 */
using CaseWorkshop.Playtest;
using Microsoft.Data.Sqlite;

namespace CaseWorkshop.Tests.Data;

public class GameDBTests
{
    private const string SaveId = "GameSaveData1.0.1";

    /// <summary>
    /// Worked out at each use, because the data folder changes with the sandbox; outside a run the
    /// tests build the path from the TempFolder instead.
    /// </summary>
    private static string WorkingCopy => DataFolder.PathOf("DB/game.db");

    private static GameSaveDataModule Save => GameDBManager.Instance.normalData;

    [Fact]
    public void TheSaveSurvivesARestartAndAnUpgradeInAFolderWithAnAwkwardName()
    {
        using var temp = new TempFolder();
        // Quotes, a semicolon and a percent sign can end or split a value, so a path pasted
        // unquoted into a connection string or SQL would break here.
        var folder = Path.Combine(temp.Path, "Zoë's; \"données\" 100%");

        Sandbox.Run(folder, () => Save.AddCleanData(new() { DayIndex = 4, TextureData = new("it's'; DROP TABLE state; --") }));
        Sandbox.Run(folder, () =>
        {
            var update = ShipUpdate("UPDATE db_version SET db_version_version = 2; INSERT INTO state VALUES ('New', '{}', 0)");

            Assert.True(update.InitDB());
            // The first call brought the working copy to version 2, so the second finds nothing
            // newer to take over.
            Assert.False(update.InitDB());
            Assert.Equal(2, GameDB.CheckDBVersion(WorkingCopy));
            Assert.Equal([SaveId, "New"], Sql(WorkingCopy, "SELECT state_id FROM state ORDER BY 1"));
            Assert.Equal([WorkingCopy], Directory.GetFiles(DataFolder.PathOf("DB")));
        });
        // The quote and the DROP TABLE text come back as plain data, and Single shows that the
        // upgrade neither lost nor doubled the record.
        Sandbox.Run(folder, () => Assert.StartsWith("it's';", Assert.Single(Save.CleanDatas).TextureData!.BloomingPath));
    }

    [Fact]
    public void EveryClaimAndSkipNotYetInTheDatabaseWhenTheGameIsKilledIsAddedOnce()
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        var day = new DateTime(2030, 5, 1);
        Sandbox.Run(played.Path, () =>
        {
            Save.ClaimSignIn(SignBook.DailyBonus, new(day, HasSigned: true));
            Save.ClaimSignIn(SignBook.SevenDay, new(day, HasSigned: true));
            Save.ClaimSignIn(SignBook.DailyBonus, new(day.AddDays(1), HasSigned: true));
            Save.SkipVip(new(4, 2, Skip: true));
            Save.SkipVip(new(6, 1, Skip: true));
            // Leaves in the second folder what a kill would, with the changes missing from the
            // database, so later starts must recover them from elsewhere.
            KilledGame.AfterWriting(database: false, played.Path, killed.Path);
        });

        // The first start adds the claims and skips to the document; the second would show them
        // doubled if they were applied again.
        for (var start = 0; start < 2; start++)
        {
            Sandbox.Run(killed.Path, () =>
            {
                Assert.Equal([day, day.AddDays(1)], Save.SignInsOf(SignBook.DailyBonus).Select(claim => claim.DateTime));
                Assert.Single(Save.SignInsOf(SignBook.SevenDay));
                Assert.Equal([(4, 2), (6, 1)], Save.VipSkipInfos.Select(skip => (skip.Day, skip.SmallIndex)));
            });
        }
    }

    [Fact]
    public void NotesThatCannotBeAppliedAreKeptAsideAndTheGameStartsOnTheSoundOnes()
    {
        using var played = new TempFolder();
        using var killed = new TempFolder();
        const string claim = """{"DateTime":"05/01/2030 00:00:00","HasSigned":true}""";
        const string order = """{"Route":9,"Vip":false,"Stencil":false,"Injection":false,"MetRequest":true}""";
        // Sound and unsound entries are mixed. The first sign-in has no claim and the third names
        // book 7, so just the one for book 2 is applied, as a SevenDay claim. Of the skips, day 0
        // is refused and day 4 applied. The chest round opens chest -1, and the paid order has
        // route 9.
        var notes = new Dictionary<string, string>
        {
            ["PendingSignIns"] = $$"""[{"Book":0,"Claims":1},{"Book":2,"Claims":1,"Claim":{{claim}}},{"Book":7,"Claims":1,"Claim":{{claim}}}]""",
            ["PendingVipSkips"] = """[{"Day":0,"SmallIndex":1,"Skip":true},{"Day":4,"SmallIndex":2,"Skip":true}]""",
            ["OpenChestRound"] = """{"Target":"cherries","Openings":1,"Keys":2,"Opened":[{"Chest":-1,"Coins":5}]}""",
            ["PaidOrder"] = $$"""{"Day":3,"Customer":1,"CustomersToday":4,"Order":{{order}}}""",
        };
        Sandbox.Run(played.Path, () =>
        {
            // An earlier build stored a claim without its date in the document itself.
            Save.AddSignIn(SignBook.DailyBonus, null!);
            // Puts the document with its null claim into the database now, since the kill below
            // writes no database changes.
            GameDBManager.Instance.RealSaveDB();
            foreach (var (key, note) in notes)
            {
                SettingsStore.Set(key, note);
            }

            (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (3, 1);
            KilledGame.AfterWriting(database: false, played.Path, killed.Path);
        });

        for (var start = 0; start < 2; start++)
        {
            Sandbox.Run(killed.Path, () =>
            {
                Calendar.Set(new(2030, 5, 2, 12, 0, 0));
                Switches.Set("day3_reward", false);
                Launcher.Begin();
                new Player().PlayTo<CalendarPopup>();

                Assert.Equal((3, 1), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
                Assert.Null(Stage.Find<OpenChestPopup>());
                Assert.Empty(Save.SignInsOf(SignBook.DailyBonus));
                Assert.Single(Save.SignInsOf(SignBook.SevenDay));
                Assert.Equal([(4, 2)], Save.VipSkipInfos.Select(skip => (skip.Day, skip.SmallIndex)));
                Assert.All(notes.Keys, key => Assert.True(SettingsStore.Has($"{key}.unreadable"), key));
                Assert.Contains("\"Book\":7", SettingsStore.Text("PendingSignIns.unreadable"));
                // What could be applied stays out of the text kept aside: day 4 went into the
                // document, book 7 did not.
                Assert.DoesNotContain("\"Day\":4", SettingsStore.Text("PendingVipSkips.unreadable"));
            });
        }
    }

    [Fact]
    public void AnUpgradeThatFailsOrHasNoSourceKeepsThePlayersFile() => Sandbox.Run(() =>
    {
        Save.RateusDay1 = true;
        GameDBManager.Instance.RealSaveDB();
        // Without a version row the working copy cannot pass for up to date, so InitDB goes on to
        // try the upgrade.
        Sql(WorkingCopy, "DELETE FROM db_version");

        Assert.False(ShipUpdate("ALTER TABLE state ADD COLUMN extra").InitDB());
        var withoutShippedFile = new GameDB(DataFolder.Root, DataFolder.PathOf("nothing"));
        Assert.False(withoutShippedFile.InitDB());

        Assert.True(withoutShippedFile.TryLoadState<GameSaveData>(out var stored));
        Assert.True(stored!.m_rateusDay1);
        Assert.Contains(Sandbox.Logged, line => line.StartsWith("GameDB - init failed:", StringComparison.Ordinal));
        Assert.DoesNotContain(Sandbox.Logged, line => line.Contains("UPDATE DONE"));
    });

    /// <summary>
    /// SQLite opens a file of 0 bytes as an empty database, 50 cuts into its 100-byte header, and
    /// 9000 keeps the header but loses later pages.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(9000)]
    public void ATruncatedDatabaseIsKeptAsideAndTheGameSavesAgain(int bytesLeft)
    {
        using var temp = new TempFolder();
        Sandbox.Run(temp.Path, () => Save.RateusDay1 = true);
        var file = Path.Combine(temp.Path, "DB", "game.db");
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..bytesLeft]);

        Sandbox.Run(temp.Path, () =>
        {
            Save.RateusDay2 = true;
            Assert.Contains(Sandbox.Logged, line => line.Contains("The database is damaged"));
        });

        Assert.Contains(new FileInfo(file).Directory!.GetFiles(), kept => kept.Length == bytesLeft);
        Sandbox.Run(temp.Path, () => Assert.True(Save.RateusDay2));
    }

    /// <summary>
    /// The first two scripts leave a valid SQLite file whose state table has no state_sync column,
    /// so it opens and fails when used. The third puts a folder where the file should be.
    /// </summary>
    [Theory]
    [InlineData("ALTER TABLE state RENAME TO away; CREATE TABLE state (state_id TEXT, state_data TEXT)")]
    [InlineData("ALTER TABLE state RENAME state_sync TO sync")]
    [InlineData("a folder")]
    public void ADatabaseThatOpensButCannotBeUsedIsKeptAsideWithItsJournal(string damage)
    {
        using var temp = new TempFolder();
        Sandbox.Run(temp.Path, () => Save.RateusDay1 = true);
        var file = Path.Combine(temp.Path, "DB", "game.db");
        if (damage == "a folder")
        {
            File.Delete(file);
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(file).FullName, "inside"), "");
        }
        else
        {
            Sql(file, damage);
        }

        // SQLite takes a file of this name for the rollback journal of the database beside it, so
        // it must not stay next to the fresh database.
        File.WriteAllText(file + "-journal", "left by a game that stopped");

        Sandbox.Run(temp.Path, () =>
        {
            Save.RateusDay2 = true;
            Frames.PassSeconds(3.1f);
            Assert.DoesNotContain(Sandbox.Logged, line => line.StartsWith("GameDB Query failed", StringComparison.Ordinal));
            Assert.True(DataFolder.SetAsideAny);
        });

        Sandbox.Run(temp.Path, () => Assert.True(Save.RateusDay2));
        // A database file has its journal played back or dropped as it is opened; beside a folder it stays as it was.
        var kept = file + ".damaged-1";
        string[] expected = damage == "a folder" ? [file, kept, kept + "-journal"] : [file, kept];
        Assert.Equal(expected, Directory.GetFileSystemEntries(Path.GetDirectoryName(file)!).Order());
    }

    /// <summary>
    /// The number is how many rows the state table ends with. Unusable text, cut off or with a null
    /// list, is kept in its own row beside the fresh document: 2. Empty text or a missing row
    /// leaves nothing to keep: 1. In the last case the .unreadable.2 name is taken, so the earlier
    /// row, the damaged text and the fresh document make 3.
    /// </summary>
    [Theory]
    [InlineData("UPDATE state SET state_data = '{\"m_recordID\":'", 2)]
    [InlineData("UPDATE state SET state_data = '{\"SkipInfos\":null}'", 2)]
    [InlineData("UPDATE state SET state_data = ''", 1)]
    [InlineData("DELETE FROM state", 1)]
    [InlineData("INSERT INTO state VALUES ('GameSaveData1.0.1.unreadable.2', 'kept before', 0); UPDATE state SET state_data = '[' WHERE state_id = 'GameSaveData1.0.1'", 3)]
    public void WithoutAReadableDocumentAFreshOneIsSavedBesideIt(string damage, int rows)
    {
        using var temp = new TempFolder();
        Sandbox.Run(temp.Path, () => Assert.Empty(Save.VipSkipInfos));
        var file = Path.Combine(temp.Path, "DB", "game.db");
        Sql(file, damage);

        Sandbox.Run(temp.Path, () => Save.AddSkipData(new(3, 2, true)));

        Sandbox.Run(temp.Path, () => Assert.Single(Save.VipSkipInfos));
        Assert.Equal(rows, Sql(file, "SELECT state_id FROM state").Count);
    }

    [Fact]
    public void ChangesAreWrittenOnceASecondInTheStoredForm() => Sandbox.Run(() =>
    {
        Save.AddPhotoAlubmData(new(day: 3, isVip: true, skinId: 2, isBoss: false));
        Save.EnterGameDateTime = new(2025, 3, 9, 17, 5, 6, 789);
        Save.AddSkipData(new(4, 2, true));
        Save.AddSignIn(SignBook.DailyBonus, new(new(2025, 12, 31), true));
        Save.AddCleanData(new() { OriginType = PrepareType.Marble, DayIndex = 5, TextureData = new("MarbleCleanPath5_1") });
        Save.AddHadCleanData(new(1, 2, 3, 4));
        Assert.Equal("{}", StoredDocument());

        Frames.PassSeconds(1.1f);

        // Dates are stored month first and without the 789 milliseconds, enums as numbers. The
        // photo took id 1 from the counter kept in m_recordID. The line breaks are for reading
        // here and are removed before comparing.
        const string expected = """
            {"m_photoDatas":[{"m_id":1,"m_day":3,"m_isVip":true,"m_skinId":2,"m_isBoss":false,"m_Auction":false}],
            "m_recordID":1,"m_enterGameDateTime":"03/09/2025 17:05:06",
            "m_rateusDay1":false,"m_rateusDay2":false,"m_rateusDay3":false,
            "SkipInfos":[{"Day":4,"SmallIndex":2,"Skip":true}],
            "SignInFos":[{"DateTime":"12/31/2025 00:00:00","HasSigned":true}],"ThreeDaySignInFos":[],"SevenDaySignInFos":[],
            "CleanDatas":[{"Mode":0,"OriginType":2,"PhoneIndex":0,"PlayerIndex":0,"DayIndex":5,"IsVip":false,"SmallIndex":0,
            "TextureData":{"BloomingPath":"MarbleCleanPath5_1","BlendPath":null,"ErasePath":null},
            "AcrylicData":null,"DecorationData":null,"StickersData":null,"ChainData":null}],
            "HadCleanDatas":[{"Day":1,"Small":2,"AppearDay":3,"AppearSmall":4}]}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), StoredDocument());
        Assert.Equal(StoredDocument(), StoredJson.Write(Save.GetState()));

        // A marker written behind the game's back shows that no write happens while nothing has
        // changed.
        Sql(WorkingCopy, "UPDATE state SET state_data = 'untouched'");
        Frames.PassSeconds(2);
        Assert.Equal("untouched", StoredDocument());
    });

    [Fact]
    public void AFailedWriteIsTriedAgainAndAFileHeldByAnotherProgramIsWaitedForNotReplaced() => Sandbox.Run(() =>
    {
        Save.RateusDay3 = true;
        // The write fails while the table is away. Once it is back, the value is stored without a
        // new change, so a failed write must leave the document marked as unsaved.
        Sql(WorkingCopy, "ALTER TABLE state RENAME TO away");
        Frames.PassSeconds(1.1f);
        Sql(WorkingCopy, "ALTER TABLE away RENAME TO state");
        Frames.PassSeconds(1.1f);
        Assert.Contains("\"m_rateusDay3\":true", StoredDocument());

        using (var intruder = Open(WorkingCopy))
        {
            // SQLite admits one writer at a time, so this transaction keeps the game's write out
            // until Commit.
            using var holding = intruder.BeginTransaction();
            using (var write = new SqliteCommand("INSERT INTO sync_info VALUES ('theirs', 'kept')", intruder, holding))
            {
                write.ExecuteNonQuery();
            }

            Save.RateusDay2 = true;
            Frames.PassSeconds(1.1f);
            holding.Commit();
        }

        Assert.Contains(Sandbox.Logged, line => line.Contains("held by another program"));
        Assert.Equal(["kept"], Sql(WorkingCopy, "SELECT sync_info_value FROM sync_info WHERE sync_info_key = 'theirs'"));
        Assert.DoesNotContain("\"m_rateusDay2\":true", StoredDocument());

        // Long enough to outlast the pause that the game makes after a write refused for a lock.
        Frames.PassSeconds(11);
        Assert.Contains("\"m_rateusDay2\":true", StoredDocument());
        Assert.Equal([WorkingCopy], Directory.GetFiles(DataFolder.PathOf("DB")));
    });

    [Fact]
    public void ADocumentThatAnotherProgramHoldsAtTheStartIsNeitherReplacedNorSetAside()
    {
        using var temp = new TempFolder();
        Sandbox.Run(temp.Path, () => Save.AddPhotoAlubmData(new(day: 3, isVip: false, skinId: 1, isBoss: false)));
        var file = Path.Combine(temp.Path, "DB", "game.db");

        // Another program holds the file from before the game starts until it has played a while.
        using (var intruder = Open(file))
        {
            // An exclusive transaction keeps other connections from reading too, so the game
            // starts without seeing the stored document.
            using (var hold = new SqliteCommand("BEGIN EXCLUSIVE", intruder))
            {
                hold.ExecuteNonQuery();
            }

            Sandbox.Run(temp.Path, () =>
            {
                Assert.Empty(Save.PhotoAlubmDatas);
                using (var release = new SqliteCommand("COMMIT", intruder))
                {
                    release.ExecuteNonQuery();
                }

                // Past the pause that follows a write refused for the lock, too.
                Save.AddPhotoAlubmData(new(day: 4, isVip: false, skinId: 1, isBoss: false));
                Frames.PassSeconds(12);
                // Even with the lock gone the game must not write: its document lacks the stored
                // photo, and saving it would wipe day 3. Day 4 is given up, and this flag reports
                // it.
                Assert.True(DataFolder.KeepingFailed);
            });
        }

        Sandbox.Run(temp.Path, () => Assert.Equal([3], Save.PhotoAlubmDatas.Select(photo => photo.m_day)));
        Assert.Equal([SaveId], Sql(file, "SELECT state_id FROM state"));
    }

    [Fact]
    public void OutdatedRowsAreHandedOutOnceAndAgainAfterAnInterruptedSynchronisation() => Sandbox.Run(() =>
    {
        // Row a has sync 1 and is handed out as outdated; row b has 0 and is not. The space in the
        // table name breaks a query that leaves it unquoted.
        var database = ShipUpdate("""
            CREATE TABLE "my guild_state" ("my guild_state_id", "my guild_state_data", "my guild_state_sync");
            INSERT INTO "my guild_state" VALUES ('a', '[1]', 1), ('b', '[2]', 0);
            """);
        database.InitDB();
        Assert.True(database.UpdateState(SaveId, "[0]"));
        Assert.False(database.UpdateState("unknown", "[0]"));

        var updates = database.GetOutdatedData();
        Assert.Equal("[0]", updates.playerData[SaveId]);
        Assert.Equal(["[1]"], updates.listStateData["my guild_state"]);
        Assert.Empty(database.GetOutdatedData().playerData);

        // Nothing confirmed that the rows handed out were synchronised, so opening the database
        // again makes them outdated once more.
        database.InitDB();
        Assert.Single(database.GetOutdatedData().listStateData);
    });

    /// <summary>The database as a later version of the game would open it, its shipped file changed by a script.</summary>
    private static GameDB ShipUpdate(string script)
    {
        var shipped = Path.Combine(Directory.CreateDirectory(DataFolder.PathOf("update/DB")).FullName, "game.db");
        // File.Copy throws if the target exists, so a run can call this method once.
        File.Copy(Path.Combine(Assets.Folder, "DB", "game.db"), shipped);
        Sql(shipped, script);
        return new(DataFolder.Root, DataFolder.PathOf("update"));
    }

    /// <summary>
    /// Single fails when the state table holds more than one row, so this suits tests that expect
    /// the document alone.
    /// </summary>
    private static string StoredDocument() => Sql(WorkingCopy, "SELECT state_data FROM state").Single();

    /// <summary>
    /// Returns the first column of the rows the script yields, or an empty list if it just changes
    /// data. GetString throws on a null value.
    /// </summary>
    private static List<string> Sql(string file, string script)
    {
        using var connection = Open(file);
        using var command = new SqliteCommand(script, connection);
        using var reader = command.ExecuteReader();
        return [.. reader.Cast<System.Data.IDataRecord>().Select(row => row.GetString(0))];
    }

    private static SqliteConnection Open(string file)
    {
        // Without pooling, disposing the connection really closes the file, so it can then be cut,
        // moved or deleted. The caller must dispose it.
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }
}
