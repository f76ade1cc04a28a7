/*
 * Compares floats within an absolute, inclusive tolerance, and folds angles by their remainder:
 * 270 becomes -90, 540 becomes 180, and -180 stays as it is.
 */
namespace CaseWorkshop.Core;

/// <summary>Tolerances and angles.</summary>
public static class MathUtil
{
    public static bool Approximately(float first, float second, float errorRange = 0.0001f) =>
        MathF.Abs(first - second) <= errorRange;

    /// <summary>The same direction between -180 and 180 degrees.</summary>
    public static float WrapAngle(float angle) => (angle % 360) switch
    {
        > 180 and var wrapped => wrapped - 360,
        < -180 and var wrapped => wrapped + 360,
        var wrapped => wrapped,
    };
}
