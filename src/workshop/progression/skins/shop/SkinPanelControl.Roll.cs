namespace CaseWorkshop.Progression;

// The roll: a highlight hops over the locked skins, and the one it stops on is presented to be claimed or rolled again.
public sealed partial class SkinPanelControl
{
    private const int FewestHops = 4, MostHops = 9;

    private bool isHopping;

    /// <summary>The roll in hand, when the player paid for it; noted in the settings at every turn until its skin is claimed.</summary>
    private PaidSkinRoll? paidRoll;

    /// <summary>Starts a roll without taking coins.</summary>
    public void DoRandomSkin() => Run(Roll());

    /// <summary>
    /// Opens the shop on a paid roll that the game stopped before its skin was claimed, and carries it on: to the skin it had
    /// stopped on, or, if it was still hopping, to one that it rolls now for nothing more. When the tool has no skin left
    /// to give, which only an edited save can bring about, the roll's coins are paid back.
    /// </summary>
    public static SkinPanelControl? ResumePaidRoll()
    {
        if (PaidSkinRoll.LeftOpen is not { } roll)
        {
            return null;
        }

        if (Skins.IsAllUnlock(roll.Type))
        {
            // No roll of the tool ever cost more than the next one would, so that is the most a refund gives.
            var price = StoredRange.Within("PaidSkinRoll price", roll.Price, 0, Skins.GetCostCoin(roll.Type));
            Log.Warning($"A paid roll of {roll.Type} skins was left unfinished, but none is left to give: its {price} coins are paid back.");
            GameSettingPrefs.AddCoins(price);
            PaidSkinRoll.Forget();
            return null;
        }

        Log.Info($"A paid roll of {roll.Type} skins that was left unfinished is carried on.");
        var shop = Create();
        shop.paidRoll = roll;
        return shop;
    }

    private void BuyRoll()
    {
        if (GameSettingPrefs.TakeCoins(m_CostCoinCount))
        {
            paidRoll = new(m_curSelectType, m_CostCoinCount, Landed: 0, Refused: 0);
            paidRoll.Note();
            DoRandomSkin();
        }
    }

    private void CarryOn(PaidSkinRoll roll)
    {
        var skins = Skins.SkinsOf(roll.Type);
        var refused = skins.Find(skin => skin.Index == roll.Refused && skin.IsLocked);
        var others = skins.FindAll(skin => skin.IsLocked && skin != refused);
        if (others.Find(skin => skin.Index == roll.Landed) is { } landed)
        {
            m_shield.Show();
            Present(landed, isLast: others.Count == 1);
            return;
        }

        // A refused skin that is the only one left is offered again rather than nothing.
        Skins.TempGainSkin = others.Count > 0 ? refused : null;
        DoRandomSkin();
    }

    private IEnumerable<Wait> Roll()
    {
        var refused = Skins.TempGainSkin;
        Skins.TempGainSkin = null;
        if (paidRoll is not null && refused is not null)
        {
            paidRoll = paidRoll with { Landed = 0, Refused = refused.Index };
            paidRoll.Note();
        }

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
        if (paidRoll is not null)
        {
            paidRoll = paidRoll with { Landed = skin.Index };
            paidRoll.Note();
        }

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
        if (paidRoll is not null)
        {
            PaidSkinRoll.Forget();
            paidRoll = null;
        }

        m_itemContents.Find(cell => cell.Data == Skins.TempGainSkin)?.ShowNewGain();
        Skins.TempGainSkin = null;
        RefreshCells();
        RefreshPrices();
    }
}
