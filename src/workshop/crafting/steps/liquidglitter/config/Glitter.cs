namespace CaseWorkshop.Crafting;

/// <summary>One kind of loose glitter.</summary>
/// <param name="MainShape">Its picture in the palette.</param>
/// <param name="Select">The marker behind that picture while it is picked.</param>
/// <param name="MatTexture2D">One piece, in greys.</param>
public sealed record Glitter(Sprite MainShape, Sprite Select, Texture MatTexture2D, Color Color)
{
    /// <summary>Makes a material of glitter pieces look like this kind.</summary>
    public Material Dress(Material material) => material.Set("_Albedo", MatTexture2D).Set(Material.ColorName, Color);
}
