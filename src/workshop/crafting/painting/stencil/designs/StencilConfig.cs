namespace CaseWorkshop.Crafting;

/// <summary>The designs for one model, and where their sheets lie in the space of the case's holder.</summary>
public sealed record StencilConfig(List<Stencil> Stencils)
{
    public Vector3 stencilPos { get; init; }

    /// <summary>The place of the unseen layer that counts the paint.</summary>
    public Vector3 stencil_TranPos { get; init; }

    public Vector3 MaskPos { get; init; }

    /// <summary>At 1 the mask spans <see cref="CaseMesh.TextureSpan"/>.</summary>
    public Vector3 MaskScale { get; init; } = new(1, 1, 0.1f);
}
