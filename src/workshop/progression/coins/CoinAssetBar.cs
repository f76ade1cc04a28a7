namespace CaseWorkshop.Progression;

/// <summary>The coin counter. It follows the balance by itself, less the coins still flying to it.</summary>
public sealed partial class CoinAssetBar : CountingBar
{
    protected override long Total => GameSettingPrefs.CoinCount - FlyCoin.InFlight;

    protected override void OnCreate()
    {
        GameSettingPrefs.OnGoldCountChange += UpdateAsset;
        FlyCoin.Landed += UpdateAsset;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (GameSettingPrefs.Quenlo_POC_with_Full_Score_UI)
        {
            MakeRoom();
        }
    }

    protected override void OnDestroy()
    {
        GameSettingPrefs.OnGoldCountChange -= UpdateAsset;
        FlyCoin.Landed -= UpdateAsset;
    }
}
