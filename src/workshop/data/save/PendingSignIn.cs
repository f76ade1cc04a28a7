namespace CaseWorkshop.Data;

/// <summary>Which list of the save document holds a calendar's claims.</summary>
public enum SignBook
{
    DailyBonus,
    ThreeDay,
    SevenDay,
}

/// <summary>
/// A claim of a sign-in calendar, noted in the settings in the same write as what it paid. The claims themselves live in
/// the save document, which is written apart, so a game stopped in between would pay the day again; the next start adds
/// the claims that the document missed. Every claim since the document was last written is noted, as several calendars
/// may pay before it is, or while it cannot be written.
/// </summary>
/// <param name="Claims">How many claims the book holds with this one.</param>
public sealed record PendingSignIn(SignBook Book, int Claims, SignInFo Claim)
{
    private const string Key = "PendingSignIns";

    public static bool IsNoted => SettingsStore.Has(Key);

    public static void Note(SignBook book, int claims, SignInFo claim) =>
        SettingsStore.Set(Key, StoredJson.Write<List<PendingSignIn>>([.. Noted(), new(book, claims, claim)]));

    /// <summary>The document has been written with every claim noted.</summary>
    public static void Settle()
    {
        if (IsNoted)
        {
            SettingsStore.Remove(Key);
        }
    }

    /// <summary>Adds the claims that were paid before the game stopped but not written to the document, and writes it.</summary>
    public static void Recover(GameSaveDataModule save)
    {
        if (!IsNoted)
        {
            return;
        }

        // In the order they were made, so that each is found missing only when the book is short of it.
        foreach (var pending in Noted().Where(pending => save.SignInsOf(pending.Book).Count < pending.Claims))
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

    /// <summary>A claim without its date, or for a book that does not exist, would reach the calendars as a hole.</summary>
    private static List<PendingSignIn> Noted() => SettingsNote.ReadList<PendingSignIn>(
        Key, pending => pending.Claim is not null && Enum.IsDefined(pending.Book) && pending.Claims > 0);
}
