namespace CaseWorkshop.Data;

/// <summary>
/// Records of the save document that are noted in the settings, in the same write as the changes they go with, until the
/// document has been written with them. The document is written apart, so a game stopped in between keeps the note alone,
/// and the next start adds what the document missed. Every record since the document was last written is noted, as it
/// may not be written for a while.
/// </summary>
internal sealed class NotedUntilStored<T>(string key, Func<T, bool> isSound) where T : class
{
    public bool IsNoted => SettingsStore.Has(key);

    public void Note(T record) => SettingsStore.Set(key, StoredJson.Write<List<T>>([.. Noted(), record]));

    /// <summary>The document has been written with every record noted.</summary>
    public void Settle()
    {
        if (IsNoted)
        {
            SettingsStore.Remove(key);
        }
    }

    /// <summary>
    /// Hands each noted record, in the order they were made, to <paramref name="addIfMissing"/>, which adds it where the
    /// document lacks it; then writes the document, and forgets the notes once it is written.
    /// </summary>
    public void Recover(GameSaveDataModule save, Action<T> addIfMissing)
    {
        if (!IsNoted)
        {
            return;
        }

        foreach (var record in Noted())
        {
            addIfMissing(record);
        }

        save.RealSave();
        if (save.IsWritten)
        {
            Settle();
        }
    }

    /// <summary>The sound notes; the others are kept aside.</summary>
    public List<T> Noted() => SettingsNote.ReadList(key, isSound);
}
