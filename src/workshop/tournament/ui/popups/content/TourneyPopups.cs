/*
 * Builds the message, no-chips and claim popups in code. Each builder makes its labels and
 * buttons, hands them to Popup, which lays them on a panel over a dimmed screen and returns it
 * hidden, and then gives the same objects to the component that fills them at run time. Titles are
 * made with null text because that component writes them.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The popups that screens hold, hidden until needed. They are the game's own popups, enlarged.</summary>
public static class TourneyPopups
{
    private const float Width = 640;
    private const float Height = 600;

    /// <summary>A panel over the dimmed screen, whose contents are measured like the game's.</summary>
    public static SceneObject Popup(float width, float height, params IEnumerable<SceneObject?> contents) =>
        Widgets.Overlay(Widgets.Panel(width, height, contents).Zoomed().At(0, -24)).Hidden();

    public static DialoguePanel Dialogue()
    {
        var title = Widgets.Title(null);
        var picture = Widgets.Picture(TourneyArt.Offline, 160).At(0, 120);
        var body = Body();
        // Measured from their middles, the pair spans -279 to -29 and -7 to 283, which leaves a
        // gap of 22 inside the panel's half width of 320.
        var one = Widgets.BlueButton().Sized(250, 112).At(Anchor.Bottom, -154, 104);
        var two = Widgets.GreenButton().Sized(290, 112).At(Anchor.Bottom, 138, 104);
        // Shares the bottom edge with the other two at the same height and would overlap them;
        // DialoguePanel activates either the pair or this one.
        var centre = Widgets.GreenButton().At(Anchor.Bottom, y: 104);
        var close = Widgets.CloseButton();
        return Popup(Width, Height, title, Disc(), picture, body, one, two, centre, close).With(new EscapeExit(close)).Add(new DialoguePanel
        {
            Header = CaptionOf(title),
            Description = body,
            Picture = picture,
            ButtonOne = one,
            ButtonTwo = two,
            CentreButton = centre,
            closeButton = close,
        });
    }

    public static NoMoneyPopUp NoMoney()
    {
        var title = Widgets.Title(null, Theme.Rose);
        var body = Body();
        var buy = Widgets.GreenButton().At(Anchor.Bottom, y: 104);
        var close = Widgets.CloseButton();
        return Popup(Width, Height, title, Disc(), Widgets.Picture(TourneyArt.EmptyPurse, 160).At(0, 120), body, buy, close)
            .Named("NoMoney")
            .With(new EscapeExit(close)).Add(new NoMoneyPopUp { HeaderText = CaptionOf(title), NoMoneyText = body, BuyBtn = buy, CloseBtn = close });
    }

    public static ClaimRewardPanel Claim()
    {
        var title = Widgets.Title(null, Theme.Coin);
        var body = Body();
        var okay = Widgets.GreenButton().At(Anchor.Bottom, y: 104);
        var rays = Widgets.Rays(330).Tinted(Theme.Coin.Face).At(0, 115);
        var prize = Widgets.Picture(TourneyArt.GemPile, 210).At(0, 120).With(new Pulse { Growth = 0.06f });
        // Kept in a variable because ClaimRewardPanel needs the dimmer, found by its path inside
        // the finished overlay; renaming either node breaks the lookup.
        var popup = Popup(Width, Height, rays, title, prize, body, okay).Named("Claim");
        return popup.Add(new ClaimRewardPanel
        {
            HeaderText = CaptionOf(title),
            rewardText = body,
            OkayButton = okay,
            BGimage = popup.Child("UnAnimRoot/Dimmer").Get<Image>(),
        });
    }

    /// <summary>
    /// The corner value 104 is half of the size 208, which rounds the square into a circle.
    /// </summary>
    private static Image Disc() => Widgets.Tile(Theme.Mint, 104).Sized(208).At(0, 120);

    private static Label Body() => TourneyWidgets.Plain(30).Sized(540, 130).At(0, -56);

    private static Label CaptionOf(Image title) => title.Owner.Child("Text").Get<Label>();
}
