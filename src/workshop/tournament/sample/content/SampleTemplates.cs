/*
 * Builds the object trees of the menu and game scenes in code and hands the parts that change to
 * their managers. On each page the widgets are made first as locals, then held by their parents,
 * and last passed to MenuManager or GameManager through properties. Canvas and manager go on the
 * same object, which MenuManager's call to FitCanvas relies on when it looks up the Canvas from
 * the manager's owner. Positions that depend on Screen.Landscape are chosen while a page is being
 * built.
 */
using static CaseWorkshop.Tournament.TourneyWidgets;

namespace CaseWorkshop.Tournament.Sample;

/// <summary>The sample's two scenes.</summary>
internal static class SampleTemplates
{
    /// <summary>
    /// Enlarges both popups alike: the shop's 620 by 660 panel comes to 1116 by 1188, before
    /// MenuManager scales the shop to 0.8 in portrait.
    /// </summary>
    private const float PopupZoom = 1.8f;

    [Resource(SampleScenes.Menu)]
    private static Scene MenuScene() => new(() => [new TourneyManager { realtimeLBcount = 3 }, Menu()]);

    [Resource(SampleScenes.Game)]
    private static Scene GameScene() => new(() => [Game()]);

    private static SceneObject Menu()
    {
        var balance = Widgets.Heading(size: 48).Stretch(new Edges(76, 8, 28, 8));
        var purse = Widgets.Tile(Theme.Ink.WithAlpha(0.45f), 44).Sized(400, 88).Pinned(Anchor.TopRight, -50, -90)
            .Holding(Widgets.Picture(Icons.Coin, 112).At(Anchor.Left, 14), balance);
        var play = Pill(Theme.Go, "sample_play", 700, 170).At(0, -170);
        // 494 by 120 zoomed by 1.42 is about 701 by 170, so the icon pills match the play button.
        // The centres are 190 apart, which leaves gaps of about 20.
        var tournaments = Widgets.PillWithIcon(Theme.Rose, Icons.Trophy, "sample_tournaments").Sized(494, 120)
            .Zoomed(1.42f).At(0, -360);
        var toShop = Widgets.PillWithIcon(Theme.Video, Icons.CoinPile, "sample_shop").Sized(494, 120).Zoomed(1.42f).At(0, -550);
        var buttons = new SceneObject("Buttons").With(new PopIn()).Holding(
            Widgets.Rays(1000).At(0, 360).Tinted(Color.White.WithAlpha(0.5f)),
            Widgets.Picture("UI/Title/case_marble", 480).At(-250, 380).Tilted(16),
            Widgets.Picture("UI/Title/case_popit", 480).At(250, 380).Tilted(-16),
            Widgets.Picture(Icons.Trophy, 480).At(0, 390).With(new Pulse { Growth = 0.04f, Seconds = 2.4f }),
            Title().Zoomed(1.75f).At(0, 90), play, tournaments, toShop);
        (Button Button, int Coins)[] offers = [Offer(20, 0), Offer(100, 1), Offer(500, 2)];
        var close = Widgets.CloseButton();
        // Starts hidden, so the menu opens on its buttons. Offer returns only the button, so the
        // tile to hold is reached as the parent of the button's owner.
        var shop = new SceneObject("Shop").With(new PopIn()).Hidden().Holding(
            Widgets.Panel(620, 660, Widgets.Title("sample_shop", Theme.Video), close).With(new EscapeExit(close)).Zoomed(PopupZoom)
                .Holding(offers.Select(offer => offer.Button.Owner.Parent)));
        var panel = Widgets.Group("MainMenu", buttons, shop, purse);
        return Page(Screen.Landscape, panel).With(new Canvas(), new MenuManager
        {
            coinsText = balance,
            coinsContainer = purse,
            MainMenuPanel = panel,
            mainButtons = buttons,
            shop = shop,
            PlayButton = play,
            TourneyButton = tournaments,
            ShopButton = toShop,
            CloseShopButton = close,
            Offers = offers,
        });
    }

    /// <summary>
    /// Rows 0, 1 and 2 sit at 166, -2 and -170, which leaves 16 between tiles 152 high, and their
    /// pictures grow from 96 to 136 and 176. The tile is not returned, yet stays reachable because
    /// it holds the button.
    /// </summary>
    private static (Button, int) Offer(int coins, int row)
    {
        var button = Widgets.GreenButton().Sized(260, 112).At(Anchor.Right, -150, -6);
        button.Caption.Text = $"+{coins}";
        Widgets.Tile(Theme.Well, 36).Sized(540, 152).At(0, 166 - row * 168)
            .Holding(Widgets.Picture(row == 0 ? Icons.Coin : Icons.CoinPile, 96 + row * 40).At(Anchor.Left, 120), button);
        return (button, coins);
    }

    private static Image Title(float width = 540) => Widgets.Title("sample_title", Theme.Coin, width);

    private static SceneObject Game()
    {
        var score = Widgets.Heading(size: 170).Saying("0").Sized(700, 210).At(0, 390);
        // Stretched inside the blank case that holds it and set to fill from the bottom, so a
        // partial fill leaves the blank case visible above it.
        var paint = Widgets.Picture("UI/Title/case_smile").Stretch();
        paint.FillMode = FillMode.FromBottom;
        // Sits beside the progress bar in landscape, at nearly the same height (-366 against
        // -360), and 150 below it in portrait.
        var more = Widgets.PillWithIcon(Theme.Video, Icons.Clock, "sample_more_time").Sized(420, 120).Zoomed(1.3f)
            .At(Screen.Landscape ? 680 : 0, Screen.Landscape ? -366 : -510);
        var content = new SceneObject("Content").At(0, Screen.Landscape ? -240 : -170).Holding(
            Widgets.Rays(900).At(0, -20).Tinted(Color.White.WithAlpha(0.5f)),
            Widgets.Picture("UI/Title/case_blank").Sized(314, 560).At(-50, -10).Tilted(6).Holding(paint),
            Widgets.Picture("UI/Title/mist", 280).At(110, 60).With(new Pulse { Growth = 0.25f, Seconds = 0.5f }),
            Widgets.Picture("UI/Title/can", 380).At(300, -70).Tilted(14).With(new Pulse { Growth = 0.04f, Seconds = 0.5f }),
            score, Widgets.Bar(out var progress, 520, 40).Scaled(Zoom).At(0, -360), more);
        // Both titles are built and handed over, the large one as normalGameTitle and the narrower
        // one in the corner as tourneyTitle.
        var (centred, cornered) = (Title().Zoomed(1.5f).At(Anchor.Top, y: -390), Title(430).Pinned(Anchor.TopLeft, 16, -110));

        var final = Widgets.Heading(size: 110).Tinted(Theme.Coin.Face).At(0, -36);
        var home = Widgets.GreenButton("sample_home").Sized(260, 116);
        var restart = Widgets.BlueButton("sample_restart").Sized(260, 116);
        var card = new SceneObject("Content").At(0, -230).Holding(Widgets.Panel(620, 620).Zoomed(PopupZoom).Holding(
            Widgets.Title("sample_game_over", Theme.Rose), Widgets.Picture(Icons.Trophy, 170).At(0, 140), final,
            Widgets.Row(20, restart, home).At(Anchor.Bottom, y: 110)));
        var end = Widgets.Overlay(card).Hidden();
        return Page(Screen.Landscape, centred, cornered, content, end).With(new Canvas(), new GameManager
        {
            normalGameTitle = centred,
            tourneyTitle = cornered,
            gameContent = content,
            scoreText = score,
            timerProgress = progress,
            Paintwork = paint,
            ReduceButton = more,
            endScreenScoreText = final,
            endScreenContainer = end,
            endScreenContent = card,
            restartBtn = restart,
            HomeButton = home,
        });
    }
}
