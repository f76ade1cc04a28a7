namespace CaseWorkshop.Crafting;

/// <summary>How one skin dresses the glue gun or the dryer.</summary>
/// <param name="Restyle">Adds ears, spots or stripes to the painted tool.</param>
public sealed record ToolSkin(Color Body, Color Trim, Color Accent, Func<Shape, Shape>? Restyle = null)
{
    public Shape Finish(Shape tool) => Restyle?.Invoke(tool) ?? tool;
}
