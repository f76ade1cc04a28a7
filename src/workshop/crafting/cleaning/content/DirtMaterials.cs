namespace CaseWorkshop.Crafting;

/// <summary>The kinds of dirt. Each is drawn over a whole case, wherever its mask is still red.</summary>
public static class DirtMaterials
{
    public const string Mask = "_MaskMap";

    /// <summary>How far dirt stands off the case to lie on a coat of acrylic.</summary>
    public const float AcrylicThickness = 0.032f;

    /// <summary>The mask of a clean case.</summary>
    public static Texture textureBlack => Assets.Load<Texture>(MLStringDefine.Hunhe);

    /// <param name="number">Counted from 1.</param>
    public static Material Numbered(int number) => Assets.Load<Material>($"phone_dirty_0{number}");

    /// <summary>Wet mud from a puddle, with grit in it.</summary>
    [Resource("phone_dirty_01")]
    private static Material Mud() => Dirt(thick: "#7A4E2D", thin: "#B98D5C", wetness: 0.7f, seed: 3)
        .WithBits("#C9BBA8", "#8F7F78", length: 0.05f, width: 0.13f);

    /// <summary>Crumbly garden soil, with blades of grass.</summary>
    [Resource("phone_dirty_02")]
    private static Material Soil() => Dirt(thick: "#5C3D2E", thin: "#96714D", wetness: 0.1f, seed: 17)
        .WithBits("#5FC24A", "#A5DB4F", length: 0.3f, width: 0.07f);

    /// <summary>Chocolate icing, with sprinkles.</summary>
    [Resource("phone_dirty_03")]
    private static Material Chocolate() => Dirt(thick: "#5A2D20", thin: "#B47A52", wetness: 1, seed: 41)
        .WithBits("#FF7FB0", "#FFE9A8", length: 0.2f, width: 0.09f);

    private static Material Dirt(Color thick, Color thin, float wetness, float seed) =>
        new Material("Dirt") { Blending = Blending.Alpha, Color = thick }
            .Set(Mask, new Texture(1, 1, new(1, 0, 0))).Set("_Thin", thin).Set("_Wetness", wetness).Set("_Seed", seed);

    private static Material WithBits(this Material dirt, Color one, Color other, float length, float width) =>
        dirt.Set("_Bits", one).Set("_OtherBits", other).Set("_BitLength", length).Set("_BitWidth", width);
}
