namespace CaseWorkshop.Progression;

/// <summary>The coin counter. It follows the balance by itself.</summary>
public sealed partial class CoinAssetBar : CountingBar
{
    protected override long Total => GameSettingPrefs.CoinCount;

    protected override void OnCreate() => GameSettingPrefs.OnGoldCountChange += UpdateAsset;

    protected override void OnStart()
    {
        base.OnStart();
        if (GameSettingPrefs.Quenlo_POC_with_Full_Score_UI)
        {
            MakeRoom();
        }
    }

    protected override void OnDestroy() => GameSettingPrefs.OnGoldCountChange -= UpdateAsset;
}
