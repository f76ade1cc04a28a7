namespace CaseWorkshop.Engine.UI;

/// <summary>A rectangle of a texture, in texture coordinates.</summary>
public readonly record struct Patch(Texture Texture, Rect Uv)
{
    /// <summary>The filling of the atlas that the patch belongs to; 0 for a texture of its own.</summary>
    internal int Edition { get; init; }

    internal bool IsStale => Edition != 0 && Edition != Atlas.Edition;

    public static Patch Whole(Texture texture) => new(texture, new Rect(0, 0, 1, 1));
}
