namespace CaseWorkshop.Data;

/// <summary>Reads and writes a record that the settings store keeps as one JSON text.</summary>
internal static class SettingsRecord
{
    /// <summary>The stored record. Without a readable one a new record is stored, and an unreadable text is kept aside.</summary>
    public static T Load<T>(string key) where T : class, new()
    {
        if (SettingsStore.Has(key))
        {
            var text = SettingsStore.Text(key);
            if (StoredJson.Read<T>(text) is { } stored)
            {
                return stored;
            }

            Log.Error($"The setting {key} could not be read and was kept as {SettingsStore.KeepAside(key, text)}.");
        }

        var fresh = new T();
        Save(key, fresh);
        return fresh;
    }

    public static void Save<T>(string key, T record) => SettingsStore.Set(key, StoredJson.Write(record));
}
