namespace CaseWorkshop.Crafting;

/// <summary>One skin of the glue gun or the dryer: a figure of its own, on the handle that all of that tool share.</summary>
/// <param name="Trim">The colour of the trigger or the switch, and of the handle's foot.</param>
public sealed record ToolSkin(Color Handle, Color Trim, Func<Shape> Figure);
