/*
 * Moves the saved counters on by one finished order. Count sends VIP and ordinary orders down
 * separate paths, then updates the counters that both share. Only ordinary orders raise Level and
 * the marble charge, which FeatureItemButtonMarble reads to draw its bar. Nothing here guards
 * against a second call, which would count the order twice; GameSceneManager prevents that with
 * HadShowUnLock.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

/// <summary>What the progress counters need to know of an order that has been handed over.</summary>
public readonly record struct FinishedOrder(PrepareType Route, bool Vip, bool Stencil, bool Injection, bool MetRequest)
{
    /// <summary>
    /// One more than the 3 on the card, because the marble order counts itself before the check:
    /// three other orders open the card, and the marble order brings the count to 4.
    /// </summary>
    private const int OrdersToRechargeMarble = 4;

    /// <summary>Adds it to every counter but the day's, and reports it to analytics.</summary>
    public void Count()
    {
        if (Vip)
        {
            CountVip();
        }
        else
        {
            CountOrdinary();
        }

        GameSettingPrefs.CaseTotalToVip++;
        GameSettingPrefs.StencilTimes += Stencil ? 1 : 0;
        CountPhoneChoice();
        GameSettingPrefs.InjectTimes += Injection ? 1 : 0;
    }

    private static void CountVip()
    {
        GameSettingPrefs.VipTotalTimes++;
        EventManager.SendVIPLevelCompleted();
        GameSettingPrefs.VipTimes++;
        if (SettingsStore.Number(MLStringDefine.FirstVip) == 0)
        {
            SettingsStore.Set(MLStringDefine.FirstVip, 1);
        }

        if (GameSettingPrefs.AuctionGame)
        {
            AuctionManager.SaveState(true);
            AuctionManager.CustomerAfter(true);
        }
    }

    private void CountOrdinary()
    {
        if (GameSettingPrefs.AuctionGame && GameSettingPrefs.AuctionTurnOn)
        {
            AuctionManager.CustomerAfter(true);
        }

        if (GameSettingPrefs.MarbleUnlock)
        {
            RechargeMarble();
        }

        EventManager.SendMissionComplete(MetRequest);
        GameSettingPrefs.Level++;
    }

    /// <summary>Marble is free the first time, and again after every few orders. A free one starts the count anew.</summary>
    private void RechargeMarble()
    {
        // Read before FirstMarbled is set below, so that the first marble order starts the count
        // at 0 without adding itself.
        var firstIsUsed = GameSettingPrefs.FirstMarbleFreeUsed;
        if (firstIsUsed)
        {
            SetMarbleCharge(GameSettingPrefs.NormalCustomerNum + 1);
        }

        // A marble order made before the charge is full just adds one to the count and does not
        // restart it.
        if (Route == PrepareType.Marble && (!firstIsUsed || GameSettingPrefs.NormalCustomerNum >= OrdersToRechargeMarble))
        {
            SettingsStore.Set(MLStringDefine.FirstMarbled, 1);
            SetMarbleCharge(0);
        }

        static void SetMarbleCharge(int orders)
        {
            GameSettingPrefs.NormalCustomerNum = orders;
            // Lets the card play its bar again for the new count.
            SettingsStore.Set(MLStringDefine.HadUpdateTxt, 0);
        }
    }

    private void CountPhoneChoice()
    {
        if (GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8)
        {
            GameSettingPrefs.SelectPhoneRequireIndex += GameSettingPrefs.HaveNewSelectRequire ? 1 : 0;
            // VIP orders do not move this counter, though they can move the one above.
            GameSettingPrefs.SelectPhonePrefs += GameSettingPrefs.ShowSelectPopUp && !Vip ? 1 : 0;
        }
    }
}
