namespace CaseWorkshop.Data;

/// <summary>
/// A skipped VIP, noted in the settings in the same write as the counters that the skip moved on, until the save document
/// holds it: a game stopped in between would otherwise bring the VIP back and count it again.
/// </summary>
public static class PendingVipSkip
{
    private static readonly NotedUntilStored<VipSkipInfo> Notes = new("PendingVipSkips", skip => skip is { Day: > 0, SmallIndex: > 0 });

    public static void Note(VipSkipInfo skip) => Notes.Note(skip);

    /// <summary>The document has been written with the skips noted.</summary>
    public static void Settle() => Notes.Settle();

    /// <summary>Adds the skips that moved the counters before the game stopped but were not written to the document, and writes it.</summary>
    public static void Recover(GameSaveDataModule save) => Notes.Recover(save, skip =>
    {
        if (!save.VipSkipInfos.Any(known => known.Day == skip.Day && known.SmallIndex == skip.SmallIndex))
        {
            Log.Info($"The VIP skipped on day {skip.Day}, order {skip.SmallIndex}, before the game stopped was not yet stored: it is now.");
            save.AddSkipData(skip);
        }
    });
}
