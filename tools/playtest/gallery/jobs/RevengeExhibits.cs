using CaseWorkshop.Modes;

namespace CaseWorkshop.Playtest;

/// <summary>What the automatic player, who always takes its revenge, does not get to see.</summary>
internal static class RevengeExhibits
{
    /// <summary>The rude customer on the way in, while the button that takes the order is still switched off.</summary>
    [Exhibit("Revenge/Arrival")]
    private static void Arrival()
    {
        (GameSettingPrefs.HaveCheckFirstPlay, GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (true, 3, 2);
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(0.6f);
        Gallery.Snap("walking in");
    }

    [Exhibit("Revenge/Fit")]
    private static void Fit()
    {
        (GameSettingPrefs.HaveCheckFirstPlay, GameSettingPrefs.ShowDay) = (true, 1);
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(0.3f);
        Stage.Find<UIPanel>()!.Owner.Hide();
        CustomerManager.Instance.PlayerModle!.Destroy();
        CustomerManager.Instance.CreatRevengePlayer();
        CustomerManager.Instance.PlayerAnim!.Play("point");
        RevengeManger.PlayCoolEffect();
        Gallery.Pass(0.8f);
        Gallery.Snap("shades");
        Gallery.Pass(2);

        CustomerManager.Instance.PlayerAnim.Play("anger");
        RevengeManger.PlayAngryEffect();
        RevengeEndPanel.Create();
        Gallery.Pass(1.6f);
        Gallery.Snap("anger");
    }
}
