using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace CaseWorkshop.Tournament;

/// <summary>
/// The JSON of the tournament protocol. Keys match exactly. A text, list or record that is absent or null reads as an
/// empty one, so that no reader of a reply has to test for it.
/// </summary>
public static class Wire
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepNullsOut } },
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is no such record.</exception>
    public static T Read<T>(string text) where T : class =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The document is null.");

    /// <summary>Null when the text is no such record; <paramref name="complain"/> is told why.</summary>
    public static T? TryRead<T>(string text, Action<string>? complain = null) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException exception)
        {
            complain?.Invoke(exception.Message);
            return null;
        }
    }

    /// <summary>A time of the service in UTC, or null when it cannot be read. One without a zone is local time.</summary>
    public static DateTime? ReadTime(string? text) => DateTimeOffset.TryParse(text, out var time) ? time.UtcDateTime : null;

    internal static string Listed<T>(IEnumerable<T> items) => string.Join(", ", items);

    internal static string Paired(IReadOnlyDictionary<string, string> map) =>
        string.Concat(map.Select(pair => $"{{{pair.Key}={pair.Value}}}"));

    private static void KeepNullsOut(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property is { Set: not null, IsSetNullable: false }))
        {
            var store = property.Set!;
            property.Set = (record, value) =>
            {
                if (value is IList list && list.Contains(null))
                {
                    throw new JsonException($"The list '{property.Name}' has a gap.");
                }

                if (value is not null)
                {
                    store(record, value);
                }
            };
        }
    }
}
