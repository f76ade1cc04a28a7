namespace CaseWorkshop.Engine.Timing;

/// <summary>A smooth line through keys in rising order of time. It never swings past a key, and stays level beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>The slope of the line at each key, worked out once: some curves are read for every vertex of a mesh.</summary>
    private readonly float[] slopes = keys.Length < 2 ? [] : [.. keys.Select((_, key) => SlopeAt(keys, key))];

    public float EndTime => keys[^1].Time;

    public static Curve Line(float from, float to) => new((0, from), (1, to));

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = slopes[next - 1] * (1 - t) - slopes[next] * t;
        return float.Lerp(from.Value, to.Value, Num.Smooth(0, 1, t)) + bend * span * t * (1 - t);
    }

    private static float SlopeAt((float Time, float Value)[] keys, int key)
    {
        var before = SlopeAfter(keys, Math.Max(0, key - 1));
        var after = SlopeAfter(keys, Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private static float SlopeAfter((float Time, float Value)[] keys, int key) => (keys[key + 1].Value - keys[key].Value) / MathF.Max(1e-6f, keys[key + 1].Time - keys[key].Time);
}
