/*
 * Builds the scenes for the profile editor in both orientations and for the small name popup,
 * under the resource names in the attributes. Editor makes the page, gallery grid, tabs and
 * controls, gives the live ones to UpdatePlayerDetails, and arranges them by the landscape flag.
 * The face, tabs and close button start hidden until that component's SetMetaData deals with them.
 * Tile is handed over as a factory, which the editor calls whenever its grid needs another face.
 */
using static CaseWorkshop.Tournament.TourneyWidgets;

namespace CaseWorkshop.Tournament;

/// <summary>The profile editor: the player's card above or beside the gallery of faces.</summary>
public static class ProfileTemplates
{
    private const int LongestName = 20;
    private const float TileSize = 200;

    [Resource("UpdatePlayer")]
    private static SceneObject Upright() => Editor(landscape: false);

    [Resource("UpdatePlayer_Landscape")]
    private static SceneObject Sideways() => Editor(landscape: true);

    [Resource("UpdateName")]
    private static SceneObject NamePopup()
    {
        var popup = new UpdateNameUI
        {
            nameInput = NameField().At(0, 40),
            UpdateButton = Widgets.GreenButton("profile_save").At(Anchor.Bottom, y: 104),
        };
        var contents = TourneyPopups.Popup(640, 420, Widgets.Title("profile_name"), popup.nameInput, popup.UpdateButton);
        // Popup returns its contents hidden, but this one is a resource of its own and has to be
        // visible at once.
        contents.Show();
        return contents.With(popup);
    }

    private static SceneObject Editor(bool landscape)
    {
        var page = Page(landscape);
        var ring = Avatar(out var face, 340).At(0, 120);
        // Four tiles of 200, three gaps of 22 and two paddings of 20 take 906, within the 920 that
        // side margins of 30 leave of the 980 panel.
        var grid = Widgets.ScrollGrid(columns: 4, new(TileSize), spacing: 22, Edges.All(20)).Stretch(new Edges(30, 50, 30, 80));
        // UpdatePlayerDetails indexes this array with the AvatarType value, so a group out of the
        // enum's order would open the wrong tab.
        Avatars[] groups = [Group(AvatarType.robot, "profile_robots", -210), Group(AvatarType.human, "profile_people", 210)];
        var editor = new UpdatePlayerDetails
        {
            BG = page.Child("Backdrop").Get<Image>(),
            selectedAvatar = face.With(new PopIn { From = 0.7f }).Hidden(),
            loadingObjects = Busy(),
            nameInput = NameField().Zoomed().At(0, -140),
            avatarDetails = groups,
            avatarPrefab = Tile,
            scrollContent = grid.Content.Owner,
            tabsContainer = Widgets.Group("Tabs", groups.Select(group => group.tabButton.Owner)).Hidden(),
            updateButton = Pill(Theme.Go, "profile_save", 480).At(landscape ? -500 : 0, landscape ? -360 : -810),
            closeButton = BackButton().Hidden(),
            loadingPanel = LoadingCover(),
        };
        var rays = Widgets.Rays(760).Tinted(Color.White.WithAlpha(0.6f)).At(0, 120);
        var card = Widgets.Group("Card", rays, ring.Holding(editor.loadingObjects), editor.nameInput)
            .At(landscape ? -500 : 0, landscape ? -20 : 470);
        var title = Widgets.Title("profile_title", Theme.Rose, 400).Zoomed().At(Anchor.Top, landscape ? -500 : 0, -130);
        // Upright, the panel reaches from 135 down to -695, above the save button at -810;
        // sideways it spans -70 to 910, right of the card at -500.
        var gallery = Widgets.Panel(980, 830, grid, editor.tabsContainer).At(landscape ? 420 : 0, landscape ? -50 : -280);
        return page.Holding(card, title, gallery, editor.updateButton, editor.closeButton, editor.loadingPanel).With(editor);

        static Avatars Group(AvatarType type, string key, float x) =>
            new(type, AvatarPictures.Of(type), Widgets.Tab(key, width: 280).Zoomed().At(Anchor.Top, x, 0));
    }

    private static TextField NameField()
    {
        var field = Widgets.TextField("profile_name");
        field.MaxLength = LongestName;
        return field;
    }

    private static AvatarPrefab Tile()
    {
        var ring = Avatar(out var face, TileSize);
        // Stretched 6 beyond each side, the frame is 212 wide, so its corner of 106 keeps it a
        // circle around the face of 200.
        var chosen = Widgets.Frame(Theme.Go.Face, TileSize / 2 + 6, 14).Stretch(-6)
            .Holding(Widgets.TickBadge(72).At(Anchor.BottomRight, -30, 30)).Hidden();
        return new AvatarPrefab { avatarImage = face, HighlightedImage = chosen }.With(new PopIn()).Holding(ring, chosen);
    }
}
