namespace CaseWorkshop.Data;

/// <summary>Which list of the save document holds a calendar's claims.</summary>
public enum SignBook
{
    DailyBonus,
    ThreeDay,
    SevenDay,
}

/// <summary>
/// The last claim of a sign-in calendar, noted in the settings in the same write as what it paid. The claims themselves
/// live in the save document, which is written apart, so a game stopped in between would pay the day again; the next
/// start adds the claim that the document missed.
/// </summary>
public sealed record PendingSignIn(SignBook Book, int Claims, SignInFo Claim)
{
    private const string Key = "PendingSignIn";

    public static bool IsNoted => SettingsStore.Has(Key);

    /// <param name="claims">How many claims the book holds with this one.</param>
    public static void Note(SignBook book, int claims, SignInFo claim) =>
        SettingsStore.Set(Key, StoredJson.Write(new PendingSignIn(book, claims, claim)));

    /// <summary>The document has been written with every claim noted.</summary>
    public static void Settle()
    {
        if (IsNoted)
        {
            SettingsStore.Remove(Key);
        }
    }

    /// <summary>Adds a claim that was paid before the game stopped but not written to the document, and writes it.</summary>
    public static void Recover(GameSaveDataModule save)
    {
        if (SettingsStore.Text(Key) is not [_, ..] json)
        {
            return;
        }

        if (StoredJson.Read<PendingSignIn>(json) is { } pending && save.SignInsOf(pending.Book).Count < pending.Claims)
        {
            Log.Info($"A {pending.Book} sign-in paid before the game stopped was not yet stored: it is now.");
            save.AddSignIn(pending.Book, pending.Claim);
        }

        save.RealSave();
        if (save.IsWritten)
        {
            Settle();
        }
    }
}
