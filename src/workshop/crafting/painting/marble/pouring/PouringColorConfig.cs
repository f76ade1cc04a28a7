namespace CaseWorkshop.Crafting;

/// <summary>One colour that can be dripped into the marbling tank.</summary>
public sealed class PouringColorConfig
{
    /// <summary>The colour of the liquid in the bottle, and of a plain colour's rings and button.</summary>
    public Color paintColor { get; init; }

    public bool IsGradientColor => ColorGradient is not null;

    /// <summary>The colours of the rings, for a gradient.</summary>
    public Gradient? ColorGradient { get; init; }

    public Texture? GradientTexture { get; init; }
}
