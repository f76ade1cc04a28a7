/*
 * Browses an album on the first call of Play and closes it on the next, telling the two apart by
 * the album it remembers.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Leafs through the album, shares a photo and closes it.</summary>
internal sealed class AlbumDriver : DriverOf<PhotoAlbumPopup>
{
    private PhotoAlbumPopup? browsed;

    public override int Urgency => Popup;

    protected override bool IsReady(PhotoAlbumPopup album, Player player) => player.CanTap(album.m_backButton);

    protected override void Play(PhotoAlbumPopup album, Player player)
    {
        if (browsed == album)
        {
            player.Tap(album.m_backButton);
            return;
        }

        // Remembered before the browsing, so the next call closes the album even if no share
        // button could be tapped.
        browsed = album;
        player.Drag([Screen.Center, Screen.Center + Screen.Size * new Vector2(0, 0.3f)], speed: 20);
        player.Wait(1);
        player.Notice("Album-scrolled");
        player.Tap(Stage.All<PhotoAlbumItemUI>().Select(cell => cell.m_shareButton).FirstOrDefault(player.CanTap));
    }
}
