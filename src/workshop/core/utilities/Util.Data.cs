namespace CaseWorkshop.Core;

public static partial class Util
{
    private const float HapticPauseSeconds = 0.1f;

    /// <summary>One pulse if vibration is on, but no more than one in a tenth of a second for each permit.</summary>
    public static void Haptic(HapticPermit permit, Haptic pattern)
    {
        if (permit.IsAllowed && GameSettingPrefs.IsShock)
        {
            permit.IsAllowed = false;
            Haptics.Play(pattern);
            Tween.After(HapticPauseSeconds, permit.Allow);
        }
    }

    /// <summary>A single pulse, for moments that cannot repeat quickly; only if vibration is on.</summary>
    public static void Haptic(Haptic pattern)
    {
        if (GameSettingPrefs.IsShock)
        {
            Haptics.Play(pattern);
        }
    }

    public static void Pre_CleanHaptic(HapticPermit permit, Haptic pattern) => Haptic(permit, pattern);

    public static JsonColor TranslateColor2JsonColor(Color color) =>
        new() { ColorR = color.R, ColorG = color.G, ColorB = color.B, ColorA = color.A };

    public static List<JsonColor> TranslateColor2JsonColors(IEnumerable<Color> colors) =>
        [.. colors.Select(TranslateColor2JsonColor)];

    public static Color TranslateJsonColor2Color(JsonColor color) => new(color.ColorR, color.ColorG, color.ColorB, color.ColorA);
}
