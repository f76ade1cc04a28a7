using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CaseWorkshop.Data;

/// <summary>The JSON form of everything that is saved: members under their own names, in order, without white space.</summary>
public static class StoredJson
{
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new DateTimeText(), new VectorObject() },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, options);

    /// <summary>The record in a text, or null, with the reason in the log, when the text holds none.</summary>
    public static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options);
        }
        catch (JsonException error)
        {
            Log.Error($"The stored {typeof(T).Name} cannot be read: {error.Message}");
            return null;
        }
    }

    private sealed class DateTimeText : JsonConverter<DateTime>
    {
        private const string Format = "MM/dd/yyyy HH:mm:ss";

        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTime.TryParseExact(reader.GetString(), Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
                ? time
                : throw new JsonException($"A date is not in the form {Format}.");

        public override void Write(Utf8JsonWriter writer, DateTime time, JsonSerializerOptions options) =>
            writer.WriteStringValue(time.ToString(Format, CultureInfo.InvariantCulture));
    }

    private sealed class VectorObject : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var (x, y, z) = JsonSerializer.Deserialize<Axes>(ref reader, options);
            return new(x, y, z);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 vector, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Axes(vector.X, vector.Y, vector.Z), options);

        private readonly record struct Axes(float x, float y, float z);
    }
}
