/*
 * Checks the photo album from the stored files up to the cells on screen. ReachTheCounter starts
 * the game, FilePhoto stores a picture together with its record, and OpenAlbum opens the popup,
 * which must come after the photos are filed. The tests then scroll, share, damage files or close
 * the album, and compare cells, files and log lines. File names matter too: neither a new photo
 * nor a new save may replace a picture that is already there.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class AlbumTests
{
    [Fact]
    public void PhotosAreGroupedByDayInRowsOfTwo()
    {
        // The last photo is of day 2 but comes after one of day 3. It must still join its own day,
        // giving a title, a row of two and a row of one before day 3 begins.
        var rows = PhotoAlbumPopup.GetPhotoAlubmDataMap(((int[])[2, 2, 3, 2]).Select(day => new PhotoAlubmData { m_day = day }));

        Assert.Equal(["day 2", "2", "1", "day 3", "1"], rows.Select(Describe));

        static string Describe(PhotoAlubmGroup row) => row.IsTitle ? $"day {row.m_title}" : $"{row.m_alubmDataArr.Length}";
    }

    [Fact]
    public void ALongAlbumNeverShowsAWrongPhotoAndClosesOnce() => Sandbox.Run(() =>
    {
        var player = ReachTheCounter();
        for (var i = 0; i < 500; i++)
        {
            // Each picture is coloured by its number, to be told from the others, and the later ones are too big to be
            // shown as they are.
            FilePhoto(day: 1 + i / 5, photo => new((int)photo.m_id, 2, Mark(photo.m_id)));
        }

        OpenAlbum(player);
        var album = Stage.Find<PhotoAlbumPopup>()!;
        // The first hundred frames jump 37 items at a time through 400, so cells change photo
        // while loads are still under way. The rest stay within 24 items, where the same photos
        // keep returning. One step per frame leaves little time to load, so only cells that hold a
        // photo are checked here.
        for (var frame = 0; frame < 200; frame++)
        {
            album.m_scrollView.ScrollToItem(frame * 37 % (frame < 100 ? 400 : 24));
            player.Step();
            var loaded = Stage.All<PhotoAlbumItemUI>().Where(cell => cell.Photo is not null);
            Assert.All(loaded, cell => Assert.Equal(Shown(cell.m_data!.m_id), (cell.Photo![0, 0], cell.Photo.Width)));
        }

        // After a pause no cell may be without its photo, so this check drops the filter used
        // above.
        player.Wait(0.5f);
        Assert.All(Stage.All<PhotoAlbumItemUI>(), cell => Assert.Equal(Shown(cell.m_data!.m_id), (cell.Photo![0, 0], cell.Photo.Width)));
        // A handful of cells serves 500 photos. More than 36 would mean they are no longer reused
        // while scrolling.
        Assert.InRange(album.Owner.AllBelow<PhotoAlbumItemUI>().Count, 4, 36);

        player.Tap(album.m_backButton);
        // Pressed while the album may still be closing from the tap, so a second request to close
        // has to be harmless.
        player.Press(Key.Back);
        player.Wait(1);
        Assert.False(album.Exists());

        // The number is split over two channels, since one holds only 256 steps: 300 gives red 44
        // and green 1. The division by 256 is a whole-number one.
        static Color Mark(uint id) => new(id % 256 / 255f, id / 256 / 255f, 0);

        // A long picture is shown narrower, at most as wide as the album draws it.
        static (Color, int) Shown(uint id) => (Mark(id), Math.Min((int)id, PhotoAlubmData.ShownSide));
    });

    [Fact]
    public void ADamagedPhotoShowsAnEmptyPrintIsKeptAsideAndIsNotShared() => Sandbox.Run(() =>
    {
        var player = ReachTheCounter();
        var files = new[] { "intact", "garbage", "truncated" }.ToDictionary(name => name, _ =>
        {
            var photo = FilePhoto(day: 1, _ => new(64, 64, Theme.Pink));
            return (photo.m_id, TextureAssetUtils.GetTexturePath(photo.GetFileName()));
        });
        // One file is reduced to seven bytes, the other loses just its last 40, so damage has to
        // be noticed at the end of a file as well as at its start.
        File.WriteAllBytes(files["garbage"].Item2, [0x89, 0x50, 0x4e, 0x47, 1, 2, 3]);
        File.WriteAllBytes(files["truncated"].Item2, File.ReadAllBytes(files["truncated"].Item2)[..^40]);

        OpenAlbum(player);
        var told = LocalizationMgr.Instance.GetLocalization("txt_progress_set_aside");
        // Two files are damaged, yet the player is told once.
        Assert.Single(Stage.All<TextTip>(), tip => tip.m_Content.Text == told);
        var cells = Stage.All<PhotoAlbumItemUI>().ToDictionary(cell => cell.m_data!.m_id);
        foreach (var (name, (id, path)) in files)
        {
            // Each check compares with this flag, so the intact photo also proves the opposite: it
            // is shown, not set aside, and can be shared.
            var damaged = name != "intact";
            Assert.Equal(damaged, cells[id].Photo is null);
            Assert.Equal(damaged, File.Exists($"{path}.damaged-1"));
            player.Tap(cells[id].m_shareButton);
            player.Wait(0.5f);
            Assert.Equal(damaged, Stage.Find<ShareSheet>() is null);
            // A sheet left open by the intact photo would be found in the next pass and make a
            // damaged one look shared.
            Stage.Find<ShareSheet>()?.Owner.Destroy();
            player.Wait(0.5f);
        }
    });

    [Fact]
    public void TheSaveBegunAgainAfterDamageNeverWritesOverThePicturesOfTheOneSetAside()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            Launcher.Begin();
            new Player().PlayOrders(1);
        });
        // The same order makes the same pictures, so each is marked to be told from its successor.
        foreach (var file in Directory.GetFiles(folder.Path, "*.png", SearchOption.AllDirectories))
        {
            File.AppendAllText(file, "first save");
        }

        // Read after the marks were added, so the bytes compared later include them and a
        // rewritten picture cannot pass as the old one.
        var before = Pictures(folder.Path);
        Assert.Contains(before.Keys, file => file.StartsWith("GLIMSEL", StringComparison.Ordinal));
        Assert.Contains(before.Keys, file => file.StartsWith("PHONE_CLEAR", StringComparison.Ordinal));

        // Both saves are damaged, so the same first order of the first day is played again.
        File.WriteAllText(Path.Join(folder.Path, "settings.json"), "{");
        File.WriteAllText(Path.Join(folder.Path, "DB", "game.db"), "not a database");
        Sandbox.Run(folder.Path, () =>
        {
            Launcher.Begin();
            new Player().PlayOrders(1);
            // The new database knows only its own photo, even though the files of the first save
            // are still in the folder.
            Assert.Single(GameDBManager.Instance.normalData.PhotoAlubmDatas);
        });

        var after = Pictures(folder.Path);
        // A picture that has disappeared yields null here and fails just like a changed one. The
        // doubled count below then shows that the second game stored its pictures under other
        // names.
        Assert.All(before, picture => Assert.Equal(picture.Value, after.GetValueOrDefault(picture.Key)));
        Assert.Equal(2 * before.Count, after.Count);

        static Dictionary<string, byte[]> Pictures(string root) => Directory
            .GetFiles(root, "*.png", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file), File.ReadAllBytes);
    }

    /// <summary>
    /// Names are made of the day and a running number. With 3_1 taken by a folder and 3_2 by a
    /// file, the next photo of day 3 has to become 3_3, and saving it must leave 3_2 untouched.
    /// </summary>
    [Fact]
    public void ANewPhotoPassesOverEveryNameThatIsTakenEvenByAFolder() => Sandbox.Run(() =>
    {
        Directory.CreateDirectory(TextureAssetUtils.GetTexturePath("3_1"));
        File.WriteAllText(TextureAssetUtils.GetTexturePath("3_2"), "kept");

        var photo = new PhotoAlubmData(day: 3, isVip: false, skinId: 1, isBoss: false);
        Assert.Equal("3_3", photo.GetFileName());
        Assert.True(TextureAssetUtils.SavePhoto(new(4, 4, Theme.Pink), photo.GetFileName()));
        Assert.Equal("kept", File.ReadAllText(TextureAssetUtils.GetTexturePath("3_2")));
    });

    [Fact]
    public void TheAlbumStepsAsideWhileAPhotoIsSharedAndComesBackAfter() => Sandbox.Run(() =>
    {
        var player = ReachTheCounter();
        FilePhoto(day: 1, _ => new(64, 64, Theme.Pink));
        OpenAlbum(player);
        var album = Stage.Find<PhotoAlbumPopup>()!;
        // The label is held before sharing, so the same object can be seen to leave the live stage
        // and return to it.
        var title = album.Owner.AllBelow<Label>().First(label => label.Text == LocalizationMgr.Instance.GetLocalization("txt_album_title"));

        Assert.True(player.TapWhenReady(Stage.Find<PhotoAlbumItemUI>()!.m_shareButton));
        player.Wait(0.5f);
        Assert.False(title.Owner.IsLive);
        Assert.True(player.Tap(Stage.Find<ShareSheet>()!.CloseButton));
        player.Wait(0.5f);
        Assert.True(title.Owner.IsLive);
        Assert.True(player.CanTap(album.m_backButton));
    });

    /// <summary>
    /// The album is opened at the counter, between two orders: the photos that it read and what a share sheet drew are
    /// given back as it closes, not held through the next order.
    /// </summary>
    [Fact]
    public void TheAlbumsMemoryIsGivenBackAsItCloses() => Sandbox.Run(() =>
    {
        var player = ReachTheCounter();
        FilePhoto(day: 1, _ => new(64, 64, Theme.Pink));
        OpenAlbum(player);
        var album = Stage.Find<PhotoAlbumPopup>()!;
        Assert.True(player.TapWhenReady(Stage.Find<PhotoAlbumItemUI>()!.m_shareButton));
        player.Wait(0.5f);
        Assert.True(player.Tap(Stage.Find<ShareSheet>()!.CloseButton));
        player.Wait(0.5f);
        // Counted after the share sheet has closed, so the one extra line expected below can only
        // come from closing the album.
        var handedBack = HandedBackSoFar();

        player.Tap(album.m_backButton);
        player.Wait(1);

        Assert.False(album.Exists());
        Assert.Equal(handedBack + 1, HandedBackSoFar());
    });

    private static int HandedBackSoFar() => Sandbox.Logged.Count(line => line.Contains(GameGcClear.HandedBack));

    /// <summary>
    /// The day is set before the game starts. The panel may not exist in the first frames, so the
    /// button is looked up again at each check and may be null until then.
    /// </summary>
    private static Player ReachTheCounter()
    {
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        var player = new Player();
        player.PlayUntil(() => player.CanTap(Stage.Find<UIPanel>()?.AlbumButton));
        return player;
    }

    /// <summary>
    /// The record is created first because the picture may depend on its id and the file on its
    /// name. The file is written before the record is added, so the album does not list a photo
    /// whose picture is still missing.
    /// </summary>
    private static PhotoAlubmData FilePhoto(int day, Func<PhotoAlubmData, Texture> picture)
    {
        var photo = new PhotoAlubmData(day, isVip: false, skinId: 1, isBoss: false);
        TextureAssetUtils.SavePhoto(picture(photo), photo.GetFileName());
        GameDBManager.Instance.normalData.AddPhotoAlubmData(photo);
        return photo;
    }

    private static void OpenAlbum(Player player)
    {
        player.Tap(Stage.Find<UIPanel>()!.AlbumButton);
        player.Wait(1);
    }
}
