/*
 * Builds the object trees of the matchmaking and result screens. All gives each builder an Arena,
 * which turns the landscape flag into positions, and the builders put cards, ribbon, glow and pot
 * together on a Page. Labels and boxes that change later are handed to the panel component on the
 * page's root, which reaches them through those references. Several parts start hidden and wait
 * for run-time code to show them.
 */
using static CaseWorkshop.Tournament.TourneyWidgets;

namespace CaseWorkshop.Tournament;

/// <summary>The screens before and after a duel: two cards facing each other, and the pot that lies between them.</summary>
public static class DuelTemplates
{
    private const float FaceSize = 280;
    private const float FaceY = 130;
    private const float ChipY = -300;
    private const float FlightSeconds = 0.55f;

    [ResourceSet]
    private static IEnumerable<Resource> All() =>
    [
        .. TourneyThemes.Of("MatchmakingPanel", landscape => Matchmaking(new(landscape))),
        .. TourneyThemes.Of("ResultPanel", landscape => Result(new(landscape))),
    ];

    private static SceneObject Matchmaking(Arena arena)
    {
        // Made first because it goes to two places: into the round window of the opponent's card,
        // and to the panel as a reference.
        var reel = Reel();
        var panel = new MatchmakingPanel
        {
            myPlayer = Card(arena, side: -1, coinsLeave: true),
            opponentPlayer = Card(arena, side: 1, coinsLeave: true, reel),
            findingOpponentRollingAnimation = reel,
            title = PlainHeading(68),
            coins = Widgets.Heading(size: 60).Tinted(Theme.Coin.Face).Sized(520, 170).At(0, arena.HeadlineY),
            vsText = Versus(arena).Box,
            TotalReward = Pot(arena, out var prize),
            RewardText = prize,
            _loading = Busy().At(0, arena.Pot.Y),
            opponentFindingText = Widgets.Heading(size: 64).Sized(860, 100).At(0, arena.FooterY + (arena.Landscape ? 0 : 160))
                .With(new Pulse { Growth = 0.04f }),
            cancelButton = Pill(Theme.Rose, "duel_cancel", 380, 136).At(arena.Landscape ? 680 : 0, arena.FooterY),
        };
        return Page(arena.Landscape, Glow(arena), Ribbon(arena, panel.title), panel.coins, panel.TotalReward, panel._loading)
            .Holding(panel.myPlayer, panel.opponentPlayer, panel.vsText, panel.opponentFindingText, panel.cancelButton)
            .With(panel);
    }

    private static SceneObject Result(Arena arena)
    {
        // resultText and resultContainer below rest on this one object, so hiding or popping in
        // the container does the same to the text.
        var verdict = Widgets.Heading(size: arena.Landscape ? 100 : 130).Sized(arena.Landscape ? 580 : 900, 170);
        var waiting = Widgets.Heading(size: 54).Sized(960, 90).At(0, arena.Landscape ? arena.FooterY : arena.Pot.Y - 130);
        var panel = new DuelResultPanel
        {
            myPlayer = Card(arena, side: -1, coinsLeave: false),
            opponentPlayer = Card(arena, side: 1, coinsLeave: false),
            title = PlainHeading(68),
            resultText = verdict,
            resultContainer = verdict.At(0, arena.HeadlineY + 10).With(new PopIn { From = 0.1f }).Hidden(),
            WaitingText = waiting,
            WaitingDialog = Widgets.Group("Waiting", Busy().At(0, arena.Pot.Y), waiting),
            RewardContainer = Pot(arena, out var pot),
            RewardText = pot,
            Back = Footer(Theme.Video, "duel_back", 360, -290),
            PlayAgain = Footer(Theme.Go, "duel_again", 540, 200),
            celebrations = Celebrations(),
        };
        return Page(arena.Landscape, Glow(arena), Ribbon(arena, panel.title), panel.RewardContainer, panel.WaitingDialog)
            .Holding(panel.myPlayer, panel.opponentPlayer, Versus(arena), verdict)
            .Holding(panel.Back, panel.PlayAgain, panel.celebrations)
            .With(panel);

        // Widths and places centre the pair with a gap of 40: Back spans -470 to -110, PlayAgain
        // -70 to 470.
        Button Footer(Tone tone, string key, float width, float x) =>
            Pill(tone, key, width).At(x, arena.Landscape ? arena.FooterY : arena.Pot.Y - 60).With(new PopIn()).Hidden();
    }

    private static SceneObject Ribbon(Arena arena, Label title)
    {
        title.OutlineColor = Theme.Rose.Outline;
        // The title is a child of the zoomed ribbon, so 1 / Zoom undoes that scale for its
        // lettering.
        return Widgets.Picture(Plates.Ribbon(Theme.Rose)).Sized(arena.Landscape ? 450 : 600, 120).Zoomed()
            .At(Anchor.Top, y: arena.Landscape ? -120 : -220)
            .Holding(title.Sized(arena.Landscape ? 450 : 660, 110).Scaled(1 / Zoom).At(0, 13));
    }

    private static SceneObject Glow(Arena arena) => Widgets.Rays(1300).Tinted(Color.White.WithAlpha(0.4f)).At(0, arena.CardY);

    private static SceneObject Versus(Arena arena)
    {
        // Twenty-four corners, 15 degrees apart, go once round; even ones lie 98 out and odd ones
        // 76, which gives a star of twelve points.
        var corners = Enumerable.Range(0, 24).Select(i => new Vector2(0, i % 2 == 0 ? 98 : 76).Turned(i * 15));
        // Moves the star's middle to 110, 110, so the first corner, (0, 98), becomes "110,208".
        // Whole numbers keep a decimal comma out of a list where commas part x from y.
        var points = string.Join(' ', corners.Select(corner => $"{110 + corner.X:F0},{110 + corner.Y:F0}"));
        // The darker star lies 9 lower and shows as an edge. With half a stroke it reaches 110 +
        // 98 + 9 + 7 = 224, within the height of 228.
        var burst = Plates.Draw(220, 228, default, $"""
            <g stroke-width="14" stroke-linejoin="round">
              <polygon points="{points}" transform="translate(0 9)" fill="#E09112" stroke="#E09112"/>
              <polygon points="{points}" fill="#FFC83D" stroke="#FFC83D"/>
            </g>
            <circle cx="110" cy="110" r="66" fill="#FFE07A"/>
            """);
        return Widgets.Picture(burst).Named("Versus").Sized(200, 208).Tilted(8).At(0, arena.CardY + (arena.Landscape ? 50 : 0))
            .Holding(Widgets.Heading("duel_versus", 80).Sized(150, 110).At(0, 4));
    }

    private static SceneObject Pot(Arena arena, out Label amount) => new SceneObject("Pot").At(0, arena.Pot.Y).With(new PopIn())
        .Holding(Widgets.Picture(Icons.Glow, 420),
            Widgets.Picture(TourneyArt.GemPile, 240).At(0, 30), Chip(out amount).At(0, -100))
        .Hidden();

    private static SceneObject Chip(out Label amount)
    {
        amount = Widgets.Heading(size: 56).Saying("0").Stretch(new Edges(84, 0, 28, 0));
        return Widgets.Tile(Theme.Ink, 48).Named("Chip").Sized(270, 96).With(new PopIn())
            .Holding(Widgets.Frame(Color.White, 48), Widgets.Picture(TourneyArt.Coin, 110).At(Anchor.Left, 30), amount);
    }

    /// <summary>
    /// Stacks three faces at 0, -280 and -560; the card's window is one face high, so a single one
    /// fills it at rest.
    /// </summary>
    private static FaceReel Reel() =>
        new FaceReel { randomProfilePictures = [.. AvatarPictures.Of(AvatarType.robot), .. AvatarPictures.Of(AvatarType.human)] }
            .Holding(Enumerable.Range(0, 3).Select(i => new Image().Sized(FaceSize).At(0, -FaceSize * i).Owner));

    /// <param name="side">-1 for the player on the left, 1 for the opponent.</param>
    /// <param name="coinsLeave">Its coins fly to the pot, not from it.</param>
    private static PlayerDetailsContainer Card(Arena arena, int side, bool coinsLeave, FaceReel? reel = null)
    {
        var tone = side < 0 ? Theme.Video : Theme.Rose;
        var place = new Vector2(side * arena.CardX, arena.CardY);
        // Both ends of the coins' flight, measured from the card's middle because the particle
        // system is its child. The chip's coin is at -270 / 2 + 30 = -105. For the left card in
        // landscape the pot is at (0, -200) + (0, 40) - (-540, 20) = (540, -180).
        var (chip, pot) = (new Vector2(-105, ChipY), arena.Pot + new Vector2(0, 40) - place);
        // Stake and reward chips share one spot and start hidden: enableEntryFee shows the first
        // for a fee of 0 or more, IncreaseRewards the second.
        var card = new PlayerDetailsContainer
        {
            profilePicture = Widgets.PictureSlot(FaceSize, FaceSize).With(new PopIn()).Hidden(),
            playerNameText = Plain(coinsLeave ? 56 : 46).Saying("? ? ?").Sized(370, 70).At(0, coinsLeave ? -130 : -76),
            playerScoreText = Plain(96).Tinted(tone.Lip).Sized(370, 120).At(0, -170),
            EntryFeeCotainer = Chip(out var fee).At(0, ChipY).Hidden(),
            EntryFeeText = fee,
            RewardAmtContainer = Chip(out var reward).At(0, ChipY).Hidden(),
            RewardAmtText = reward,
            winnerFrame = WinnerFrame(side),
            coinsPS = coinsLeave ? Coins(chip, pot) : Coins(pot, chip),
        };
        card.playerNameText.Weight = card.playerScoreText.Weight = FontWeight.ExtraBold;
        var window = new Mask { CornerRadius = FaceSize / 2 }.Sized(FaceSize).Holding(reel?.Owner);
        // From back to front: question mark, reel window, picture, ring. The picture is hidden
        // until SetPlayerDetails, so what lies beneath it is seen till then.
        var portrait = Widgets.Tile(tone.Face.Lighter(0.6f), FaceSize / 2).Sized(FaceSize).At(0, FaceY).Holding(
            Widgets.ButtonText(tone, size: 170).Saying("?").Stretch(), window, card.profilePicture,
            Widgets.Frame(Color.White, FaceSize / 2 + 10, 16).Stretch(-10));
        var band = Widgets.Picture(TourneyArt.Band).Tinted(tone.Face).Across(Anchor.Top, 200);
        return card.Sized(430, 620).At(place.X, place.Y).With(new PopIn()).Holding(
            Widgets.Picture(Plates.Panel).Stretch(new Edges(0, -14, 0, 0)), band, portrait, card.winnerFrame, card.playerNameText,
            card.playerScoreText, card.coinsPS, card.EntryFeeCotainer, card.RewardAmtContainer);
    }

    /// <summary>
    /// Multiplying by side mirrors the crown, which puts it near the outer corner of either card.
    /// </summary>
    private static SceneObject WinnerFrame(int side) => Widgets.Group(
        "Winner",
        Widgets.Frame(Theme.Coin.Face, 64, 16).Stretch(-10),
        Widgets.Picture(Icons.Crown, 170).At(Anchor.Top, side * 130, 14).Tilted(-side * 20).With(new Pulse { Growth = 0.08f }))
        .With(new PopIn { From = 1.3f }).Hidden();

    /// <summary>
    /// Speed is distance over flight time, so a coin arrives as its life ends: 656 units in 0.55 s
    /// need about 1193 a second. Zero gravity keeps the path straight. Lifetime is set besides
    /// TemplateLifeTime because the pool is sized from it.
    /// </summary>
    private static UIParticleSystem Coins(Vector2 from, Vector2 to) => new UIParticleSystem
    {
        PlayOnCreate = false,
        Lifetime = FlightSeconds,
        TemplateLifeTime = FlightSeconds,
        templateSpeed = Vector2.Distance(from, to) / FlightSeconds,
        templateGravity = 0,
        EmissionDirection = to - from,
        EmissionAngle = 22,
        EmissionsPerSecond = 12,
        Rotation = 240,
        SizeOverLifetime = Curve.Line(0.7f, 0.45f),
    }.At(from.X, from.Y);

    /// <summary>Where things stand, from the middle of the screen.</summary>
    private readonly record struct Arena(bool Landscape)
    {
        public float CardX => Landscape ? 540 : 282;
        public float CardY => Landscape ? 20 : 100;
        public float HeadlineY => Landscape ? 250 : 560;
        public float FooterY => Landscape ? -440 : -820;
        /// <summary>
        /// Portrait cards end at 100 - 310 = -210, so the pot lies below them; in landscape it lies
        /// in the gap between them.
        /// </summary>
        public Vector2 Pot => new(0, Landscape ? -200 : -430);
    }
}
