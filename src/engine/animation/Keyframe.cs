namespace CaseWorkshop.Engine.Animation;

/// <summary>
/// A value at a moment of a clip, and the ease by which it is reached. Written as a tuple: <c>(0.5f, 1.2f)</c> for a
/// number or an even scale, <c>(0.5f, x, y, z)</c> or <c>(0.5f, vector)</c>, each with an optional ease at the end.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector3(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);

    /// <summary>The value of keys in rising time at any moment; the first and the last hold beyond the ends.</summary>
    public static Vector3 Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var progress = keys[i].Ease.At(Num.Fraction(keys[i - 1].Time, keys[i].Time, time));
                return Vector3.Lerp(keys[i - 1].Value, keys[i].Value, progress);
            }
        }

        return keys[^1].Value;
    }
}
