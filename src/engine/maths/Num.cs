namespace CaseWorkshop.Engine.Maths;

/// <summary>The small sums on plain numbers that the base library lacks.</summary>
public static class Num
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a fraction of the way between two others; it never leaves that range.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Fraction"/>, but leaving 0 and reaching 1 gently.</summary>
    public static float Smooth(float from, float to, float value)
    {
        var fraction = Fraction(from, to, value);
        return fraction * fraction * (3 - 2 * fraction);
    }

    /// <summary>Moves a value towards a goal by at most one step.</summary>
    public static float Approach(float value, float goal, float step) =>
        MathF.Abs(goal - value) <= step ? goal : value + MathF.CopySign(step, goal - value);

    /// <summary>Wraps a value, negative ones too, into 0 up to but excluding the length.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>Folds an ever-growing value so that it runs from 0 to the length and back.</summary>
    public static float Fold(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The nearest whole number; halves go to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static bool Near(float a, float b, float tolerance = 1e-5f) => MathF.Abs(a - b) <= tolerance;
}
