/*
 * Pictures the skin shop, the coin offer, the tables with their tools, and the counter and room at
 * each upgrade level. All but the bench start from OpenCounter, which resets day, slot and coins
 * and reloads the scene; the bench borrows its stage from WorkbenchExhibits. What an exhibit needs
 * to differ from that start has to be set after the call, unless OpenCounter leaves it alone, as
 * it does the decoration levels.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The skin screens, the tables on the workbench, and the shop at each of its levels.</summary>
internal static class SkinExhibits
{
    [Exhibit("Skins/Shop")]
    private static void SkinShop()
    {
        OpenCounter();
        var skins = SkinManager.Instance;
        // Gained before the panel is created, so the shop opens with this glue already owned.
        skins.GainSkin(skins.SkinsOf(SkinType.Glue)[5]);
        var shop = SkinPanelControl.Create();
        foreach (var tab in shop.m_skinTables)
        {
            Gallery.Pass(0.6f);
            tab.SelectTable();
            Gallery.Snap($"{tab.Type}");
        }

        // The pictures are named by rarity, so these three picks need different rarities to keep
        // their names apart.
        foreach (var (type, index) in new[] { (SkinType.Dryer, 4), (SkinType.Table, 7), (SkinType.Glue, 10) })
        {
            var popup = GainNewSkinPopup.Create(skins.SkinsOf(type)[index]);
            Gallery.Pass(1);
            Gallery.Snap($"{popup.m_GainData.Rarity}");
            popup.Owner.Destroy();
        }
    }

    [Exhibit("Skins/Offer")]
    private static void Offer()
    {
        OpenCounter();
        Switches.Set(RemoteConfigString.Skin_new_choices_coin, true);
        // Has to follow OpenCounter, which sets the balance to 520.
        GameSettingPrefs.CoinCount = 150;
        var offer = PopSkinPanelControl.Create();
        Gallery.Pass(2.5f);
        Gallery.Snap("coins");
        offer.Cards[0].m_GainBtn.Click();
        Gallery.Pass(1.15f);
        Gallery.Snap("bought");
        Switches.Set(RemoteConfigString.Skin_new_choices_coin, false);
    }

    [Exhibit("Skins/Bench")]
    private static void Bench()
    {
        var stage = WorkbenchExhibits.Open();
        for (var index = 1; index <= SkinGLDData.m_MaxItemCount; index++)
        {
            SkinManager.Instance.SelectSkin(SkinType.Table, index);
            // The index is padded to the template's name: 7 gives Glue_007.
            var gun = Template.At($"_Glue/Glue_{index:D3}").Draft().Placed(0.2f, 0.3f, 0.18f);
            var tools = new SceneObject()
                .Holding(gun, Template.At($"_Dryer/Dryer_{index:D3}").Draft().Placed(0.3f, -0.15f, 0.18f));
            Studio.WithoutBehaviour(tools).AttachTo(stage.Phone);
            Gallery.Pass(0.1f);
            Gallery.Snap($"{index:D2}");
            // The next turn makes new tools in the same places, so these must go first.
            tools.Destroy();
        }

        SkinManager.Instance.SelectSkin(SkinType.Table, 1);
    }

    [Exhibit("Upgrades")]
    private static void Upgrades()
    {
        // Counts down so that the decorations are left at level 1 when the exhibit ends.
        for (var level = 6; level >= 1; level--)
        {
            // Every type gets the level before the scene is loaded, so the counter opens with it.
            Array.ForEach(Enum.GetValues<UpgradeType>(), type => GameSettingPrefs.SetDecorationLevel(type, level));
            OpenCounter();
            Gallery.Snap($"counter-{level}");
            Stage.Find<UIPanel>()!.UpgradeButton.Click();
            Gallery.Pass(1.2f);
            Gallery.Snap($"room-{level}");
        }
    }

    private static void OpenCounter()
    {
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, GameSettingPrefs.CoinCount) = (5, 1, 520);
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(2.6f);
    }
}
