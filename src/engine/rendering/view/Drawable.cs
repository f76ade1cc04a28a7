namespace CaseWorkshop.Engine.Rendering;

/// <summary>Anything that shows in a camera: a model, a canvas, a cloud of particles. It describes itself as draw calls.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> Drawables = [];

    /// <summary>Among calls in the same queue, a higher order is drawn later, whatever the distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Whether it changes by itself every few seconds, as an eye that blinks: then it is never kept in the picture of
    /// what holds still, which would be made again at each change, and drawn whole in between.
    /// </summary>
    public bool Restless { get; set; }

    internal static IReadOnlyList<Drawable> All => Drawables;

    /// <summary>
    /// Adds the calls that it may come to add and does not add now, hidden or with nothing to show yet, where it can
    /// tell them at no cost but the telling: the renderer gets ready for them as a scene loads, rather than in the
    /// frame that first shows them. What a call would show does not matter, only how it would be drawn.
    /// </summary>
    protected internal virtual void DrawAhead(DrawList list)
    {
    }

    /// <summary>Adds its calls, back to front. Never called without a window, so no rule may depend on it.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => Drawables.Add(this);

    protected override void OnDisable() => Drawables.Remove(this);
}
