/*
 * Shows the duel strip at its end, from a match made up on the spot: the widget gets the match,
 * then both scores, and only then the end of the game, with the rival ahead by 615 to 420.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Playtest;

/// <summary>The strip that is shown over a duel.</summary>
internal static class DuelWidgetExhibits
{
    [Exhibit("Tournament/DuelWidget")]
    private static void RivalHasFinished()
    {
        var match = new Match(
            "duel", "match", null, (int)EMatchType.EMatchTypeDuel, 0, 1, userName: "Ann", opponentName: "VelvetWaffle",
            userAvatarSprite: AvatarPictures.Of(AvatarType.human, 5),
            opponentAvatarSprite: AvatarPictures.Of(AvatarType.robot, 3));
        var widget = Template.Spawn<DuelWidget>("DuelWidget");
        widget.SetReplayData(match, offsetFromTop: 20);
        widget.SetPlayerScore(420);
        widget.SetOpponentScore(615);
        widget.GameOver();
    }
}
