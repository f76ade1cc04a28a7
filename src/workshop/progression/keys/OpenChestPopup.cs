/*
 * Plays one round of chests from the first key to the last coin. Create moves the saved keys into
 * the popup, while ResumeLeftOpen rebuilds it from the stored ChestRound; both share SetUp. Each
 * tap goes through OnClickChest, which spends a key, lets KeychainControl decide the prize, and
 * leaves it to AfterOpening to close the popup or make an offer. NoteRound stores the round after
 * each change to keys or chests, and EndRound drops that record when the player is done.
 */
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

    /// <summary>
    /// Counts the FlyCoins runs that have not finished, the wait for the rattle included; Close
    /// holds the popup open until it is back at zero.
    /// </summary>
    private int flights;
    /// <summary>
    /// Set once the keychain has been shown, by a key or by a video; from then on AfterOpening
    /// offers keys and not the box.
    /// </summary>
    private bool bigRewardEnable;
    private bool closing;

    /// <summary>The chests opened so far, in order.</summary>
    private readonly List<OpenedChest> opened = [];

    /// <summary>The player is done with the popup, so whatever keys it still holds are forfeit.</summary>
    private bool over;

    public required SceneObject m_chestRoot { get; init; }

    public required SceneObject m_keyBar { get; init; }

    public required Image m_targetIcon { get; init; }

    /// <summary>Where flying coins land.</summary>
    public required SceneObject m_TargetPos { get; init; }

    public required SceneObject m_shield { get; init; }

    public List<ChestItem> m_chestItems { get; private set; } = [];

    /// <summary>
    /// Init moves the keys here out of the saved count, so afterwards they live in this number and
    /// in the stored round.
    /// </summary>
    public int m_keyCount { get; private set; }

    private static KeychainControl Keychains => KeychainControl.GetInstance();

    public static OpenChestPopup Create()
    {
        var popup = Template.Spawn<OpenChestPopup>(TemplatePath, GameUIRoot.Instance.Owner);
        popup.Init();
        return popup;
    }

    /// <summary>Opens the popup again as it was, if the game stopped or the scene went before the player was done with it.</summary>
    public static OpenChestPopup? ResumeLeftOpen()
    {
        if (ChestRound.LeftOpen is not { } round)
        {
            return null;
        }

        if (!Keychains.ResumeOpenChest(round.Target, round.Openings))
        {
            // Without its chest the round cannot go on, so the record is put aside and its keys go
            // back to the player.
            ChestRound.KeepAside($"names the chest {round.Target}, which is gone");
            Keychains.GiveBackKeys(round.Keys);
            return null;
        }

        Log.Info($"A round of chests left open with {round.Keys} keys is taken up again.");
        var popup = Template.Spawn<OpenChestPopup>(TemplatePath, GameUIRoot.Instance.Owner);
        popup.Resume(round);
        return popup;
    }

    protected override void OnStart()
    {
        QXPRewardedAds.ReadyEvent += OnRvStateChange;
        BackButtonControl.AddEvent(Leave);
    }

    /// <summary>
    /// The back button reaches Leave only with no keys left and no closing under way, so a press
    /// cannot throw keys away.
    /// </summary>
    protected override void OnTick() => BackButtonControl.Instance.Pause = m_keyCount > 0 || closing;

    protected override void OnDestroy()
    {
        QXPRewardedAds.ReadyEvent -= OnRvStateChange;
        BackButtonControl.RemoveEvent(Leave);
        BackButtonControl.Instance?.Pause = false;
        // These coins were prepaid, but their flight will not start now that the object is going,
        // so they are settled here.
        foreach (var coins in grounded)
        {
            FlyCoin.Land(coins);
            EventManager.CoinsGained(coins);
        }
    }

    /// <summary>
    /// With a range of 10 to 50 the bounds are 60 / 3 = 20 and 120 / 3 = 40: 19 coins show coin_01,
    /// 20 show coin_02 and 40 show coin_03.
    /// </summary>
    private static Sprite PileOf(int coins) => Sprite.Load(
        coins < Keychains.Middle1 ? "UI/Coins/coin_01" : coins < Keychains.Middle2 ? "UI/Coins/coin_02" : "UI/Coins/coin_03");

    private void Init()
    {
        SetUp();
        Keychains.OnTriggerOpenChest();
        m_targetIcon.Sprite = Sprite.Load(Keychains.TargetChest.GetIconPath());
        // Must be read before CleanKey empties the saved count. NoteRound follows at once, so that
        // the keys are on record again, and it needs the target that OnTriggerOpenChest has set.
        m_keyCount = KeychainControl.KeysHeld;
        Keychains.CleanKey();
        NoteRound();
        ShowSlots(KeychainSaveStruct.MaxKeys);
    }

    /// <summary>What the openings paid is paid already: the chests only show it.</summary>
    private void Resume(ChestRound round)
    {
        SetUp();
        m_targetIcon.Sprite = Sprite.Load(Keychains.TargetChest.GetIconPath());
        m_keyCount = round.Keys;
        // Entries for chests beyond the present wall are not drawn, but they stay in the list that
        // is stored again.
        foreach (var chest in round.Opened.Where(chest => chest.Chest < m_chestItems.Count))
        {
            ShowPrize(m_chestItems[chest.Chest], chest.Coins);
        }

        opened.AddRange(round.Opened);
        ShowSlots(Math.Max(m_keyCount, KeychainSaveStruct.MaxKeys));
        // With no keys there is no tap to lead to AfterOpening, so the offer or the closing is
        // started from here.
        if (m_keyCount == 0)
        {
            AfterOpening();
        }
    }

    private void SetUp()
    {
        m_chestItems = m_chestRoot.AllBelow<ChestItem>();
        foreach (var chest in m_chestItems)
        {
            chest.Init();
            chest.OnClickItem += OnClickChest;
        }

        InitOffers();
    }

    private void NoteRound()
    {
        // A late call, such as a video's answer after the player has left, must not store the
        // finished round again.
        if (over)
        {
            ChestRound.Forget();
        }
        else
        {
            new ChestRound(Keychains.TargetChest.ID, Keychains.CurOpenTimes, m_keyCount, [.. opened]).Note();
        }
    }

    private void ShowSlots(int count)
    {
        foreach (var (index, slot) in m_keyBar.Children.Index())
        {
            slot.Active = index < count;
        }

        // Three keys give 3 * 80 + 120 = 360; a count above the number of slots adds no more
        // width.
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

        // Taken before Open, whose NoteRound stores the count; otherwise a resumed round would
        // have this key again.
        m_keyCount--;
        Open(chest);
        RefreshKeys();
        AfterOpening();
    }

    private void AfterOpening()
    {
        // Comes first because OfferBox needs a closed chest to pick from. If chests and keys both
        // remain, nothing happens and the player taps on.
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
        // Turns the two answers into one value: null for the keychain, otherwise the coins drawn.
        var coins = Keychains.OpenChest(out var won) ? (int?)null : won;
        ShowPrize(chest, coins);
        opened.Add(new(m_chestItems.IndexOf(chest), coins));
        if (coins is { } paid)
        {
            // Started ahead of NoteRound so that the prepayment goes with the record of this
            // opening.
            Run(FlyCoins(paid, chest.IconTarget));
        }

        NoteRound();
    }

    private void ShowPrize(ChestItem chest, int? coins)
    {
        if (coins is { } pile)
        {
            chest.ShowCoinPrize(pile);
            chest.SetSprite(PileOf(pile));
        }
        else
        {
            bigRewardEnable = true;
            chest.ShowKeychainPrize(Keychains.TargetChest);
        }
    }

    private IEnumerable<Wait> FlyCoins(int coins, SceneObject start)
    {
        // Paid as the chest opens, in the same write as the opening, and shown once the coins have flown.
        flights++;
        FlyCoin.Prepay(coins);
        grounded.Add(coins);
        yield return Wait.Seconds(ChestItem.RattleSeconds);

        // Leaves the list before take-off, so that OnDestroy does not settle the same coins again.
        // Equal amounts are interchangeable, so it does not matter which one is removed.
        grounded.Remove(coins);
        var flight = FlyCoin.Fly(coins, start.Position, m_TargetPos, this, () => EventManager.CoinsGained(coins));
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.For(flight);

        flights--;
    }

    private IEnumerable<Wait> Close()
    {
        closing = true;
        // The record goes before the waits, so a game stopped while the last coins fly does not
        // resume a finished round.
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
        ChestRound.Forget();
    }
}
