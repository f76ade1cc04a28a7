namespace CaseWorkshop.Playtest;

/// <summary>The counter screen in the main scene, with an ordinary customer and with a VIP.</summary>
internal static class CounterExhibits
{
    [Exhibit("CounterScreen")]
    private static void Requests()
    {
        var vip = GameGldInit.VipGldData.VipCustomData;
        Show("request", day: 4, customer: 2);
        Leave("request");

        // On the VIP's first day a rude customer would otherwise stand in her place.
        var rudeInstead = GameSettingPrefs.V290_REVENGE_REPLACE_VIP;
        Switches.Set(nameof(GameSettingPrefs.V290_REVENGE_REPLACE_VIP), on: false);
        Show("vip", vip.FirstAppearDay, vip.FirstAppearCase);
        Switches.Set(nameof(GameSettingPrefs.V290_REVENGE_REPLACE_VIP), rudeInstead);
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (1, 1);
    }

    /// <summary>The customer on the way out, behind the counter and its props, under the arch and off behind the wall.</summary>
    private static void Leave(string name)
    {
        CustomerManager.Instance.PlayerAnim!.Play("irl_go");
        Gallery.Pass(0.5f);
        Gallery.Snap($"{name}-leaving");
        Gallery.Pass(0.4f);
        Gallery.Snap($"{name}-doorway");
        Gallery.Pass(0.8f);
        Gallery.Snap($"{name}-gone");
    }

    private static void Show(string name, int day, int customer)
    {
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (day, customer);
        Stage.Load(MLStringDefine.PhoneScene);

        // While the customer walks in, Start cannot be tapped yet, and its line dims with it.
        Gallery.Pass(1);
        Gallery.Snap($"{name}-arriving");
        Gallery.Pass(1.6f);
        Gallery.Snap(name);
    }
}
