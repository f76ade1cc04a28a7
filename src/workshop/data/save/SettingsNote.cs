using System.Text.Json;

namespace CaseWorkshop.Data;

/// <summary>
/// Reads the notes that the settings keep of what was paid but not yet settled: the next start applies them. A note that
/// cannot be applied, cut short or edited by hand, is kept aside under its key with ".unreadable" added (or the next free
/// ".unreadable-N", since nothing set aside is written over) and logged, so that it spreads no further and the sound notes
/// beside it still count.
/// </summary>
internal static class SettingsNote
{
    /// <summary>The note under the key, or null when there is none or it is not sound.</summary>
    public static T? Read<T>(string key, Func<T, bool> isSound) where T : class
    {
        if (SettingsStore.Text(key) is not [_, ..] json)
        {
            return null;
        }

        if (StoredJson.Read<T>(json) is { } note && isSound(note))
        {
            return note;
        }

        SetAside(key, json);
        SettingsStore.Remove(key);
        return null;
    }

    /// <summary>The sound notes of a list under the key, in their order. The others are kept aside.</summary>
    public static List<T> ReadList<T>(string key, Func<T, bool> isSound) where T : class
    {
        if (SettingsStore.Text(key) is not [_, ..] json)
        {
            return [];
        }

        var (sound, unsound) = (new List<T>(), new List<string>());
        try
        {
            using var list = JsonDocument.Parse(json);
            if (list.RootElement.ValueKind != JsonValueKind.Array)
            {
                throw new JsonException("The notes are not a list.");
            }

            foreach (var entry in list.RootElement.EnumerateArray())
            {
                var text = entry.GetRawText();
                if (StoredJson.Read<T>(text) is { } note && isSound(note))
                {
                    sound.Add(note);
                }
                else
                {
                    unsound.Add(text);
                }
            }
        }
        catch (JsonException)
        {
            SetAside(key, json);
            SettingsStore.Remove(key);
            return [];
        }

        if (unsound.Count > 0)
        {
            SetAside(key, $"[{string.Join(',', unsound)}]");
            SettingsStore.Set(key, StoredJson.Write(sound));
        }

        return sound;
    }

    /// <summary>Keeps the note under the key aside and forgets it, for a reason that only its reader can see.</summary>
    public static void KeepAside(string key, string why)
    {
        if (SettingsStore.Text(key) is [_, ..] json)
        {
            Log.Error($"A note of what was paid, {key}, {why}: it is kept as {SettingsStore.KeepAside(key, json)}.");
            SettingsStore.Remove(key);
        }
    }

    private static void SetAside(string key, string text) => Log.Error(
        $"A note of what was paid, {key}, cannot be applied and is kept as {SettingsStore.KeepAside(key, text)}: {text}");
}
