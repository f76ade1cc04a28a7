namespace CaseWorkshop.Data;

/// <summary>Which list of the save document holds a calendar's claims.</summary>
public enum SignBook
{
    DailyBonus,
    ThreeDay,
    SevenDay,
}

/// <summary>
/// A claim of a sign-in calendar, noted in the settings in the same write as what it paid, until the save document holds
/// it: a game stopped in between would otherwise pay the day again. Several calendars may pay before the document is
/// written, or while it cannot be.
/// </summary>
/// <param name="Claims">How many claims the book holds with this one.</param>
public sealed record PendingSignIn(SignBook Book, int Claims, SignInFo Claim)
{
    /// <summary>A claim without its date, or for a book that does not exist, would reach the calendars as a hole.</summary>
    private static readonly NotedUntilStored<PendingSignIn> Notes = new(
        "PendingSignIns", pending => pending.Claim is not null && Enum.IsDefined(pending.Book) && pending.Claims > 0);

    public static bool IsNoted => Notes.IsNoted;

    public static void Note(SignBook book, int claims, SignInFo claim) => Notes.Note(new(book, claims, claim));

    /// <summary>The document has been written with every claim noted.</summary>
    public static void Settle() => Notes.Settle();

    /// <summary>
    /// Adds the claims that were paid before the game stopped but not written to the document, and writes it. They come
    /// in the order they were made, so that each is found missing only when the book is short of it.
    /// </summary>
    public static void Recover(GameSaveDataModule save) => Notes.Recover(save, pending =>
    {
        if (save.SignInsOf(pending.Book).Count < pending.Claims)
        {
            Log.Info($"A {pending.Book} sign-in paid before the game stopped was not yet stored: it is now.");
            save.AddSignIn(pending.Book, pending.Claim);
        }
    });
}
