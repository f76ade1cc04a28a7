/*
 * Plays the shop up to the result screen and takes pictures of it at set moments. The ordinary and
 * the VIP exhibit share Present, which loads the shop, starts an order and only then builds the
 * panel. The tips need no order, only the loaded scene whose roots they hang on.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The result screen, and the tips and coins that other screens share with it.</summary>
internal static class ResultExhibits
{
    [Exhibit("Result")]
    private static void Ordinary() => Present(vip: false);

    [Exhibit("Result.Vip")]
    private static void Vip() => Present(vip: true);

    [Exhibit("Result.Tips")]
    private static void Tips()
    {
        OpenShop();
        EffectTip.Create(GameSceneManager.Instance.m_tipRoot, pHideText: false);
        EffectTip.CreatFaceEffect(new SceneObject().At(-220, -250).AttachTo(GameUIRoot.Instance.Owner));
        TextTip.ShowLevelLock(5);
        TextTip.ShowVideoUnavailable();
        TextTip.Show(LocalizationMgr.Instance.GetLocalization("txt_progress_set_aside"));
        Gallery.Pass(0.5f);
    }

    private static void OpenShop()
    {
        GameSettingPrefs.HaveCheckFirstPlay = true;
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(0.2f);
    }

    private static void Present(bool vip)
    {
        // Set before the shop loads, so that the scene starts with the switch in place: on for the
        // ordinary result, off for the VIP one.
        Switches.Set("coins_multiplier", on: !vip);
        OpenShop();
        Stage.Find<UIPanel>()!.OnStartClick();
        Gallery.Pass(3);
        CustomerManager.Instance.VipStartGame = vip;
        var panel = ResultPanel.Creat();
        // The routine advances only while Gallery.Pass lets time go by, so the pictures fall 2.6,
        // 5.6 and, after the click, 6.5 seconds into it.
        GameSceneManager.Instance.Run(panel.ShotScreen());
        Gallery.Pass(2.6f);
        Gallery.Snap("stars");
        Gallery.Pass(3);
        Gallery.Snap("offer");
        panel.m_NoThanksBtn.Click();
        Gallery.Pass(0.9f);
        Gallery.Snap("coins");
    }
}
