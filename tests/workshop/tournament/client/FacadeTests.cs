/*
 * Follows the player out of the tournament screens to the store, an advert or a match, and back
 * again. VessaSDKEvent carries the panel they left from, while NotedScreens acts as the navigator
 * and writes what it is asked to show as lines of text. The test compares that log as a whole, so
 * the order of the calls matters.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Tests.Tournament;

public class FacadeTests
{
    [Fact]
    public void ThePlayerIsTakenBackToWhereTheyLeftTheScreens() => Sandbox.Run(() =>
    {
        var screens = new NotedScreens();
        var facade = VessaSDKEvent.Instance;
        TournamentScreens.Navigator = screens;
        // Opening before SetupSDKVariable has run must show nothing.
        facade.OpenVessaUI(null);
        Assert.Empty(screens.Shown);

        QuenloController.Instance.SetupSDKVariable("game", "hush", "");
        facade.FireOnStoreClick(5, "gems", "t1", Panels.DetailsPanel);
        facade.PlayAfterPurchase(true, new() { ["gems"] = 30 });
        facade.FireOnWatchAD("t2", Panels.DuelPanel, ActionRequiredFromUser.AD_PLAY_DUEL);
        facade.PlayAfterWatchAd(false);
        facade.FireOnPlayClick(Panels.DuelPanel, new("t3", "match", null, 2, 0, 1));
        // The same score is given twice, but the log may hold just one duel line.
        facade.SubmitScore(70);
        facade.SubmitScore(70);
        Frames.PassSeconds(0.3f);
        facade.OpenVessaUI(null, "", Panels.FriendlyPanel);
        facade.OpenVessaUI(null, "", Panels.FriendlyPanel);

        // After the duel line comes DuelPanel, where the match was started, and then the requested
        // FriendlyPanel.
        Assert.Equal(
            ["DetailsPanel PURCHASE_JOIN_TOURNEY t1", "DuelPanel", "duel t3 70", "DuelPanel", "FriendlyPanel"], screens.Shown);
        Assert.Equal(new() { ["gems"] = 30 }, UserDataContainer.Instance.userMoney);
    });

    private sealed class NotedScreens : IPanelNavigator
    {
        public List<string> Shown { get; } = [];

        public void SetParentPanel(SceneObject parent)
        {
        }

        /// <summary>
        /// Metadata values follow the panel name in the line; null metadata leaves the bare name,
        /// as after the unfinished advert.
        /// </summary>
        public void ShowPanel(
            Panels panelName, Panels prevPanel, Dictionary<string, string>? metaData,
            bool checkUnclaimed, bool friendlyCompleted) =>
            Shown.Add(string.Join(' ', [$"{panelName}", .. (metaData ?? []).Values]));

        public void SubmitScore(string tourneyId, long Score, int subScore, string displayScore, Panels Previous) =>
            Shown.Add($"score {tourneyId} {Score}");

        public void SubmitDuelScore(string tourneyId, long Score, int subScore, string displayScore, ReplayData? replayData) =>
            Shown.Add($"duel {tourneyId} {Score}");
    }
}
