using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Progression;

/// <summary>Starts a game at the counter, where the shops are.</summary>
internal static class Counter
{
    public static Player Reach(int day, int coins)
    {
        var player = new Player();
        Launcher.Begin();
        (GameSettingPrefs.ShowDay, GameSettingPrefs.CoinCount) = (day, coins);
        var counter = player.PlayTo<UIPanel>();
        Assert.True(player.WaitUntil(() => player.CanTap(counter.SkinButton)));
        return player;
    }
}
