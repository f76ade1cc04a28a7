/*
 * Finds the first stop beyond a position and blends towards it from the stop before, which needs
 * the stops in rising order.
 */
namespace CaseWorkshop.Engine.Timing;

/// <summary>Colours that blend into each other along 0 to 1.</summary>
public sealed class Gradient(params (float Position, Color Color)[] stops)
{
    public IReadOnlyList<(float Position, Color Color)> Stops => stops;

    /// <summary>With the colours evenly spread.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))]);

    public Color At(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            // Strictly less, so 0.5 passes a stop at 0.5 and blends within the next pair.
            if (position < stops[i].Position)
            {
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Num.Fraction(stops[i - 1].Position, stops[i].Position, position));
            }
        }

        // Reached from the last position onwards, or with a single stop.
        return stops[^1].Color;
    }
}
