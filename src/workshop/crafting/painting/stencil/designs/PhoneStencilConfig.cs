namespace CaseWorkshop.Crafting;

/// <summary>The stencils of every model, by its <see cref="PhoneConfig.OldIndex"/>.</summary>
public sealed record PhoneStencilConfig(List<PhoneStencil> PhoneStencils);
