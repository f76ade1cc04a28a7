using CaseWorkshop.Tournament;

namespace CaseWorkshop.Progression;

/// <summary>
/// Keeps the lock of every skin in step with what the player owns, prices the next roll, and selects and hands out
/// skins. Whoever gives one away sets <see cref="TempGainSkin"/> and then calls <see cref="GainSkin()"/>.
/// </summary>
public sealed class SkinManager : ComponentSingleton<SkinManager>
{
    private static readonly SkinType[] Types = Enum.GetValues<SkinType>();

    public event Action<SkinType, int>? OnSelectSkin;

    /// <summary>A gained skin is selected too, but raises only this.</summary>
    public event Action<SkinType, int>? OnGetSkin;

    /// <summary>The skin about to be gained.</summary>
    public SkinItemData? TempGainSkin { get; set; }

    private static SkinSaveData Saved => SkinSaveData.GetInstance();

    private static SkinGLDData Table => SkinGLDData.GetInstance();

    /// <summary>A tool's skins in the order of the table, with their locks set.</summary>
    public List<SkinItemData> SkinsOf(SkinType type) => Table.GetSkinItemData(type);

    public List<SkinItemData> LockedSkinsOf(SkinType type) => SkinsOf(type).FindAll(static skin => skin.IsLocked);

    public void UpdateItemDates() => Array.ForEach(Types, UpdateItemData);

    public void UpdateItemData(SkinType type)
    {
        var owned = Saved.GetUnlockSkin(type);
        SkinsOf(type).ForEach(skin => skin.IsLocked = !owned.Contains(skin.Index));
    }

    /// <summary>The price of a roll, which rises with each skin of the tool owned beyond the first, up to the table's last.</summary>
    public int GetCostCoin(SkinType type) => Table.GetRollPriceData(type) is { } price
        ? price.InitPrice + price.PerRollCoin * StoredRange.Within(
            $"SkinSaveKey {type} owned", Saved.GetUnlockSkin(type).Count - 1, 0, SkinsOf(type).Count)
        : 0;

    public int GetRvGainCoin() => Table.GetRvCoins(GameSettingPrefs.ShowDay);

    public bool IsAllUnlock(SkinType type) => !SkinsOf(type).Exists(static skin => skin.IsLocked);

    /// <summary>The player owns every skin of every tool.</summary>
    public bool IsAllUnlock() => Array.TrueForAll(Types, IsAllUnlock);

    public bool HaveEnoughCoinToGainSkin() =>
        Array.Exists(Types, type => !IsAllUnlock(type) && GameSettingPrefs.CoinCount >= GetCostCoin(type));

    public void SelectSkin(SkinType type, int index)
    {
        Saved.SetSkinSelection(type, index);
        OnSelectSkin?.Invoke(type, index);
    }

    public void GainSkin(SkinItemData skin)
    {
        TempGainSkin = skin;
        GainSkin();
    }

    public void GainSkin()
    {
        if (TempGainSkin is not { } skin)
        {
            return;
        }

        Saved.GainNewSkin(skin.Type, skin.Index);
        Saved.SetSkinSelection(skin.Type, skin.Index);
        UpdateItemDates();
        OnGetSkin?.Invoke(skin.Type, skin.Index);
        if (GameSettingPrefs.LeaderBoard)
        {
            LeaderBoardManager.Instance.AddStoreScore(skin.Type, onMainUi: true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateItemDates();
    }
}
