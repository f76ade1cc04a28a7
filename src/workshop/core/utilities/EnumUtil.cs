namespace CaseWorkshop.Core;

/// <summary>Reads enumeration values from text.</summary>
public static class EnumUtil
{
    /// <summary>Accepts a member's exact name, several joined by commas, or a number. On failure the value is 0.</summary>
    public static bool ToEnum<T>(this string? text, out T value) where T : struct, Enum => Enum.TryParse(text, out value);
}
