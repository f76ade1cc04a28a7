namespace CaseWorkshop.Engine.Maths;

/// <summary>
/// The game's one source of chance, so that a seed replays a run. It belongs to the main thread: content that is
/// built in the background uses <see cref="Noise"/> or a generator with a fixed seed.
/// </summary>
public static class Dice
{
    private static Random source = new();

    /// <summary>From 0 up to but excluding 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public static void Fill(Span<byte> bytes) => source.NextBytes(bytes);

    /// <summary>A point anywhere in the circle of radius one.</summary>
    public static Vector2 InCircle() => new Vector2(MathF.Sqrt(Value), 0).Turned(Range(0f, 360f));
}
