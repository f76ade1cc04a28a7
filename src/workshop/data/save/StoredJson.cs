using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace CaseWorkshop.Data;

/// <summary>
/// The JSON form of everything that is saved: members under their own names, in order, without white space. The
/// contracts of the stored records are made when the game is built, since working one out by reflection the first time
/// it is written holds up a frame; any other type is still written by reflection.
/// </summary>
public static partial class StoredJson
{
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new DateTimeText(), new VectorObject() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(StoredRecords.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, options);

    /// <summary>
    /// Writes and reads a record of each kind that holds enumerations, or is first read in the middle of play, as the keys
    /// are when the first maker is chosen: the code for each enumeration is compiled the first time, and a contract is
    /// set up on its first use, which each take a frame's worth of time, so the game does it in the background as it starts.
    /// </summary>
    public static void WarmUp()
    {
        RoundTrip<List<PendingSignIn>>([new(SignBook.DailyBonus, 1, new(DateTime.UnixEpoch, HasSigned: true))]);
        RoundTrip(new PaidOrder(1, 1, 1, new(PrepareType.Spray, Vip: false, Stencil: false, Injection: false, MetRequest: true)));
        RoundTrip(new GameSaveData { CleanDatas = [new()] });
        RoundTrip<List<FiledPart>>([new(1, 1, new(), new())]);
        RoundTrip(new KeychainSaveStruct());
        RoundTrip(new ShortTimedSaveStruct());
        RoundTrip(new PopSkinSaveStruct());
        RoundTrip(new PaidSkinRoll(SkinType.Glue, 0, 0, 0));

        static void RoundTrip<T>(T record) where T : class => Read<T>(Write(record));
    }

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

    internal sealed class DateTimeText : JsonConverter<DateTime>
    {
        private const string Format = "MM/dd/yyyy HH:mm:ss";

        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTime.TryParseExact(reader.GetString(), Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
                ? time
                : throw new JsonException($"A date is not in the form {Format}.");

        public override void Write(Utf8JsonWriter writer, DateTime time, JsonSerializerOptions options) =>
            writer.WriteStringValue(time.ToString(Format, CultureInfo.InvariantCulture));
    }

    internal sealed class VectorObject : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var (x, y, z) = JsonSerializer.Deserialize<Axes>(ref reader, options);
            return new(x, y, z);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 vector, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Axes(vector.X, vector.Y, vector.Z), options);

        internal readonly record struct Axes(float x, float y, float z);
    }

    [JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(GameSaveData))]
    [JsonSerializable(typeof(List<PendingSignIn>))]
    [JsonSerializable(typeof(PaidAhead))]
    [JsonSerializable(typeof(List<VipSkipInfo>))]
    [JsonSerializable(typeof(PaidOrder))]
    [JsonSerializable(typeof(List<FiledPart>))]
    [JsonSerializable(typeof(ChestRound))]
    [JsonSerializable(typeof(PaidSkinRoll))]
    [JsonSerializable(typeof(KeychainSaveStruct))]
    [JsonSerializable(typeof(ShortTimedSaveStruct))]
    [JsonSerializable(typeof(PopSkinSaveStruct))]
    [JsonSerializable(typeof(Dictionary<string, List<int>?>))]
    [JsonSerializable(typeof(VectorObject.Axes))]
    internal sealed partial class StoredRecords : JsonSerializerContext;
}
