namespace CaseWorkshop.Engine.UI;

/// <summary>Keeps its box as large as the parent's allows at a given shape.</summary>
public sealed class AspectFit : Element
{
    /// <summary>Width over height.</summary>
    public float Ratio { get; set; } = 1;

    /// <summary>Covers the whole parent instead of staying inside it.</summary>
    public bool Covers { get; set; }

    protected override void OnLateTick()
    {
        if (Ratio > 0 && Owner.Parent?.Find<Box>() is { } parent)
        {
            var height = Covers ? MathF.Max(parent.Height, parent.Width / Ratio) : MathF.Min(parent.Height, parent.Width / Ratio);
            Box.Size = new(height * Ratio, height);
        }
    }
}
