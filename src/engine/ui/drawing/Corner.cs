namespace CaseWorkshop.Engine.UI;

/// <summary>A corner of a drawn shape: where it is, what it shows, and where that is in the element (0 to 1).</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector2 Share = default)
{
    public static Corner Lerp(in Corner a, in Corner b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Vector2.Lerp(a.Share, b.Share, t));
}
