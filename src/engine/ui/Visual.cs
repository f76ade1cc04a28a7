namespace CaseWorkshop.Engine.UI;

/// <summary>An element that shows something. Derive from it to draw shapes of your own in a canvas.</summary>
public abstract class Visual : Element
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Replaces the interface's material. Make one with <see cref="CanvasPainter.NewMaterial"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether its box stops the pointer, even while nothing of it can be seen.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Adds its shapes, in the object's own space. Never called without a window.</summary>
    protected internal abstract void Paint(CanvasPainter painter);
}
