namespace CaseWorkshop.Progression;

/// <summary>
/// The state of a chest popup that the player has not finished, noted in the settings with every key it takes and every
/// chest it opens. The settings are one file, so the note is written with the keys, the coins and the keychain that the
/// openings paid: a game stopped mid-popup takes the same round up again on its next start.
/// </summary>
/// <param name="Target">The chest row whose keychain is at stake.</param>
/// <param name="Openings">How many chests the round has opened, which tells the opening that holds the keychain.</param>
/// <param name="Keys">The keys the popup holds, which may be more than the key bar's three after a video.</param>
/// <param name="Opened">Each opened chest, in the order opened.</param>
public sealed record ChestRound(string Target, int Openings, int Keys, List<OpenedChest> Opened)
{
    private const string Key = "OpenChestRound";

    /// <summary>The round noted, if sound. Each opening is in the list of those opened, so it counts no further than that.</summary>
    public static ChestRound? LeftOpen => SettingsNote.Read<ChestRound>(Key, round => round.IsSound) is { } round
        ? round with
        {
            Openings = StoredRange.Within($"{Key} openings", round.Openings, 0, round.Opened.Count),
            Keys = StoredRange.Within($"{Key} keys", round.Keys, 0, StoredRange.Most),
        }
        : null;

    /// <summary>Each opened chest was opened once, and what it paid could be paid.</summary>
    private bool IsSound =>
        Target is [_, ..] && Openings >= 0 && Keys >= 0 && Opened is not null
        && Opened.All(chest => chest is { Chest: >= 0, Coins: null or >= 0 })
        && Opened.DistinctBy(chest => chest.Chest).Count() == Opened.Count;

    public void Note() => SettingsStore.Set(Key, StoredJson.Write(this));

    /// <summary>Keeps a round that cannot be taken up again aside, as a damaged note is, and tells the player.</summary>
    public static void KeepAside(string why) => SettingsNote.KeepAside(Key, why);

    /// <summary>The player is done with the popup.</summary>
    public static void Forget()
    {
        if (SettingsStore.Has(Key))
        {
            SettingsStore.Remove(Key);
        }
    }
}

/// <summary>A chest by its place in the popup, with the coins it paid, or none for the keychain.</summary>
public sealed record OpenedChest(int Chest, int? Coins);
