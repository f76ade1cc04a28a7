namespace CaseWorkshop.Data;

/// <summary>
/// A skipped VIP, noted in the settings in the same write as the counters that the skip moved on. The skip itself lives in
/// the save document, which is written apart, so a game stopped in between would bring the VIP back and count it again;
/// the next start adds the skips that the document missed. Every skip since the document was last written is noted, as it
/// may not be written for a while.
/// </summary>
public static class PendingVipSkip
{
    private const string Key = "PendingVipSkips";

    public static void Note(VipSkipInfo skip) => SettingsStore.Set(Key, StoredJson.Write<List<VipSkipInfo>>([.. Noted(), skip]));

    /// <summary>The document has been written with the skips noted.</summary>
    public static void Settle()
    {
        if (SettingsStore.Has(Key))
        {
            SettingsStore.Remove(Key);
        }
    }

    /// <summary>Adds the skips that moved the counters before the game stopped but were not written to the document, and writes it.</summary>
    public static void Recover(GameSaveDataModule save)
    {
        if (!SettingsStore.Has(Key))
        {
            return;
        }

        foreach (var skip in Noted())
        {
            if (!save.VipSkipInfos.Any(known => known.Day == skip.Day && known.SmallIndex == skip.SmallIndex))
            {
                Log.Info($"The VIP skipped on day {skip.Day}, order {skip.SmallIndex}, before the game stopped was not yet stored: it is now.");
                save.AddSkipData(skip);
            }
        }

        save.RealSave();
        if (save.IsWritten)
        {
            Settle();
        }
    }

    private static List<VipSkipInfo> Noted() =>
        SettingsNote.ReadList<VipSkipInfo>(Key, skip => skip is { Day: > 0, SmallIndex: > 0 });
}
