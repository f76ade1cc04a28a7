/*
 * OnCreate wires the buttons as the shop is built; OnStart wires the tabs and cells, picks the
 * first tab to show and carries on a paid roll if one was handed over in between. Refresh redraws
 * everything for the current tool, while a selection or a reward redraws only its own part.
 * m_lastSelectTable alone says which tool is shown, so it has to be replaced before any redraw.
 * BuyRoll and WatchForCoins work with the amounts that RefreshPrices stored last.
 */
namespace CaseWorkshop.Progression;

/// <summary>
/// The skin shop: a tab for each tool, a grid of its skins to select from, a roll for a locked one, and coins for a video.
/// </summary>
public sealed partial class SkinPanelControl : Component
{
    public const string TemplatePath = "UIPrefabs/SkinPanel";

    private static readonly Color TooDear = "#FF3B4E";

    /// <summary>
    /// The grid's own cells, collected in OnStart and reused by every tab, which only changes the
    /// skins they show.
    /// </summary>
    private List<SkinItem> m_itemContents = [];
    private SkinTable m_lastSelectTable = null!;
    private GraphGrayEffect m_rvGrayEffect = null!;
    private GraphGrayEffect m_coinGrayEffect = null!;
    private int m_RvGainCoinCount;
    /// <summary>
    /// The price as last shown on the button; BuyRoll charges this amount, so the player pays what
    /// the label says.
    /// </summary>
    private int m_CostCoinCount;
    private bool isClosing;

    public required PopupAnim m_popupAnim { get; init; }

    public required Button m_backButton { get; init; }

    /// <summary>The first is selected when the shop opens.</summary>
    public required SkinTable[] m_skinTables { get; init; }

    public required SceneObject m_grid { get; init; }

    public required Label m_typeTitle { get; init; }

    /// <summary>Swallows taps from the start of a roll until its skin is claimed.</summary>
    public required SceneObject m_shield { get; init; }

    public required Button m_Rvbutton { get; init; }

    public required Label m_GainCoinText { get; init; }

    public required CommonSoundButton m_rvGrayMask { get; init; }

    public required SceneObject m_rvEffect { get; init; }

    /// <summary>Buys a roll. Its parent is hidden once the tool has no locked skin left.</summary>
    public required Button m_CoinButton { get; init; }

    public required Label m_CostCoinText { get; init; }

    public required CommonSoundButton m_coinGrayMask { get; init; }

    public required SceneObject m_coinEffect { get; init; }

    /// <summary>Where flying coins land.</summary>
    public required SceneObject m_TargetPos { get; init; }

    public required SceneObject m_originPos { get; init; }

    /// <summary>
    /// Usable only from OnStart on, when m_lastSelectTable has been set.
    /// </summary>
    public SkinType m_curSelectType => m_lastSelectTable.Type;

    private static SkinManager Skins => SkinManager.Instance;

    /// <summary>
    /// Gives "Glue_GainCoin" on the glue tab, so each tool reports its videos under a location of
    /// its own.
    /// </summary>
    private string RvLocation => $"{m_curSelectType}_GainCoin";

    public static SkinPanelControl Create() =>
        LoadTool.InstantiateOrCreate<SkinPanelControl>(TemplatePath, GameUIRoot.Instance.Owner);

    protected override void OnCreate()
    {
        QXPRewardedAds.ReadyEvent += ShowVideoState;
        BackButtonControl.AddEvent(Close);
        m_backButton.Clicked += Close;
        m_CoinButton.Clicked += BuyRoll;
        m_Rvbutton.Clicked += WatchForCoins;
        m_coinGrayMask.OnClickEvent += TextTip.ShowCoinNotEnough;
        m_rvGrayMask.OnClickEvent += TextTip.ShowVideoUnavailable;
        m_shield.Hide();
        // Both gray effects must exist before the first Refresh in OnStart, which sets them.
        m_rvGrayEffect = GraphGrayEffect.AddComponent(m_Rvbutton);
        m_coinGrayEffect = GraphGrayEffect.AddComponent(m_CoinButton);
    }

    protected override void OnStart()
    {
        foreach (var tab in m_skinTables)
        {
            // Raises no event, so the tabs can be put into a known state without a change of tab.
            tab.SetUnSelect();
            tab.OnSelectTable += ChangeTab;
        }

        m_itemContents = m_grid.AllBelow<SkinItem>();
        foreach (var cell in m_itemContents)
        {
            cell.Init();
            cell.OnSelectSkin += SelectSkin;
        }

        // Without a paid roll no tab's type equals null, so the search finds nothing and the first
        // tab is taken. A paid roll needs its own tool's tab, because Roll picks from the cells on
        // show.
        m_lastSelectTable = Array.Find(m_skinTables, tab => tab.Type == paidRoll?.Type) ?? m_skinTables[0];
        m_lastSelectTable.SetSelect();
        // Comes before CarryOn, because the cells have no Data until they are refreshed and a roll
        // reads it.
        Refresh();
        m_popupAnim.ShowUis();
        if (paidRoll is { } roll)
        {
            CarryOn(roll);
        }
    }

    protected override void OnDestroy()
    {
        QXPRewardedAds.ReadyEvent -= ShowVideoState;
        BackButtonControl.RemoveEvent(Close);
        // Lifts the pause of the back key if the shop goes in the middle of a roll; otherwise the
        // key would stay paused. When nothing hops, it does nothing.
        SetHopping(false);
        // The manager may already be gone when everything is torn down, hence the null check.
        SkinManager.Instance?.TempGainSkin = null;
    }

    private void ChangeTab(SkinTable tab)
    {
        // The old tab is cleared while the field still points to it. The new one has already
        // selected itself before raising its event.
        m_lastSelectTable.SetUnSelect();
        m_lastSelectTable = tab;
        Refresh();
    }

    private void SelectSkin(SkinItem cell)
    {
        Skins.SelectSkin(cell.Data.Type, cell.Data.Index);
        // The tapped cell has marked only itself; this redraw takes the mark off the one selected
        // before.
        RefreshCells();
    }

    private void Refresh()
    {
        RefreshCells();
        RefreshVideoButton();
        RefreshPrices();
        // The dryer tab asks for "txt_dryer_skins".
        m_typeTitle.Text = LocalizationMgr.Instance.GetLocalization($"txt_{m_curSelectType}_skins".ToLowerInvariant());
    }

    private void RefreshCells()
    {
        var selected = SkinSaveData.GetInstance().GetSkinSelection(m_curSelectType);
        // Pairs by position and stops at the shorter list, so the order of SkinsOf decides which
        // cell shows which skin.
        foreach (var (cell, skin) in m_itemContents.Zip(Skins.SkinsOf(m_curSelectType)))
        {
            cell.Refresh(skin);
            cell.SetSelectState(skin.Index == selected);
        }
    }

    /// <summary>
    /// Reports an impression each time the offer is shown anew: on opening, on a change of tab and
    /// after a reward. A mere change of readiness goes straight to ShowVideoState and reports none.
    /// </summary>
    private void RefreshVideoButton()
    {
        ShowVideoState(QXPRewardedAds.IsReady());
        RewardedVideo.ReportImpression(RvLocation, beforeMission: true);
    }

    private void ShowVideoState(bool ready)
    {
        // The button and its mask are never active together: when the button stops taking taps,
        // the mask takes them and explains why.
        m_Rvbutton.Interactable = m_rvEffect.Active = ready;
        m_rvGrayMask.Owner.Active = !ready;
        m_rvGrayEffect.SetGray(!ready);
    }

    private void RefreshPrices()
    {
        (m_CostCoinCount, m_RvGainCoinCount) = (Skins.GetCostCoin(m_curSelectType), Skins.GetRvGainCoin());
        m_CostCoinText.Text = $"{m_CostCoinCount}";
        m_GainCoinText.Text = $"+{m_RvGainCoinCount}";
        m_CoinButton.Owner.Parent!.Active = !Skins.IsAllUnlock(m_curSelectType);

        // An exact balance is enough: at a price of 300, 300 coins light the button and 299 turn
        // it gray.
        var affordable = GameSettingPrefs.CoinCount >= m_CostCoinCount;
        m_CoinButton.Interactable = m_coinEffect.Active = affordable;
        m_coinGrayMask.Owner.Active = !affordable;
        m_coinGrayEffect.SetGray(!affordable);
        m_CostCoinText.Color = affordable ? Color.White : TooDear;
        m_CostCoinText.OutlineColor = affordable ? Theme.Go.Outline : Color.White;
    }

    private void WatchForCoins() => RewardedVideo.Watch(RvLocation, OnVideoOver, beforeMission: true);

    private void OnVideoOver(bool watched)
    {
        if (!watched)
        {
            return;
        }

        // The shop may be gone when the video ends. The reward is credited all the same, only with
        // no coins flying and a delay of 0.
        FlyCoin.Credit(m_RvGainCoinCount, this.Exists() ? FlyCoins() : 0, () =>
        {
            // Asked a second time, because the shop can also be closed while the coins are in
            // flight.
            if (this.Exists())
            {
                RefreshVideoButton();
                RefreshPrices();
            }
        });
    }

    /// <returns>The seconds until the first coin arrives.</returns>
    private float FlyCoins()
    {
        var coins = Template.Spawn<FlyCoin>(MLStringDefine.FlyCoins, Owner);
        coins.Owner.Position = m_originPos.Position;
        // The flight runs alongside, so the method returns at once with the time that Credit waits
        // for.
        Run(coins.FlyCoinMethod(m_TargetPos.Position));
        return coins.FirstFlytoTime;
    }

    private void Close()
    {
        // The back button and the back key both lead here, and a second press during the hiding
        // animation must not start it again. The shop is destroyed only when that animation has
        // ended.
        if (!isClosing)
        {
            isClosing = true;
            m_popupAnim.HideUI(Owner.Destroy);
        }
    }
}
