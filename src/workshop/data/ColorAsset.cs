namespace CaseWorkshop.Data;

/// <summary>The gradient colours. Each array has one entry for each; the good with colour index -1 has the first.</summary>
public sealed class ColorAsset
{
    public required Gradient[] ColorGradient { get; init; }

    /// <summary>The body of the can's icon.</summary>
    public required Sprite[] Sprites { get; init; }

    /// <summary>The body of the spray can.</summary>
    public required Texture[] Textures { get; init; }

    public required Texture[] AcrylicTextures { get; init; }

    public required Texture[] AcrylicBottleTextures { get; init; }

    public static ColorAsset Gradients => Assets.Load<ColorAsset>(MLStringDefine.GradientColor);

    /// <summary>The entry that a negative colour index stands for.</summary>
    public static int EntryOf(int colorIndex) => -colorIndex - 1;
}
