/*
 * Shows the sample's coin balance, its main buttons and a shop whose offers add coins for nothing.
 * The balance itself lives in SettingsStore; the coins property reads and writes it, and its
 * setter also refreshes the label. Clicks are wired in OnCreate, and OnStart decides whether the
 * panel shows. When a tournament needs more coins, TourneyManager calls OnPurchaseRequired, the
 * shop opens, and AddCoins returns to the tournament once the balance reaches the stored target.
 */
namespace CaseWorkshop.Tournament.Sample;

/// <summary>The sample's menu, with its balance and a shop that gives coins away.</summary>
public sealed class MenuManager : Component
{
    public const string CoinsKey = "coins";

    /// <summary>The balance at which the entry that sent the player to the shop can go on.</summary>
    private int requiredTotalAmnt;

    public required Label coinsText { get; init; }
    public required SceneObject coinsContainer { get; init; }
    public required SceneObject MainMenuPanel { get; init; }
    public required SceneObject mainButtons { get; init; }
    public required SceneObject shop { get; init; }
    public required Button PlayButton { get; init; }
    public required Button TourneyButton { get; init; }
    public required Button ShopButton { get; init; }
    public required Button CloseShopButton { get; init; }
    public required (Button Button, int Coins)[] Offers { get; init; }

    /// <summary>The sample's own balance, read and kept between zero and the top that the workshop's balance has.</summary>
    public static int Balance => StoredRange.Within(CoinsKey, SettingsStore.Number(CoinsKey), 0, StoredRange.Most);

    private int coins
    {
        get => Balance;
        set
        {
            SettingsStore.Set(CoinsKey, Math.Clamp(value, 0, StoredRange.Most));
            ShowCoins();
        }
    }

    public void PlayBtnClicked() => Stage.Load(SampleScenes.Game);

    /// <summary>
    /// Treats amount as what is still missing, so the target is that plus the present balance: with
    /// 30 coins and 50 missing it is 80. BackToMainMenu runs first because it closes the shop that
    /// OnShopClicked then opens.
    /// </summary>
    public void OnPurchaseRequired(int amount)
    {
        BackToMainMenu();
        OnShopClicked();
        requiredTotalAmnt = amount + coins;
    }

    public void BackToMainMenu() => (MainMenuPanel.Active, mainButtons.Active, shop.Active) = (true, true, false);

    /// <summary>
    /// Adds as long, so a sum past the range of int, or the negation of int.MinValue, is clamped
    /// instead of wrapping round.
    /// </summary>
    public void UpdateCoins(int amount, bool increase) =>
        coins = (int)Math.Clamp(coins + (increase ? (long)amount : -(long)amount), 0, StoredRange.Most);

    protected override void OnCreate()
    {
        MainMenuPanel.Hide();
        PlayButton.Clicked += PlayBtnClicked;
        TourneyButton.Clicked += TourneyBtnClicked;
        ShopButton.Clicked += OnShopClicked;
        CloseShopButton.Clicked += CloseShop;
        foreach (var (button, amount) in Offers)
        {
            button.Clicked += () => AddCoins(amount);
        }
    }

    protected override void OnStart()
    {
        // A menu that loads during a tournament stays hidden. TourneyManager.OnCreate must have
        // set Instance by now.
        MainMenuPanel.Active = !TourneyManager.Instance.inTourney;
        ShowCoins();
        CheckOrientation();
    }

    private void ShowCoins() => coinsText.Text = $"Coins : {coins}";

    private void TourneyBtnClicked()
    {
        MainMenuPanel.Hide();
        TourneyManager.Instance.OpenVessa(purchaseSuccess: false);
    }

    private void OnShopClicked() => (mainButtons.Active, shop.Active) = (false, true);

    private void CloseShop()
    {
        BackToMainMenu();
        // Drops the pending entry, so coins added later do not reopen the tournament.
        TourneyManager.Instance.tourneyPurchaseRequired = false;
    }

    private void AddCoins(int amount)
    {
        coins = (int)Math.Min(coins + (long)amount, StoredRange.Most);
        // From 30 coins with a target of 80, +20 gives 50 and stays in the shop, while +100 gives
        // 130 and goes on.
        if (TourneyManager.Instance.tourneyPurchaseRequired && coins >= requiredTotalAmnt)
        {
            MainMenuPanel.Hide();
            TourneyManager.Instance.OpenVessa(purchaseSuccess: true);
        }
    }

    private void CheckOrientation()
    {
        var landscape = Screen.Landscape;
        SampleScenes.FitCanvas(this);
        mainButtons.Scaled(landscape ? 1.25f : 1).Placed(0, landscape ? -100 : 0, 0);
        coinsContainer.Scaled(landscape ? 1.5f : 1);
        shop.Scaled(landscape ? 1 : 0.8f);
    }
}
