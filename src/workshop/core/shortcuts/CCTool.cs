/*
 * Converts enum names, colours and dates to and from other forms, and makes random choices.
 * Colours pass between a scale of 0 to 1, one of 0 to 255, and hex text. Times are stored as text:
 * RecordCurTime writes the seconds that GetTime obtains through ConvertDateTime, and
 * StringConverToDateTime turns them back into a local date.
 */
using System.Text.Json.Nodes;

namespace CaseWorkshop.Core;

/// <summary>An assortment of conversions. This file holds those for texts, dates, colours and chance.</summary>
public static partial class CCTool
{
    /// <summary>
    /// One byte step is 1/255, about 0.0039, and just fits; two steps, about 0.0078, do not.
    /// </summary>
    private const float ColorTolerance = 0.004f;
    /// <summary>
    /// 600 MiB, as a shift by 20 multiplies by 1,048,576.
    /// </summary>
    private const long LowMemoryBytes = 600L << 20;

    /// <summary>
    /// The match is case-sensitive, and an unknown name throws.
    /// </summary>
    public static T GetEnmu<T>(string name) where T : struct, Enum => Enum.Parse<T>(name);

    public static T TrunEnum<T>(string name) where T : struct, Enum => GetEnmu<T>(name);

    /// <summary>
    /// False for null and for arrays or plain values; a key whose value is null still counts.
    /// </summary>
    public static bool JSContainsKey(JsonNode? value, string key) => value is JsonObject members && members.ContainsKey(key);

    public static string Vector3ToString(Vector3 vector) => $"({vector.X}, {vector.Y}, {vector.Z})";

    /// <summary>"1st", "12th", "23rd", "111th".</summary>
    public static string RankSuffix(int rank) => (rank / 10 % 10, rank % 10) switch
    {
        (not 1, 1) => $"{rank}st",
        (not 1, 2) => $"{rank}nd",
        (not 1, 3) => $"{rank}rd",
        _ => $"{rank}th",
    };

    public static bool RandomBool() => Dice.Chance(0.5f);

    /// <summary>An index, each as likely as its weight; 0 when there are none.</summary>
    public static int RandomByWeight(IReadOnlyList<int> weights)
    {
        // The draw falls into one of consecutive stretches as long as the weights. With weights 2,
        // 3, 5 a draw of 4 becomes 2, then -1, which picks index 1.
        var draw = Dice.Range(0, weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            draw -= weights[i];
            if (draw < 0)
            {
                return i;
            }
        }

        // Reached when the list is empty or its weights are all 0.
        return 0;
    }

    public static Color Color255To1(float r, float g, float b, float a = 255) => Color.From(new Vector4(r, g, b, a) / 255);

    public static Color Color255To1(Color color) => Color.From(color.ToVector() / 255);

    public static Color Color1To255(Color color) => Color.From(Vector4.Round(color.ToVector() * 255));

    /// <summary>Equal to within one step of a byte, whatever their alpha.</summary>
    public static bool ColorEqual(Color first, Color second) =>
        Num.Near(first.R, second.R, ColorTolerance) && Num.Near(first.G, second.G, ColorTolerance)
        && Num.Near(first.B, second.B, ColorTolerance);

    /// <summary>
    /// The text comes without a leading #, which is added here; an empty one means white.
    /// </summary>
    public static Color StringToColor(string hex) => hex == "" ? Color.White : Util.ToRGBA($"#{hex}");

    /// <summary>"RRGGBBAA".</summary>
    public static string ColorToString(Color color) => color.ToHex()[1..].PadRight(8, 'F');

    /// <summary>Whole seconds since the start of 1970, UTC.</summary>
    public static long ConvertDateTime(DateTime localDate) => new DateTimeOffset(localDate).ToUnixTimeSeconds();

    public static long GetTime() => ConvertDateTime(Calendar.Now);

    public static string RecordCurTime() => $"{GetTime()}";

    /// <summary>The local date of what <see cref="RecordCurTime"/> wrote.</summary>
    public static DateTime StringConverToDateTime(string? seconds) =>
        string.IsNullOrEmpty(seconds)
            ? DateTime.UnixEpoch
            : DateTimeOffset.FromUnixTimeSeconds(long.Parse(seconds)).LocalDateTime;

    public static string DateToStirng(DateTime date) =>
        $"{date.Year}年{date.Month}月{date.Day}日{date.Hour}时{date.Minute}分{date.Second}秒";

    /// <summary>
    /// Compares the memory that the garbage collector may use in total, not what is free at the
    /// moment.
    /// </summary>
    public static bool IsLowDevice() => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes < LowMemoryBytes;
}
