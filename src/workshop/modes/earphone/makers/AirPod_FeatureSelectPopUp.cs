/*
 * Sets up the choice of makers for an earphone case. CreatFeatureItem may first raise an early
 * flag on AirPod_Manager, and only then calls the base class, so that a card checking its lock
 * during that call already finds the flag. The overrides supply the makers, their cards and what a
 * pick does.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Modes;

/// <summary>The maker selection for an earphone case: three makers, and no leaderboard points for any.</summary>
public sealed class AirPod_FeatureSelectPopUp : FeatureSelectPopUp
{
    public const string Path = "AirPod_FeatureSelect/AirPod_FeatureSelect";

    protected override IEnumerable<Maker> Makers =>
        GameSettingPrefs.PopItMaker ? [Maker.Spray, Maker.PopIt, Maker.Stencil] : [Maker.Spray, Maker.Stencil];

    public static new AirPod_FeatureSelectPopUp Creat() =>
        Template.Spawn<AirPod_FeatureSelectPopUp>(Path, GameSceneManager.Instance._Canvas);

    protected override void CreatFeatureItem()
    {
        if (GameSceneManager.Instance.CanShowUnLock)
        {
            OpenTomorrowsMaker();
        }

        base.CreatFeatureItem();
    }

    /// <summary>
    /// Spray falls under the default arm, so a maker added to Makers without an arm here would get
    /// the spray card too.
    /// </summary>
    protected override (FeatureItemButton Button, Action? Pick) ButtonOf(Maker maker) => maker switch
    {
        Maker.PopIt => (new AirPod_FeatureItemButtonPopIt(), OnPopItAction),
        Maker.Stencil => (new AirPods_FeatureItemButtonStencil(), OnStencilAction),
        _ => (new FeatureItemButtonSpray(), OnSprayAction),
    };

    protected override ScoreLocation? PointsOf(Maker maker) => null;

    /// <summary>The result screen has just announced it, so it would be odd to show it locked.</summary>
    private static void OpenTomorrowsMaker()
    {
        // With ShowDay at 3 this reads the entries for day 4, and a null list counts as empty. Ids
        // match by exact case, others are passed over, and the first match returns, so one call
        // raises at most one flag.
        foreach (var feature in GameGoodsGLD.GetInstance().GetFeatureUnlockInfo(GameSettingPrefs.ShowDay + 1) ?? [])
        {
            Log.Info(feature.Id);
            switch (feature.Id)
            {
                case "popit":
                    AirPod_Manager.Instance.FeatureItemButtonPopIt = true;
                    return;
                case "Stencil":
                    AirPod_Manager.Instance.FeatureItemButtonStencil = true;
                    return;
            }
        }
    }

    private void OnStencilAction() => Pick(PrepareType.Spray, Maker.Stencil, mark: () => GameSettingPrefs.StencilPaint = true);
}
