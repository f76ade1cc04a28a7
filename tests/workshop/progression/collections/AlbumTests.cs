using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class AlbumTests
{
    [Fact]
    public void PhotosAreGroupedByDayInRowsOfTwo()
    {
        var rows = PhotoAlbumPopup.GetPhotoAlubmDataMap(((int[])[2, 2, 3, 2]).Select(day => new PhotoAlubmData { m_day = day }));

        Assert.Equal(["day 2", "2", "1", "day 3", "1"], rows.Select(Describe));

        static string Describe(PhotoAlubmGroup row) => row.IsTitle ? $"day {row.m_title}" : $"{row.m_alubmDataArr.Length}";
    }

    [Fact]
    public void ALongAlbumNeverShowsAWrongPhotoAndClosesOnce() => Sandbox.Run(() =>
    {
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        var player = new Player();
        player.PlayUntil(() => player.CanTap(Stage.Find<UIPanel>()?.AlbumButton));
        for (var i = 0; i < 500; i++)
        {
            // Each picture is as wide as its number, to be told from the others.
            var photo = new PhotoAlubmData(day: 1 + i / 5, isVip: false, skinId: 1, isBoss: false);
            TextureAssetUtils.SavePhoto(new((int)photo.m_id, 1, Color.White), photo.GetFileName());
            GameDBManager.Instance.normalData.AddPhotoAlubmData(photo);
        }

        player.Tap(Stage.Find<UIPanel>()!.AlbumButton);
        player.Wait(1);
        var album = Stage.Find<PhotoAlbumPopup>()!;
        for (var frame = 0; frame < 200; frame++)
        {
            album.m_scrollView.ScrollToItem(frame * 37 % (frame < 100 ? 400 : 24));
            player.Step();
            var loaded = Stage.All<PhotoAlbumItemUI>().Where(cell => cell.Photo is not null);
            Assert.All(loaded, cell => Assert.Equal((int)cell.m_data!.m_id, cell.Photo!.Width));
        }

        player.Wait(0.5f);
        Assert.All(Stage.All<PhotoAlbumItemUI>(), cell => Assert.Equal((int)cell.m_data!.m_id, cell.Photo?.Width));
        Assert.InRange(album.Owner.AllBelow<PhotoAlbumItemUI>().Count, 4, 36);

        player.Tap(album.m_backButton);
        player.Press(Key.Back);
        player.Wait(1);
        Assert.False(album.Exists());
    });
}
