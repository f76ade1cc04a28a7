namespace CaseWorkshop.Data;

/// <summary>
/// A photo or a case for cleaning that an order put in the save document, noted in the settings in the same write as the
/// order's pay, until the document holds it: a game stopped in between would otherwise lose it.
/// </summary>
/// <param name="Day">With <paramref name="Customer"/>, the order that filed it.</param>
/// <param name="Photo">A photo of the album, which its id names.</param>
/// <param name="Case">A case kept for cleaning, which its owner, its maker and its pictures name.</param>
public sealed record FiledPart(int Day, int Customer, PhotoAlubmData? Photo, CleanData? Case)
{
    /// <summary>Each note holds one part, of a day the game has had.</summary>
    private static readonly NotedUntilStored<FiledPart> Notes = new(
        "PendingFiledParts",
        part => part is { Day: > 0, Customer: > 0 } && (part.Photo, part.Case) is ({ m_day: > 0 }, null) or (null, { DayIndex: > 0 }));

    public static void Note(FiledPart part) => Notes.Note(part);

    /// <summary>The document has been written with every part noted.</summary>
    public static void Settle() => Notes.Settle();

    /// <summary>Adds the parts that were filed before the game stopped but not written to the document, each once, and writes it.</summary>
    public static void Recover(GameSaveDataModule save) => Notes.Recover(save, part =>
    {
        if (part.Photo is { } photo && !save.PhotoAlubmDatas.Any(known => known.m_id == photo.m_id))
        {
            Log.Info($"The photo of day {part.Day}, customer {part.Customer}, filed before the game stopped, was not yet stored: it is now.");
            save.AddPhotoAlubmData(photo);
        }

        if (part.Case is { } kept && !save.CleanDatas.Any(known => IsSameCase(known, kept)))
        {
            Log.Info($"The case of day {part.Day}, customer {part.Customer}, filed before the game stopped, was not yet stored: it is now.");
            save.AddCleanData(kept);
        }
    });

    private static bool IsSameCase(CleanData known, CleanData kept) =>
        (known.DayIndex, known.SmallIndex, known.PlayerIndex, known.OriginType, known.TextureData)
            == (kept.DayIndex, kept.SmallIndex, kept.PlayerIndex, kept.OriginType, kept.TextureData);
}
