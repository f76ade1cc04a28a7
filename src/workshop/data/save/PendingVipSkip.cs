namespace CaseWorkshop.Data;

/// <summary>
/// A skipped VIP, noted in the settings in the same write as the counters that the skip moved on. The skip itself lives in
/// the save document, which is written apart, so a game stopped in between would bring the VIP back and count it again;
/// the next start adds the skip that the document missed.
/// </summary>
public sealed record PendingVipSkip(VipSkipInfo Skip)
{
    private const string Key = "PendingVipSkip";

    public static void Note(VipSkipInfo skip) => SettingsStore.Set(Key, StoredJson.Write(new PendingVipSkip(skip)));

    /// <summary>The document has been written with the skip noted.</summary>
    public static void Settle()
    {
        if (SettingsStore.Has(Key))
        {
            SettingsStore.Remove(Key);
        }
    }

    /// <summary>Adds a skip that moved the counters before the game stopped but was not written to the document, and writes it.</summary>
    public static void Recover(GameSaveDataModule save)
    {
        if (SettingsStore.Text(Key) is not [_, ..] json)
        {
            return;
        }

        if (StoredJson.Read<PendingVipSkip>(json)?.Skip is { } skip
            && !save.VipSkipInfos.Any(known => known.Day == skip.Day && known.SmallIndex == skip.SmallIndex))
        {
            Log.Info($"The VIP skipped on day {skip.Day}, order {skip.SmallIndex}, before the game stopped was not yet stored: it is now.");
            save.AddSkipData(skip);
        }

        save.RealSave();
        if (save.IsWritten)
        {
            Settle();
        }
    }
}
