/*
 * Runs the upgrade screen from its opening to the sale. OnStart spawns the cards and hooks the
 * counter's upgrade button to StartTour, which swaps the counter for the screen, refreshes the
 * cards and sends the camera in; EndTour reverses this. A card that has sold a level calls
 * OnUpgradeShop, which has the room changed and then redraws the cards and the badge. Levels,
 * coins and the day are read from GameSettingPrefs each time, so no copy of them is kept here.
 */
namespace CaseWorkshop.Progression;

/// <summary>
/// The upgrade screen: the camera flies from the counter into the room, where three cards sell decor, walls and floors.
/// While the counter screen is up it keeps the badge on its upgrade button.
/// </summary>
public sealed class UpgradePanelControl : Component
{
    private const float RevealDelaySeconds = 0.5f;
    private const float ScoreTitleLift = 30;

    private static readonly UpgradeType[] m_upgradeTypes = [UpgradeType.Interior, UpgradeType.Wall, UpgradeType.Floor];

    /// <summary>In the order interior, wall, floor.</summary>
    public ShopUpgradeItem[] m_upgradeItems { get; private set; } = [];

    public required Button m_backButton { get; init; }

    /// <summary>All of the screen; hidden except during the tour.</summary>
    public required SceneObject m_Root { get; init; }

    public required UIPanel m_uiPanel { get; init; }

    /// <summary>The counter, which would stand in the way.</summary>
    public required SceneObject m_tableModel { get; init; }

    public required SceneObject m_roleRoot { get; init; }

    public required BuildAppearControl m_buildAppear { get; init; }

    public required CameraTour Tour { get; init; }

    public required SceneObject m_ItemParent { get; init; }

    public required Box m_title { get; init; }

    /// <summary>
    /// Applies the same test as a card's coin button. A line at its top level has no next step, so
    /// the pattern fails and it does not count.
    /// </summary>
    public static bool HaveEnoughCoinToUpgrade() => Array.Exists(m_upgradeTypes, static type =>
        DecorateGLDData.GetInstance().GetDate(GameSettingPrefs.GetDecorationLevel(type)) is { } step
        && GameSettingPrefs.DayIndex >= step.UnlockDay
        && GameSettingPrefs.CoinCount >= step.PriceOf(type));

    protected override void OnStart()
    {
        m_upgradeItems = Array.ConvertAll(m_upgradeTypes, CreateCard);
        if (GameSettingPrefs.Quenlo_POC_with_Full_Score_UI)
        {
            m_title.Offset += new Vector2(0, ScoreTitleLift);
        }

        m_Root.Hide();
        m_backButton.Clicked += EndTour;
        m_uiPanel.UpgradeButton.Owner.Show();
        m_uiPanel.UpgradeButton.Clicked += StartTour;
        m_uiPanel.OnStartCallBack += Tour.Land;
        GameSettingPrefs.OnGoldCountChange += RefreshBadge;
        RefreshBadge();
    }

    /// <summary>
    /// Both sources are static and outlive the screen. The back handler is removed here as well in
    /// case the screen goes in the middle of a tour.
    /// </summary>
    protected override void OnDestroy()
    {
        BackButtonControl.RemoveEvent(EndTour);
        GameSettingPrefs.OnGoldCountChange -= RefreshBadge;
    }

    private ShopUpgradeItem CreateCard(UpgradeType type)
    {
        var path = ShopUpgradeItem.TemplateOf(type, withScore: GameSettingPrefs.Quenlo_POC_with_Full_Score_UI);
        var card = Template.Spawn<ShopUpgradeItem>(path, m_ItemParent);
        card.OnUpgradeShop += OnUpgradeShop;
        return card;
    }

    /// <summary>
    /// Once the panel is gone the assignment is skipped, and the right side is not evaluated.
    /// </summary>
    private void RefreshBadge() => m_uiPanel.IfExists()?.UpgradeTip.Active = HaveEnoughCoinToUpgrade();

    private void RefreshCards() => Array.ForEach(m_upgradeItems, card => card.Refresh());

    private void StartTour()
    {
        Log.Info("--- OnUpgradeButtonClick ----");
        BackButtonControl.AddEvent(EndTour);
        ShowScreen(true);
        // A change of coins refreshes just the badge, so the cards may be out of date until this
        // call.
        RefreshCards();
        Tour.FlyIn();
    }

    private void EndTour()
    {
        BackButtonControl.RemoveEvent(EndTour);
        ShowScreen(false);
        Tour.FlyBack();
    }

    private void ShowScreen(bool shown)
    {
        m_Root.Active = shown;
        m_uiPanel.Owner.Active = m_tableModel.Active = !shown;
        m_uiPanel.VipPopUp.IfExists()?.Owner.Active = !shown;
        m_buildAppear.ShowFarSide(shown);
        // Scaling to zero hides the customers while their object stays active, unlike the counter,
        // which is switched off.
        m_roleRoot.Scaled(shown ? 0 : 1);
        GameSceneManager.Instance.LockBar.Scaled(shown ? 0 : 1);
        SplashWhite.Creat().ShowSplashWhite();
    }

    private void OnUpgradeShop(UpgradeType type)
    {
        // Walls and floors change after the delay. An interior piece is refreshed at once, because
        // the cell it returns tells the camera where to look; its effect then waits for the same
        // delay.
        if (type != UpgradeType.Interior)
        {
            Owner.After(RevealDelaySeconds, () => m_buildAppear.Refresh(type));
        }
        else if (m_buildAppear.Refresh(type) is { } cell)
        {
            Tour.LookAt(cell.Owner.Position);
            Owner.After(RevealDelaySeconds, cell.PlayEffect);
        }

        EventManager.SendShopUpgrade(type, GameSettingPrefs.GetDecorationLevel(type));
        // Redraws the other cards too, since the coins just spent may turn their coin button into
        // a video button.
        RefreshCards();
        RefreshBadge();
    }
}
