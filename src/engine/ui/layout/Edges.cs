namespace CaseWorkshop.Engine.UI;

/// <summary>A distance from each side of a rectangle: a padding, or the fixed border of a sliced sprite.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public float Horizontal => Left + Right;

    public float Vertical => Bottom + Top;

    public static Edges All(float distance) => new(distance, distance, distance, distance);

    public static Edges Sides(float horizontal, float vertical = 0) => new(horizontal, vertical, horizontal, vertical);

    public Rect Inset(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Horizontal, rect.Height - Vertical);
}
