using System.Diagnostics;
using System.Text.Json;

namespace CaseWorkshop.Engine.Device;

/// <summary>
/// Whole numbers and texts by key, kept in memory and written to one JSON file soon after a change, before a scene is
/// built, on focus loss and on quit. A key that holds the other kind of value reads as absent.
/// </summary>
public static class SettingsStore
{
    public const string FileName = "settings.json";

    private const float SaveDelaySeconds = 0.5f, RetrySeconds = 10;

    private static readonly Dictionary<string, object> Values = [];
    // Wall-clock seconds: the frame clock is capped after a long frame, and a save must not wait for a slow load to end.
    private static double? saveAt;
    private static bool fileIsOurs = true;

    private static string FilePath => DataFolder.PathOf(FileName);

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int Number(string key, int fallback = 0) => Values.GetValueOrDefault(key) is int number ? number : fallback;

    public static string Text(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    public static void Remove(string key)
    {
        Values.Remove(key);
        SaveSoon();
    }

    public static void Clear()
    {
        Values.Clear();
        SaveSoon();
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
            if (File.Exists(FilePath) && Parse(File.ReadAllBytes(FilePath)) is { } problem)
            {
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

    /// <summary>Answers what is wrong with the file, or null when it was read.</summary>
    private static string? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                Values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            }

            return null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            Values.Clear();
            return exception.Message;
        }
    }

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
