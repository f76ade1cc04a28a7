namespace CaseWorkshop.Engine.Painting;

/// <summary>
/// Drags the brushes in hand across a camera's picture, leaving no gaps however far the pointer jumps:
/// <see cref="Begin"/> at the press, then <see cref="MoveTo"/> for each place that it passes or rests at.
/// </summary>
public sealed class PaintStroke
{
    /// <summary>The widest step between two dabs, in radii.</summary>
    private const float Spacing = 0.25f;

    private const int MostDabsInAMove = 400;

    private readonly Ray[] aims = new Ray[MostDabsInAMove];

    private Vector2? last;

    /// <summary>Answers whether an undo state was stored.</summary>
    public bool Begin()
    {
        last = null;
        var storesState = Brush.InHand.Any(static brush => brush.StoresStates);
        if (storesState)
        {
            PaintSurface.StoreAllStates();
        }

        return storesState;
    }

    /// <summary>Takes the brushes off the surface: the next place is not joined to the last.</summary>
    public void Lift() => last = null;

    /// <summary>Answers whether any paint landed.</summary>
    public bool MoveTo(Camera camera, Vector2 pixel)
    {
        var from = last ?? pixel;
        var landed = false;
        for (var i = 0; i < Brush.InHand.Count; i++)
        {
            var brush = Brush.InHand[i];
            var dabs = DabsBetween(camera, from, pixel, brush);
            for (var dab = 1; dab <= dabs; dab++)
            {
                aims[dab - 1] = camera.RayThrough(Vector2.Lerp(from, pixel, dab / (float)dabs));
            }

            landed |= brush.Paint(aims.AsSpan(0, dabs), camera.Owner.Up);
        }

        last = pixel;
        return landed;
    }

    private static int DabsBetween(Camera camera, Vector2 from, Vector2 to, Brush brush)
    {
        if (PaintSurface.All.Count == 0)
        {
            return 0;
        }

        var depth = camera.ToScreen(PaintSurface.All[^1].Owner.Position).Z;
        var length = Vector3.Distance(camera.ToWorld(from, depth), camera.ToWorld(to, depth));
        var step = Spacing * brush.Radius * MathF.Min(brush.Scale.X, brush.Scale.Y);
        return Math.Clamp((int)MathF.Ceiling(length / step), 1, MostDabsInAMove);
    }
}
