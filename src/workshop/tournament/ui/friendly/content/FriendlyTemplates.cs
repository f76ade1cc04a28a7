/*
 * Builds the friendly tab, its list row and its popups from widgets, and hands the labels and
 * buttons to the components that work them. Tab makes the panel with three hidden forms over the
 * list, while All offers the row and the details popup as named resources. Invitation is the
 * shared core of the invite view: Invite gives it out bare, and InviteForm scales it down onto
 * paper. Form supplies the paper, title, pop-in and hiding for the three forms. Positions are
 * plain numbers in which y grows upwards.
 */
using static CaseWorkshop.Tournament.RowTemplates;
using static CaseWorkshop.Tournament.TourneyWidgets;

namespace CaseWorkshop.Tournament;

/// <summary>The friendly tab with its rows and forms. The forms are measured like the game's popups, and enlarged.</summary>
public static class FriendlyTemplates
{
    private const float FormWidth = 660;
    private const int LongestName = 40;
    private const int LongestCode = 16;
    private const int MostAttempts = 10;

    /// <summary>
    /// The duration dial runs from 1 to the length of this array, here 9, so the dial's value is a
    /// position counted from one and not an index: 9 itself would lie past the end. Adding an entry
    /// lengthens the dial by one step.
    /// </summary>
    private static readonly int[] DurationsInHours = [1, 3, 6, 12, 24, 48, 72, 120, 168];

    /// <summary>Fills its parent, with the two buttons above the list or to its left.</summary>
    public static FriendlyPanel Tab(bool landscape)
    {
        var zoom = landscape ? 1.04f : Zoom;
        var tab = new FriendlyPanel
        {
            CreateButton = Choice(Theme.Go, Icons.Plus, "friendly_create", -1),
            JoinButton = Choice(Theme.Video, Icons.Key, "friendly_join", 1),
            theList = List(new FriendlyListView(), sideways: landscape),
            createPanel = CreateForm().Zoomed(zoom),
            joinPanel = JoinForm().Zoomed(zoom),
            invitePanel = InviteForm().Zoomed(zoom),
        };
        var forms = Widgets.Group("Forms", tab.createPanel, tab.joinPanel, tab.invitePanel)
            .Stretch(new Edges(0, 0, 0, landscape ? 76 : 120));
        // The list leaves room for the two buttons. In landscape a pill is 320 x 1.2 = 384 wide
        // beside a margin of 430; upright it is 120 x 1.15 = 138 high under a margin of 160.
        // Change the sizes in Choice and these margins together.
        var rows = Widgets.Group("Rows", tab.theList).Stretch(landscape ? new Edges(430, 0, 0, 0) : new Edges(0, 0, 0, 160));
        return tab.Named("FriendlyPanel").Stretch().Holding(rows, tab.CreateButton, tab.JoinButton, forms);

        // The side is -1 for create and 1 for join. In landscape it is negated into a height, so
        // create sits at +90 above join at -90; upright it is a horizontal offset, so create is on
        // the left at -250.
        Button Choice(Tone tone, Sprite icon, string key, int side) => landscape
            ? Widgets.PillWithIcon(tone, icon, key).Sized(320, 120).Zoomed(1.2f).At(Anchor.Left, 200, -side * 90)
            : Widgets.PillWithIcon(tone, icon, key).Sized(400, 120).Zoomed(1.15f).At(Anchor.Top, side * 250, -74);
    }

    /// <summary>The code and its two buttons, for a paper area of at least 860 x 380.</summary>
    public static InviteFriendly Invite() => Invitation(close: null);

    /// <summary>
    /// Row is passed as a method because its layout depends on the orientation, while the details
    /// popup ignores that argument and looks the same for both.
    /// </summary>
    [ResourceSet]
    private static IEnumerable<Resource> All() =>
        [.. TourneyThemes.Of("FriendlyItem", Row), .. TourneyThemes.Of("FriendlyDetailsPanel", _ => Details())];

    private static SceneObject Row(bool landscape)
    {
        var card = Card(landscape, TourneyListView.DuelHeight);
        // The attempts label and the time label each have two users: the row component writes to
        // them, and the card displays them inside the ticket tile and the timer. They must stay
        // the same objects in both places.
        var attempts = Widgets.Text(size: 34).Stretch(new Edges(100, 10, 16, 10));
        var timer = Timer(out var time, landscape ? 400 : 380);
        var row = new FriendlyTourneyItem
        {
            Card = card,
            AttemptsDone = attempts,
            EndTimeText = time,
            InfoButton = SideButton(TourneyArt.Info, Theme.Secondary, landscape),
            InviteButton = SideButton(Icons.Share, Theme.Rose, landscape),
            PlayBtn = Pill(Theme.Go, "tourney_play", landscape ? 240 : 280, landscape ? 116 : 144),
        };
        var ticket = Widgets.Tile(Theme.Well, 32).Sized(landscape ? 444 : 390, 104)
            .Holding(Widgets.Picture(TourneyArt.Ticket, 76).At(Anchor.Left, 56), attempts);
        // Each Put takes the landscape position first and the upright one second.
        return card.With(row).Holding(
            Put(Widgets.Picture(TourneyArt.Friends, landscape ? 160 : 140), landscape, (400, 100), (0, 336)),
            Put(timer, landscape, (-276, 258), (0, 224)),
            Put(ticket, landscape, (-281, 362), (0, 468)),
            Put(row.InfoButton, landscape, (-6, 324), (-178, 596)),
            Put(row.InviteButton, landscape, (122, 324), (-76, 596)),
            Put(row.PlayBtn, landscape, (336, 326), (104, 598)));
    }

    private static CreateFriendly CreateForm()
    {
        // Each dial lies 56 below its caption and its value: 66 over 10 for the attempts, -48 over
        // -104 for the duration. The caption heights are given again further down, so a dial moves
        // only together with both of its texts.
        var form = new CreateFriendly
        {
            nameInput = Field("friendly_name", LongestName).At(0, 160),
            attemptsInput = Dial(MostAttempts, start: 3, y: 10),
            attemptsValueText = Value(y: 66),
            durationInput = Dial(DurationsInHours.Length, start: 5, y: -104),
            durationValueText = Value(y: -48),
            durationInHrs = DurationsInHours,
            CreateButton = Widgets.GreenButton("friendly_create").Sized(320, 108).At(Anchor.Bottom, y: 92),
            CloseButton = Widgets.CloseButton(),
        };
        return Form(form, "friendly_create_title", Theme.Go, 600).With(new EscapeExit(form.CloseButton)).Holding(
            form.nameInput, Caption(TourneyArt.Ticket, "friendly_attempts", 66), Caption(Icons.Clock, "friendly_duration", -48),
            form.attemptsInput, form.attemptsValueText, form.durationInput, form.durationValueText, form.CreateButton,
            form.CloseButton);

        // The start must lie between 1 and max, the range the slider is made with. Attempts open
        // at 3 of 10 and durations at position 5 of 9.
        static Slider Dial(int max, int start, float y)
        {
            var slider = Widgets.Slider(1, max, wholeNumbers: true, width: 510).At(0, y);
            slider.Value = start;
            return slider;
        }

        static Label Value(float y) =>
            Widgets.Text(size: 36).Tinted(Theme.Video.Lip).Aligned(Anchor.Right).Sized(200, 50).At(170, y);

        static SceneObject Caption(Sprite icon, string key, float y) =>
            Widgets.Text(key, 30).Aligned(Anchor.Left).Sized(260, 44).At(-84, y)
                .Holding(Widgets.Picture(icon, 48).At(Anchor.Left, -32));
    }

    private static JoinFriendly JoinForm()
    {
        var form = new JoinFriendly
        {
            codeInput = Field("friendly_code", LongestCode).At(0, -84),
            JoinButton = Widgets.GreenButton("friendly_join").Sized(320, 108).At(Anchor.Bottom, y: 92),
            CloseButton = Widgets.CloseButton(),
        };
        return Form(form, "friendly_join_title", Theme.Video, 600).With(new EscapeExit(form.CloseButton)).Holding(
            Widgets.Picture(TourneyArt.Friends, 190).At(0, 130), Widgets.Text("friendly_join_hint", 30).At(0, 2),
            form.codeInput, form.JoinButton, form.CloseButton);
    }

    private static InviteFriendly InviteForm()
    {
        var close = Widgets.CloseButton();
        var form = Invitation(close);
        // Form replaces the 860 x 380 of the invitation with 660 x 600, so the content has to
        // shrink: the hint, 760 wide, comes to about 578. It also moves down to clear the picture
        // above it.
        form.mainContent.At(0, -92).Scaled(0.76f);
        return Form(form, "friendly_invite_title", Theme.Rose, 600).With(new EscapeExit(close))
            .Holding(Widgets.Picture(TourneyArt.Friends, 180).At(0, 140), close);
    }

    /// <summary>
    /// A null close button means that the invitation stands inside another view, with nothing of
    /// its own to close.
    /// </summary>
    private static InviteFriendly Invitation(Button? close)
    {
        // Wrapping is off so that the code stays on one line, to be read out or typed in one
        // piece.
        var code = Plain(76).Tinted(Theme.Secondary.Lip).Stretch(Edges.Sides(30, 8));
        (code.Weight, code.Wraps) = (FontWeight.ExtraBold, false);
        var copy = Widgets.BlueButton("friendly_copy").At(-180, -118);
        var share = Widgets.PillWithIcon(Theme.Rose, Icons.Share, "friendly_share").At(180, -118);
        var main = new SceneObject("Code").Holding(
            Widgets.Text("friendly_invite_hint", 38).Sized(760, 56).At(0, 140),
            Widgets.Tile(Color.White, 36).Sized(700, 124).At(0, 30).Holding(Widgets.Frame(Theme.Secondary.Face, 36), code),
            copy, share);
        // The code and the ended notice share one area, and the notice starts hidden. Whichever is
        // shown, the other has to be hidden, or they overlap.
        var ended = new SceneObject("Ended").Hidden()
            .Holding(Widgets.Picture(Icons.Clock, 170).At(0, 60), Widgets.Text("friendly_ended", 44).Sized(760, 70).At(0, -90));
        return new InviteFriendly
        {
            codeText = code,
            CopyButton = copy,
            ShareButton = share,
            CloseButton = close,
            mainContent = main,
            endedContent = ended,
        }.Sized(860, 380).Holding(main, ended);
    }

    private static SceneObject Details()
    {
        // The title has no text key because the name is filled in later, through the label taken
        // from its child called Text. Renaming that child in the title widget would break the
        // lookup.
        var title = Widgets.Title(null, Theme.Rose);
        var stat = Stat(TourneyArt.Ticket, "tourney_attempts", out var attempts).At(0, 30);
        var view = new FriendlyDetailsPanel
        {
            tourneyName = title.Owner.Child("Text").Get<Label>(),
            description = Plain(30).Sized(540, 90).At(0, 140),
            coinsText = Widgets.Text().At(0, -70),
            attempts = attempts,
            PlayButton = Widgets.GreenButton().Sized(460, 120).At(Anchor.Bottom, y: 104),
            BackButton = Widgets.CloseButton(),
        };
        // A tournament name is free text from the create form, so characters that look like
        // formatting tags are shown as they were typed.
        view.tourneyName.UsesTags = false;
        var popup = TourneyPopups.Popup(
            FormWidth, 560, title, view.description, stat, view.coinsText, view.PlayButton, view.BackButton);
        popup.Show();
        return popup.With(view, new EscapeExit(view.BackButton));
    }

    /// <summary>Puts paper and a title behind a form, and hides it.</summary>
    private static T Form<T>(T form, string titleKey, Tone tone, float height) where T : Component
    {
        // The paper goes behind whatever the form already holds. The invite form arrives here with
        // its content in place, and without SendToBack the paper would cover it; the other two
        // forms add their fields afterwards.
        Widgets.Panel(FormWidth, height, Widgets.Title(titleKey, tone, 500)).Owner.AttachTo(form).SendToBack();
        return form.Sized(FormWidth, height).With(new PopIn()).Hidden();
    }

    private static TextField Field(string placeholderKey, int maxLength)
    {
        var field = Widgets.TextField(placeholderKey, 550);
        field.MaxLength = maxLength;
        return field;
    }
}
