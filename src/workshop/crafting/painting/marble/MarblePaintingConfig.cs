namespace CaseWorkshop.Crafting;

/// <summary>The water of one marble order: how it flows, how it is drawn, and the pictures on it and from it.</summary>
public sealed record MarblePaintingConfig
{
    /// <summary>The water's picture is finer than the solver's grid, since a case shows less than half its width.</summary>
    private const int TexelsInCell = 3;

    /// <summary>Drawing the water first spares shading the bench under it.</summary>
    private const int BeforeBench = Material.OpaqueQueue - 1;

    /// <summary>The cells along each side of the solver's grid.</summary>
    public int resolution { get; init; } = 256;

    public float viscosity { get; init; } = 1e-8f;

    public float stirForce { get; init; } = 1600;

    /// <summary>How sharply the needle's push falls off, for each second of frame time.</summary>
    public float exponent { get; init; } = 20000;

    public Material circleFluidsMaterial { get; init; } = new("MarbleRings") { Queue = BeforeBench };

    public Material fluidMaterial { get; init; } = new("MarbleSwirls") { Queue = BeforeBench };

    /// <summary>Untouched water. Paint is opaque, so alpha tells the two apart.</summary>
    public Color initialColor { get; init; } = Color.Hex("#F4FBFF").WithAlpha(0.2f);

    /// <summary>What floats on the water, from the end of the pouring on.</summary>
    public Texture waterSurfaceTexture => field ??= new(TexelsInCell * resolution, TexelsInCell * resolution);

    /// <summary>The part of it that a dipped case has taken, in the case's texture layout.</summary>
    public Texture? caseTexture { get; set; }
}
