using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

// Customers who bring a panel of their own, whose buttons start the order or send them away.
public sealed partial class UIPanel
{
    public VipPanel? VipPopUp { get; private set; }

    public RevengePanel? revengePanel { get; private set; }

    /// <summary>A VIP goes before an auction that is due, which has already kept the slot's rude customer away.</summary>
    private static void CancelAuctionForVip()
    {
        if (Customer.IsVipCustomer && GameSettingPrefs.Auction)
        {
            AuctionManager.SaveState(false);
            RevengeManger.Instance.SaveMode.LevelRevengeFinished = true;
        }
    }

    private void CloseOffers()
    {
        VipPopUp.IfExists()?.Owner.Destroy();
        revengePanel.IfExists()?.Owner.Destroy();
        (VipPopUp, revengePanel) = (null, null);
    }

    private void OpenOffer()
    {
        if (RevengeManger.LevelRevengeEnable)
        {
            revengePanel = RevengePanel.Create();
            revengePanel.OnSkip += HideBubble;
            MakeWayFor(revengePanel);
        }
        else if (Customer.IsVipCustomer)
        {
            VipPopUp = VipPanel.Creat();
            VipPopUp.InitUi();
            VipPopUp.OnSkip += HideBubble;
            MakeWayFor(VipPopUp);
        }
    }

    /// <summary>The offer lies directly over this screen, and so under the settings and every popup.</summary>
    private void MakeWayFor(SceneObject offer)
    {
        offer.SiblingIndex = Owner.SiblingIndex + 1;
        StartButton.Owner.Hide();
        StartText.Owner.Hide();
        Grid.Hide();
    }

    /// <summary>The customer has arrived, so the offer can be taken.</summary>
    private void ReadyOffer()
    {
        VipPopUp.IfExists()?.Init();
        revengePanel.IfExists()?.Init();
    }
}
