using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace CaseWorkshop.Engine.Device;

/// <summary>
/// Whole numbers and texts by key, kept in memory and written to one JSON file soon after a change (by the end of its
/// frame where the change asks for it), before a scene is built, on focus loss and on quit. A number written as a text reads as that number, and a number read as a text reads
/// as its digits; any other value of the wrong kind reads as absent, and the file as it was read is kept aside.
/// </summary>
public static class SettingsStore
{
    public const string FileName = "settings.json";

    private const float SaveDelaySeconds = 0.5f, RetrySeconds = 10;

    private static readonly Dictionary<string, object> Values = [];
    // Wall-clock seconds: the frame clock is capped after a long frame, and a save must not wait for a slow load to end.
    private static double? saveAt;
    private static bool fileIsOurs = true;

    // The file as it was read, until a value in it is found that cannot be used and a copy of it is kept aside.
    private static byte[]? asRead;
    private static readonly HashSet<string> UnusableKeys = [];

    private static string FilePath => DataFolder.PathOf(FileName);

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>Every change is in the file: nothing waits to be written, and the file is this run's to write.</summary>
    public static bool IsWritten => saveAt is null && fileIsOurs;

    public static int Number(string key, int fallback = 0)
    {
        switch (Values.GetValueOrDefault(key))
        {
            case int number:
                return number;
            case string text when int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number):
                return number;
            case string:
                Unusable(key, "a text where a number belongs");
                Remove(key);
                return fallback;
            default:
                return fallback;
        }
    }

    public static string Text(string key, string fallback = "") => Values.GetValueOrDefault(key) switch
    {
        string text => text,
        int number => number.ToString(CultureInfo.InvariantCulture),
        _ => fallback,
    };

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    public static void Remove(string key)
    {
        Values.Remove(key);
        SaveSoon();
    }

    /// <summary>
    /// Keeps a text that could not be used under the key with ".unreadable" added, or, when that name already holds an
    /// earlier one, under the next free ".unreadable-2", "-3" and so on: nothing set aside is ever written over. Answers
    /// the name, logs nothing, and tells the player once a run.
    /// </summary>
    public static string KeepAside(string key, string text)
    {
        var aside = $"{key}.unreadable";
        for (var n = 2; Values.ContainsKey(aside); n++)
        {
            aside = $"{key}.unreadable-{n}";
        }

        Store(aside, text);
        DataFolder.ReportSetAside();
        return aside;
    }

    public static void Clear()
    {
        Values.Clear();
        SaveSoon();
    }

    /// <summary>
    /// Has what changed written at the end of this frame rather than half a second later: for a change that a game stopped
    /// a moment later must still hold, such as a pay. The frame's other changes go with it, as they always do.
    /// </summary>
    public static void SaveByFrameEnd()
    {
        if (saveAt > WallNow)
        {
            saveAt = WallNow;
        }
    }

    /// <summary>Writes now, if anything has changed. A failure is logged and tried again later.</summary>
    public static void Save()
    {
        if (saveAt is null || !fileIsOurs)
        {
            return;
        }

        try
        {
            DataFolder.WriteAtomically(FilePath, Serialize());
            saveAt = null;
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            Log.Error($"The settings could not be saved: {exception.Message}");
            saveAt = WallNow + RetrySeconds;
            DataFolder.ReportKeepingFailure();
        }
    }

    internal static void SaveIfDue()
    {
        if (WallNow >= saveAt)
        {
            Save();
        }
    }

    internal static void Load()
    {
        try
        {
            if (Directory.Exists(FilePath))
            {
                Log.Error($"A folder stood in the place of the settings file and was kept as {DataFolder.SetAside(FilePath)}.");
            }

            if (!File.Exists(FilePath))
            {
                return;
            }

            asRead = File.ReadAllBytes(FilePath);
            if (Parse(asRead) is { } problem)
            {
                asRead = null;
                Log.Error($"The settings file is damaged ({problem}) and was kept as {DataFolder.SetAside(FilePath)}.");
            }
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            // The file may well be intact, so this run's defaults must never replace it.
            fileIsOurs = false;
            Log.Error($"The settings could not be read and will not be saved: {exception.Message}");
            DataFolder.ReportKeepingFailure();
        }
    }

    private static void Store(string key, object value)
    {
        if (!value.Equals(Values.GetValueOrDefault(key)))
        {
            Values[key] = value;
            SaveSoon();
        }
    }

    private static void SaveSoon() => saveAt ??= WallNow + SaveDelaySeconds;

    private static double WallNow => Stopwatch.GetElapsedTime(0).TotalSeconds;

    /// <summary>
    /// Drops a value that cannot be used, and keeps aside, once, the file as it was read with it. The file is written again
    /// soon without the value, even when nothing else changes, so that the next start neither finds it nor tells again;
    /// but only once the copy is kept, since until then the file is the one place that still holds the value.
    /// </summary>
    private static void Unusable(string key, string why)
    {
        if (!UnusableKeys.Add(key))
        {
            return;
        }

        var kept = "";
        if (asRead is { } bytes)
        {
            asRead = null;
            try
            {
                kept = $", and the file as it was read is kept as {DataFolder.KeepCopyAside(FilePath, bytes)}";
                SaveSoon();
            }
            catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
            {
                kept = $", and the file as it was read could not be kept: {exception.Message}";
            }
        }

        Log.Error($"The setting {key} holds {why}; it was left out{kept}.");
    }

    /// <summary>Answers what is wrong with the file, or null when it was read, if only in part.</summary>
    private static string? Parse(byte[] json)
    {
        try
        {
            // A byte-order mark is what some editors put at the start of a file; it says nothing about the values.
            using var document = JsonDocument.Parse(json.AsMemory(json.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0));
            var unusable = new List<(string Key, string Why)>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    Values[entry.Name] = entry.Value.GetString()!;
                }
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                {
                    Values[entry.Name] = number;
                }
                else
                {
                    unusable.Add((entry.Name, Describe(entry.Value)));
                }
            }

            foreach (var (key, why) in unusable)
            {
                Unusable(key, why);
            }

            return null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            Values.Clear();
            return exception.Message;
        }
    }

    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => $"the number {value.GetRawText()}, which is no whole number the game can hold",
        JsonValueKind.True or JsonValueKind.False => $"the truth value {value.GetRawText()}",
        JsonValueKind.Null => "nothing",
        _ => "a list or a group of values",
    };

    private static byte[] Serialize()
    {
        using var bytes = new MemoryStream();
        using var json = new Utf8JsonWriter(bytes, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in Values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                json.WriteString(key, (string)value);
            }
        }

        json.WriteEndObject();
        json.Flush();
        return bytes.ToArray();
    }
}
