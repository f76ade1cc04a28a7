namespace CaseWorkshop.Core;

/// <summary>Small helpers that the whole game shares. This file holds those for table cells, numbers and dates.</summary>
public static partial class Util
{
    public static bool IsNullOrEmpty(string? text) => string.IsNullOrEmpty(text);

    /// <summary>Reads a cell such as "5" or "5+".</summary>
    /// <exception cref="FormatException">It is no whole number.</exception>
    public static int ParseToMinInt2(string text) => int.Parse(text.Replace("+", ""));

    /// <summary>0 when the text is no whole number.</summary>
    public static int ConvertStringToInt32(string? text) => int.TryParse(text, out var number) ? number : 0;

    /// <summary>Reads a cell such as "0.5" or "12.5%"; an empty one is 0.</summary>
    /// <exception cref="FormatException">It is no number.</exception>
    public static float ParseToFloat(string text) =>
        text.Replace("%", "").Trim() is { Length: > 0 } number
            ? float.Parse(number, System.Globalization.CultureInfo.InvariantCulture)
            : 0;

    /// <summary>Rounds the number as it is written in decimal; halves go to the even digit.</summary>
    public static float roundFloat(float value, int digits) => (float)Math.Round((decimal)value, digits);

    /// <summary>A countdown such as "26:03:04", which stops at zero.</summary>
    public static string toTimer(TimeSpan span) =>
        span < TimeSpan.Zero ? toTimer(TimeSpan.Zero) : $"{(int)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>A countdown with no more fields than it needs.</summary>
    public static string toTimerFormat(int seconds) => seconds switch
    {
        < 60 => $"{seconds}",
        < 3600 => $"{seconds / 60:D2}:{seconds % 60:D2}",
        _ => toTimer(TimeSpan.FromSeconds(seconds)),
    };

    /// <summary>A countdown that leaves out whole days.</summary>
    public static string tocdTime(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    public static bool IsSameday(DateTime first, DateTime second) => first.Date == second.Date;

    public static bool IsSameday(DateTime date) => IsSameday(date, Calendar.Now);

    /// <summary>Carries a point from one plane to another of a different size, mirrored left to right.</summary>
    public static Vector2 GetAimVector2(
        Vector2 hit, Vector2 definedOrigin, Vector2 gameOrigin, float definedLength, float gameLength) =>
        definedOrigin + new Vector2(gameOrigin.X - hit.X, hit.Y - gameOrigin.Y) * definedLength / gameLength;
}
