using CaseWorkshop.Modes;

namespace CaseWorkshop.Crafting;

/// <summary>
/// The brushes behind the glue gun, the spray cans and the dryer. Radii are in the case's units, where it is 0.6 wide.
/// </summary>
public static class BrushTemplates
{
    /// <summary>The paint group of the texture that makes paint smooth or crusty.</summary>
    public const int BumpGroup = 5;

    /// <summary>The colour in that texture of a surface without bumps.</summary>
    private static readonly Color Smooth = new(0.5f, 0.5f, 1);

    /// <summary>Fills the alpha channel, and leaves the red that marks the case.</summary>
    public static SceneObject Glue(float radius = 0.105f) => new SceneObject("Tool").With(
        new StampBrush { Radius = radius, Hardness = 0.72f, Blend = PaintBlend.Replace, Channels = Vector4.UnitW });

    /// <summary>Slowly fills the green channel of the dry mask.</summary>
    public static SceneObject Dry(float radius = 0.27f) => new SceneObject("Tool").With(
        new StampBrush { Radius = radius, Hardness = 0.2f, Opacity = 0.14f, Blend = PaintBlend.Add, Channels = Vector4.UnitY });

    /// <summary>Its own colour is none of the palette's, so that a gradient never passes for a requested colour.</summary>
    [Resource(MLStringDefine.BrushMultyColor)]
    private static SceneObject GradientSpray()
    {
        var spray = Spray().With(new GradientTint());
        spray.Get<Brush>().Color = Color.Grey(0.99f);
        return spray;
    }

    [Resource(MLStringDefine.BrushTool)]
    private static SceneObject Spray()
    {
        var paint = new StampBrush { Radius = 0.19f, Hardness = 0, Opacity = 0.5f, StoresStates = true };
        var texture = new StampBrush { Radius = 0.17f, Hardness = 0.1f, Opacity = 0.5f, Group = BumpGroup, Color = Smooth };
        var bump = new SceneObject("Bump").With(texture, new RevengeBottleDecalControl { m_RevengePaintDecal = texture });
        return new SceneObject().With(paint).Holding(bump);
    }
}
