namespace CaseWorkshop.Crafting;

/// <summary>The entry of one model in a <see cref="PhoneStencilConfig"/>.</summary>
public sealed record PhoneStencil(string PhoneName, StencilConfig StencilConfig);
