/*
 * Brings up the maker selection on later days without playing through the earlier ones. Each
 * exhibit writes its saved counters first and then calls Open, which launches the game and lets a
 * Player play on to the popup.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The maker selection in the states that ordinary play takes long to reach.</summary>
internal static class MakerExhibits
{
    [Exhibit("Makers/Locked and recharging")]
    private static void LockedAndRecharging()
    {
        SettingsStore.Set(MLStringDefine.FirstMarbled, 1);
        GameSettingPrefs.NormalCustomerNum = 1;
        Open(day: 5);
    }

    [Exhibit("Makers/Marble charged")]
    private static void MarbleCharged()
    {
        SettingsStore.Set(MLStringDefine.FirstMarbled, 1);
        GameSettingPrefs.NormalCustomerNum = 4;
        Open(day: 6);
    }

    [Exhibit("Makers/VIP")]
    private static void ForVip() => Open(day: 4, asVip: true);

    private static void Open(int day, bool asVip = false)
    {
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (day, 1);
        Launcher.Begin();
        var player = new Player();
        player.PlayTo<UIPanel>();
        // Set once the start panel is reached and before play goes on, so that the order begins as
        // VIP.
        CustomerManager.Instance.VipStartGame = asVip;
        player.PlayTo<FeatureSelectPopUp>();
        player.Wait(3.1f);
    }
}
