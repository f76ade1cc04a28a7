namespace CaseWorkshop.Tournament;

/// <summary>Two cards that face each other across the top of the screen.</summary>
internal static class DuelWidgetTemplate
{
    private const int SortOrder = 500;

    [Resource("DuelWidget")]
    private static SceneObject Build()
    {
        var player = Side(Theme.Video, -1);
        var opponent = Side(Theme.Rose, 1);
        var versus = Widgets.Tile(Theme.Secondary.Face, 38).Sized(76).Holding(Widgets.Heading("duel_versus", 34).Stretch(8));
        var finished = Widgets.Badge(Theme.Rose, Widgets.Caption("duel_game_over"), 190).At(150, -72).Hidden();
        var strip = new SceneObject("Container").Sized(710, 160).Pinned(Anchor.Top)
            .Holding(player.Card, opponent.Card, versus, finished);

        return Widgets.Layer("DuelWidget", SortOrder, strip).With(new DuelWidget
        {
            container = strip.Box,
            playerUI = player.Card,
            playerName = player.Name,
            playerProfile = player.Face,
            playerScoreText = player.Score,
            opponentUI = opponent.Card,
            opponentName = opponent.Name,
            opponentProfile = opponent.Face,
            opponentScoreText = opponent.Score,
            gameOverText = finished,
        });
    }

    /// <param name="side">-1 for the left, 1 for the right.</param>
    private static (SceneObject Card, Image Face, Label Name, Label Score) Side(Tone tone, int side)
    {
        var face = Widgets.Picture(AvatarPictures.Default, 92);
        var ring = Widgets.Tile(tone.Face, 52).Sized(104).At(side * 110, 0).Holding(face);
        var name = Widgets.Text(size: 26).Sized(176, 36).At(side * -38, 30);
        var score = Widgets.Text(size: 50).Tinted(tone.Lip).Saying("0").Sized(176, 60).At(side * -38, -16);
        var card = Widgets.Tile(Color.White, 62).Sized(344, 124).At(side * 180, 0)
            .Holding(Widgets.Frame(tone.Face, 62, 5), ring, name, score);
        return (card, face, name, score);
    }
}
