namespace CaseWorkshop.Progression;

/// <summary>The rules of keys and keychains: which order holds a key, and what each opening of a chest gives.</summary>
public sealed class KeychainControl : SingletonTool<KeychainControl>
{
    /// <summary>The number of keys may have changed.</summary>
    public event Action? OnGainKey;

    public event Action? OnGainKeychain;

    public static int KeysHeld => Saved.KeychainSaveStruct.CurKeyCount;

    /// <summary>This order holds a key, to be won at the end of <see cref="GainKeyStep"/>.</summary>
    public bool CanGainKey { get; set; }

    public GameStepType GainKeyStep { get; set; }

    /// <summary>The round of chests that is being opened.</summary>
    public ChestData TargetChest { get; private set; } = null!;

    public int CurOpenTimes { get; private set; }

    public int Min { get; private set; }

    /// <summary>The amounts from which a pile of coins is drawn in its second and its third size.</summary>
    public int Middle1 { get; private set; }

    public int Middle2 { get; private set; }

    public int Max { get; private set; }

    private static KeychainSaveData Saved => KeychainSaveData.GetInstance();

    private static KeychainGLDData Table => KeychainGLDData.GetInstance();

    private static List<string> Owned => Saved.KeychainSaveStruct.CurKeychainData;

    /// <summary>The owned list also holds the prizes of the timed event, so its length says nothing about the chests.</summary>
    private static ChestData? NextChest => Table.ChestOpenDic.Find(chest => !Owned.Contains(chest.ID));

    public override void Init()
    {
    }

    public void RandomCanGainKey(IReadOnlyList<GameStepType> pool)
    {
        CanGainKey = KeysHeld < KeychainSaveStruct.MaxKeys && !AllUnlock() && Dice.Range(0f, 100f) < Table.GainKeyRatio;
        if (CanGainKey)
        {
            GainKeyStep = Dice.Pick(pool);
        }
    }

    /// <summary>Whether the chests have no keychain left to give.</summary>
    public bool AllUnlock() => NextChest is null;

    public bool CanOpenPopup() => Saved.KeychainSaveStruct.CanOpenChest && !AllUnlock();

    public void GainKey()
    {
        Saved.GainKey();
        OnGainKey?.Invoke();
    }

    /// <summary>Gives back the keys of a round that cannot be taken up again, as many as the key bar holds.</summary>
    public void GiveBackKeys(int keys)
    {
        for (var key = 0; key < Math.Min(keys, KeychainSaveStruct.MaxKeys); key++)
        {
            Saved.GainKey();
        }

        Log.Info($"The {keys} keys of the round are given back, up to the {KeychainSaveStruct.MaxKeys} the bar holds.");
        OnGainKey?.Invoke();
    }

    public void CleanKey()
    {
        Saved.RemoveAllKey();
        OnGainKey?.Invoke();
    }

    /// <summary>Brings <see cref="KeychainData.CanUse"/> up to date.</summary>
    public void UpdateData()
    {
        foreach (var keychain in Table.KeychainDates.Values)
        {
            keychain.CanUse = keychain.State == KeychainState.Free || Owned.Contains(keychain.ID);
        }
    }

    public void GainKeychain() => GainKeychain(TargetChest.ID);

    public void GainKeychain(string id)
    {
        Saved.GainNewKeychain(id);
        OnGainKeychain?.Invoke();
    }

    public void GainAllKeychain()
    {
        Table.KeychainDates.Keys.Except(Owned).ToList().ForEach(Saved.GainNewKeychain);
        UpdateData();
    }

    /// <summary>The stored record follows with its next change.</summary>
    public void CleanAllKeychain()
    {
        Owned.RemoveAll(Table.KeychainDates.ContainsKey);
        foreach (var keychain in Table.KeychainDates.Values)
        {
            keychain.CanUse = false;
        }
    }

    /// <summary>Begins a round of chests for the next keychain.</summary>
    public void OnTriggerOpenChest()
    {
        TargetChest = NextChest ?? Table.ChestOpenDic[^1];
        SpliteCoin();
        CurOpenTimes = 0;
    }

    /// <summary>Takes up a round of chests that was under way when the game stopped.</summary>
    /// <returns>False when the chest that the round was for is no longer in the table.</returns>
    public bool ResumeOpenChest(string target, int openTimes)
    {
        if (Table.ChestOpenDic.Find(chest => chest.ID == target) is not { } chest)
        {
            return false;
        }

        TargetChest = chest;
        SpliteCoin();
        CurOpenTimes = openTimes;
        return true;
    }

    public void SpliteCoin()
    {
        (Min, Max) = (TargetChest.MinCoinCount, TargetChest.MaxCoinCount);
        (Middle1, Middle2) = ((Min + Max) / 3, 2 * (Min + Max) / 3);
    }

    /// <summary>Answers true when this opening wins the keychain. Coins are only drawn; the caller pays them.</summary>
    public bool OpenChest(out int coins)
    {
        var holdsKeychain = ++CurOpenTimes == TargetChest.DefaultCount;
        coins = holdsKeychain ? 0 : Dice.Range(Min, Max);
        if (holdsKeychain)
        {
            GainKeychain();
        }

        return holdsKeychain;
    }
}
