/*
 * Pictures the photo album in three states and the timed event from countdown to gift. The album
 * is opened anew for each state, after the saved records or files behind it have changed. Both
 * exhibits begin with OpenShop, and the event sets its switch and day before that.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The album, empty, with every kind of badge and with a damaged photo, and the timed event.</summary>
internal static class AlbumExhibits
{
    [Exhibit("Album")]
    private static void Album()
    {
        OpenShop();
        var empty = PhotoAlbumPopup.Creat();
        Gallery.Pass(1);
        Gallery.Snap("empty");
        empty.Owner.DestroyNow();

        foreach (var (index, phone) in LocalPhoneData.PhoneList.Index())
        {
            // Spreads the badges over the phones: 0 to 2 fall on day 1, 3 to 5 on day 2, and even
            // ones are VIP. Phone 1 is the boss, and phone 2 is both VIP and auctioned.
            var photo = new PhotoAlubmData(day: 1 + index / 3, isVip: index % 2 == 0, skinId: 1, isBoss: index == 1);
            photo.m_Auction = index == 2;
            // The picture is saved under the name that its record gives, which is how the two are
            // matched.
            TextureAssetUtils.SavePhoto(phone.Icon.ToTexture(512), photo.GetFileName());
            GameDBManager.Instance.normalData.AddPhotoAlubmData(photo);
        }

        var album = PhotoAlbumPopup.Creat();
        Gallery.Pass(1);
        Gallery.Snap("photos");
        // Closed at once, so that the next album does not open on top of this one.
        album.Owner.DestroyNow();

        // A photo that can no longer be read leaves its table empty.
        var first = GameDBManager.Instance.normalData.PhotoAlubmDatas[0];
        File.WriteAllText(TextureAssetUtils.GetTexturePath(first.GetFileName()), "not a picture");
        PhotoAlbumPopup.Creat();
        Gallery.Pass(1);
        Gallery.Snap("damaged");
    }

    [Exhibit("TimedEvent")]
    private static void TimedEvent()
    {
        Switches.Set(nameof(GameSettingPrefs.ShortTimedEvent), on: true);
        GameSettingPrefs.ShowDay = 2;
        OpenShop();
        var hud = ShortTimeHUD.Create(isAdaptive: false)!;
        Gallery.Pass(12);
        Gallery.Snap("counting");
        // With the 12 seconds before, 62 have passed when the claim button is pictured and
        // clicked.
        Gallery.Pass(50);
        Gallery.Snap("ready");
        hud.m_Claim.Click();
        Gallery.Pass(1);
        Gallery.Snap("gift");
    }

    private static void OpenShop()
    {
        GameSettingPrefs.HaveCheckFirstPlay = true;
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(0.2f);
    }
}
