/*
 * Checks when the player is asked to rate the game and how reminders are planned. The code under
 * test works through static game state inside Sandbox.Run, so a test sets the day, connection or
 * clock first and then reads what was recorded.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Services;

public class PromptTests
{
    [Fact]
    public void EachRatingMomentComesOnce() => Sandbox.Run(() =>
    {
        var asked = new List<(int Day, int Customer)>();
        foreach (var day in Enumerable.Range(1, 8))
        {
            GameSettingPrefs.ShowDay = day;
            // Customers 1 and 2 are tried twice a day, yet (3, 1) is expected once, so a second
            // ask for the same customer that day must be refused.
            asked.AddRange(new[] { 1, 1, 2, 2, 3 }.Where(RateUsConfig.ShouldShowRateUs).Select(customer => (day, customer)));
        }

        Assert.Equal([(3, 1), (4, 2), (7, 2)], asked);
    });

    [Fact]
    public void RatingPromptsNeedTheInternetAndRespectNever() => Sandbox.Run(() =>
    {
        var plugin = ScriptedPlugin.Install();
        plugin.IsConnectedToTheInternet = false;
        QXPRateUs.Popup();
        GlimselRateUs.Popup();
        Assert.Empty(plugin.Calls);

        plugin.IsConnectedToTheInternet = true;
        QXPRateUs.Popup();
        GlimselRateUs.Popup();
        Frames.PassSeconds(1);
        new Player().Tap(Stage.FindObject(RateUsDialog.Never));
        GlimselRateUs.Popup();
        Assert.Equal(["review", "prompt", "prompt closed"], plugin.Calls);
    });

    [Fact]
    public void RemindersArePlannedAnewFromEachVisit() => Sandbox.Run(() =>
    {
        var today = new DateTime(2025, 3, 10);
        LocalNotificationPlan.Create();
        Calendar.Set(today.AddHours(17));
        App.SetFocus(false);
        App.SetFocus(true);

        var plan = NotificationSchedule.Entries;
        // Losing and regaining focus must leave one plan of 46 entries, not a longer one, and it
        // starts at 20:30 on the day of the 17:00 visit.
        Assert.Equal(1 + 15 * 3, plan.Count);
        Assert.Equal((today.AddHours(20.5), NotificationGroup.Set_01), (plan[0].FireTime, plan[0].Content.Set));
        Assert.Equal((today.AddHours(24 + 12.5), NotificationGroup.Set_02), (plan[1].FireTime, plan[1].Content.Set));
        Assert.Equal(plan.TakeLast(3), plan.Where(entry => entry.Repeat == TimeSpan.FromDays(2)));
    });
}
