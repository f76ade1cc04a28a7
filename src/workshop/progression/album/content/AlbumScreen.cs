/*
 * Builds the album popup from the inside out: Cell makes one print, AlbumRow sets two of them
 * beside a title strip, and Popup puts the row into a scrolling list as its template. A row holds
 * both its title and its photos, and PhotoAlbumGroupUI shows one or the other. The sizes depend on
 * each other, so a change to a print has to be checked against the row, the page and the tags.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The layout of the album: prints taped onto a page, two in a row under the title of their day.</summary>
internal static class AlbumScreen
{
    private const int Order = 100;
    private const float PageWidth = 700, PrintWidth = 300, PrintHeight = 420;
    private const float TableWidth = 272, TableHeight = 330;

    // What the VIP tag and the share button leave of the foot of a print for a second tag.
    private const float TagRoom = 118;

    [Resource(PhotoAlbumPopup.TemplatePath)]
    private static SceneObject Popup()
    {
        // Leaves (700 - 664.9) / 2 = 17.55 on either side, so the view is exactly as wide as a
        // row.
        const float side = (PageWidth - PhotoAlbumGroupUI.Width) / 2;
        var view = Scroller(new SceneObject(), vertical: true).Stretch(new Edges(side, 32, side, 8));
        view.Viewport.Owner.Get<Mask>().CornerRadius = 40;
        // The gap can be zero because the rows bring their own: a print of 420 in a row of 444.1
        // leaves about 24.
        var list = new PhotoAlbumScrollView
        {
            m_scrollRect = view,
            m_itemPrefabResId = AlbumRow().Hidden(),
            m_verticalLayoutSettings = new(paddingTop: 44, paddingBottom: 12, gap: 0),
        };
        var popup = new PhotoAlbumPopup
        {
            m_scrollView = list,
            m_closePopup = TapArea(),
            m_backButton = CloseButton().At(Anchor.TopRight, -44, -12),
            EmptyNote = Column(24, Picture(Icons.Album, 220), Text("txt_album_empty").Tinted(Theme.SoftInk).Sized(440, 110))
                .With(new PopIn()).Hidden(),
        };
        var paper = Tile(Theme.Well, 48).Stretch(new Edges(8, 32, 8, 8));
        // The hidden template row is held by the page too, so it lives and goes with the popup.
        var page = Panel(PageWidth, 1050, paper, view.With(list), list.m_itemPrefabResId, popup.EmptyNote)
            .Holding(Title("txt_album_title", Theme.Video, 500), popup.m_backButton).At(0, 14);
        return Overlay(popup.m_closePopup, page).With(new Canvas { SortOrder = Order }, new PopupAnim(), popup);
    }

    private static SceneObject AlbumRow()
    {
        var day = ButtonText(Theme.Rose, size: 34).Stretch(Edges.Sides(20, 6));
        // There must be as many cells as GROUP_GRID_COUNT, since a row fills just the cells it has
        // and would drop further photos. Centres at 162 and widths of 300 leave 24 between the
        // prints.
        PhotoAlbumItemUI[] cells = [Cell(Theme.Mint).At(-162, 0).Tilted(1.5f), Cell(Theme.Coin.Face).At(162, 0).Tilted(-1.5f)];
        var row = new PhotoAlbumGroupUI
        {
            m_title = Group("Title", Tile("#DEC8B2", 3).Sized(600, 6), Tile(Theme.Pink, 30).Sized(220, 60).Holding(day)),
            m_titleName = day,
            m_items = Group("Photos", cells.Select(cell => cell.Owner)),
            m_mainUIItem = cells,
        };
        return row.Sized(PhotoAlbumGroupUI.Width, PhotoAlbumGroupUI.Item_Height).Holding(row.m_title, row.m_items);
    }

    private static PhotoAlbumItemUI Cell(Color tape)
    {
        // The shadow is as large as the photo and gets the same sprite, so its outline follows the
        // case; the offset lets it show at the right and below.
        var (photo, shadow) = (PictureSlot(310, 310), PictureSlot(310, 310).At(7, -6).Tinted(Theme.Ink.WithAlpha(0.25f)));
        var cell = new PhotoAlbumItemUI
        {
            m_icon = photo,
            CaseShadow = shadow,
            Print = FadeGroup("Case", shadow, photo),
            m_photoBg = PictureSlot(TableHeight, TableHeight),
            m_vip = Badge(Theme.Coin, Caption("txt_album_vip"), 84),
            m_boss = Badge(Theme.Rose, Caption("txt_album_boss"), 100, widest: TagRoom),
            m_Auction = Badge(Theme.Secondary, Caption("txt_album_auction"), 100, widest: TagRoom),
            m_shareButton = IconButton(Icons.Share, Theme.Video, 66).At(Anchor.BottomRight, -48, 56),
        };
        // The table picture is 330 square, so the mask cuts 29 off each side. The window leaves 14
        // at the sides and top of the print, and 76 at the foot for tags and sharing.
        var window = new Mask { CornerRadius = 20 }.Sized(TableWidth, TableHeight).Pinned(Anchor.Top, y: -14)
            .Holding(cell.m_photoBg, cell.Print);
        // Tags start at 14, so one of 84 and one of 118 end at 216, just short of the share
        // button, which begins at 300 - 48 - 33 = 219.
        return cell.Sized(PrintWidth, PrintHeight).Holding(
            Card(PrintWidth, PrintHeight, window),
            Tile(tape.WithAlpha(0.85f), 5).Sized(104, 32).At(Anchor.Top, y: -8).Tilted(-4),
            Row(0, cell.m_vip, cell.m_boss, cell.m_Auction).Pivoted(Anchor.Left).At(Anchor.BottomLeft, 14, 43),
            cell.m_shareButton);
    }
}
