namespace CaseWorkshop.Progression;

// The roll: a highlight hops over the locked skins, and the one it stops on is presented to be claimed or rolled again.
public sealed partial class SkinPanelControl
{
    private const int FewestHops = 4, MostHops = 9;

    private bool isHopping;

    /// <summary>Starts a roll without taking coins.</summary>
    public void DoRandomSkin() => Run(Roll());

    private void BuyRoll()
    {
        if (GameSettingPrefs.CoinCount >= m_CostCoinCount)
        {
            GameSettingPrefs.CoinCount -= m_CostCoinCount;
            DoRandomSkin();
        }
    }

    private IEnumerable<Wait> Roll()
    {
        var refused = Skins.TempGainSkin;
        Skins.TempGainSkin = null;
        var pool = m_itemContents.FindAll(cell => cell.Data.IsLocked && cell.Data != refused);
        m_shield.Active = pool.Count > 0;
        if (pool.Count <= 1)
        {
            pool.ForEach(cell => Present(cell.Data, isLast: true));
            yield break;
        }

        SetHopping(true);
        SkinItem? lit = null;
        for (var hops = Dice.Range(FewestHops, MostHops + 1); hops > 0; hops--)
        {
            lit = Dice.Pick(pool.FindAll(cell => cell != lit));
            lit.PlayIntention();
            yield return Wait.Seconds(SkinItem.HopSeconds);
        }

        SetHopping(false);
        Present(lit!.Data, isLast: false);
    }

    /// <summary>The roll is paid for, so the back key must not close the shop before it has a result.</summary>
    private void SetHopping(bool hopping)
    {
        if (hopping != isHopping)
        {
            isHopping = hopping;
            BackButtonControl.Instance?.Pause = hopping;
        }
    }

    private void Present(SkinItemData skin, bool isLast)
    {
        Skins.TempGainSkin = skin;
        var popup = GainNewSkinPopup.Create(skin);
        popup.OnClosePopup += OnPresented;
        if (isLast)
        {
            popup.SetRVDisable();
        }
    }

    private void OnPresented(bool claimed)
    {
        m_shield.Hide();
        if (!claimed)
        {
            DoRandomSkin();
            return;
        }

        Skins.GainSkin();
        m_itemContents.Find(cell => cell.Data == Skins.TempGainSkin)?.ShowNewGain();
        Skins.TempGainSkin = null;
        RefreshCells();
        RefreshPrices();
    }
}
