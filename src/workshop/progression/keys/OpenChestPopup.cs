namespace CaseWorkshop.Progression;

/// <summary>
/// Spends the player's keys on a wall of chests, one of which may hold the next keychain. It is over when its object is gone.
/// </summary>
public sealed partial class OpenChestPopup : Component
{
    internal const string TemplatePath = "UIPrefabs/OpenChestPopup";
    internal const float SlotWidth = 80, BarPadding = 120;

    private const float SettleSeconds = 1, CloseSeconds = 0.5f;

    /// <summary>Coins that have been won but have not taken off yet.</summary>
    private readonly List<int> grounded = [];

    private int flights;
    private bool bigRewardEnable;
    private bool closing;

    /// <summary>The player is done with the popup, so whatever keys it still holds are forfeit.</summary>
    private bool over;

    public required SceneObject m_chestRoot { get; init; }

    public required SceneObject m_keyBar { get; init; }

    public required Image m_targetIcon { get; init; }

    /// <summary>Where flying coins land.</summary>
    public required SceneObject m_TargetPos { get; init; }

    public required SceneObject m_shield { get; init; }

    public List<ChestItem> m_chestItems { get; private set; } = [];

    /// <summary>Noted in the settings with every change, so that a game stopped mid-popup gives the keys back.</summary>
    public int m_keyCount
    {
        get;
        private set
        {
            field = value;
            KeychainSaveData.NoteKeysInPlay(over ? 0 : value);
        }
    }

    private static KeychainControl Keychains => KeychainControl.GetInstance();

    public static OpenChestPopup Create()
    {
        var popup = Template.Spawn<OpenChestPopup>(TemplatePath, GameUIRoot.Instance.Owner);
        popup.Init();
        return popup;
    }

    protected override void OnStart()
    {
        QXPRewardedAds.ReadyEvent += OnRvStateChange;
        BackButtonControl.AddEvent(Leave);
    }

    protected override void OnTick() => BackButtonControl.Instance.Pause = m_keyCount > 0 || closing;

    protected override void OnDestroy()
    {
        QXPRewardedAds.ReadyEvent -= OnRvStateChange;
        BackButtonControl.RemoveEvent(Leave);
        BackButtonControl.Instance?.Pause = false;
        if (!over)
        {
            // Gone without the player leaving it, as when the scene goes: they keep what they have not spent.
            KeychainSaveData.GetInstance().GiveBackKeys(m_keyCount);
        }

        foreach (var coins in grounded)
        {
            FlyCoin.Land(coins);
            EventManager.CoinsGained(coins);
        }
    }

    private static Sprite PileOf(int coins) => Sprite.Load(
        coins < Keychains.Middle1 ? "UI/Coins/coin_01" : coins < Keychains.Middle2 ? "UI/Coins/coin_02" : "UI/Coins/coin_03");

    private void Init()
    {
        m_chestItems = m_chestRoot.AllBelow<ChestItem>();
        foreach (var chest in m_chestItems)
        {
            chest.Init();
            chest.OnClickItem += OnClickChest;
        }

        InitOffers();
        Keychains.OnTriggerOpenChest();
        m_targetIcon.Sprite = Sprite.Load(Keychains.TargetChest.GetIconPath());
        m_keyCount = KeychainControl.KeysHeld;
        Keychains.CleanKey();
        ShowSlots(KeychainSaveStruct.MaxKeys);
    }

    private void ShowSlots(int count)
    {
        foreach (var (index, slot) in m_keyBar.Children.Index())
        {
            slot.Active = index < count;
        }

        m_keyBar.Box.Width = Math.Min(count, m_keyBar.Children.Count) * SlotWidth + BarPadding;
        RefreshKeys();
    }

    private void RefreshKeys()
    {
        m_keyBar.Show();
        KeyBar.ShowKeys(m_keyBar, m_keyCount);
    }

    private void OnClickChest(ChestItem chest)
    {
        if (m_keyCount <= 0)
        {
            return;
        }

        m_keyCount--;
        Open(chest);
        RefreshKeys();
        if (m_chestItems.TrueForAll(item => item.IsOpened))
        {
            Run(Close());
        }
        else if (m_keyCount == 0 && GameSettingPrefs.V290_RV_BOX && !bigRewardEnable)
        {
            OfferBox();
        }
        else if (m_keyCount == 0)
        {
            OfferKeys();
        }
    }

    private void Open(ChestItem chest)
    {
        if (Keychains.OpenChest(out var coins))
        {
            bigRewardEnable = true;
            chest.ShowKeychainPrize(Keychains.TargetChest);
        }
        else
        {
            chest.ShowCoinPrize(coins);
            chest.SetSprite(PileOf(coins));
            Run(FlyCoins(coins, chest.IconTarget));
        }
    }

    private IEnumerable<Wait> FlyCoins(int coins, SceneObject start)
    {
        // Paid as the chest opens, in the same write as the opening, and shown once the coins have flown.
        flights++;
        FlyCoin.Prepay(coins);
        grounded.Add(coins);
        yield return Wait.Seconds(ChestItem.RattleSeconds);

        grounded.Remove(coins);
        var flight = FlyCoin.Fly(coins, start.Position, m_TargetPos, this, () => EventManager.CoinsGained(coins));
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.For(flight);

        flights--;
    }

    private IEnumerable<Wait> Close()
    {
        closing = true;
        EndRound();
        m_shield.Show();
        yield return Wait.While(() => flights > 0);
        yield return Wait.Seconds(CloseSeconds);

        Owner.Destroy();
    }

    private void Leave()
    {
        EndRound();
        Owner.Destroy();
    }

    private void EndRound()
    {
        over = true;
        KeychainSaveData.NoteKeysInPlay(0);
    }
}
