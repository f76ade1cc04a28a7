namespace CaseWorkshop.Engine.Rendering;

/// <summary>How a surface is mixed with what has been drawn behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Premultiplied,
    Additive,
    Multiply,
}
