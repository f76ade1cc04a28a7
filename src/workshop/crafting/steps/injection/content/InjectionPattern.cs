namespace CaseWorkshop.Crafting;

/// <summary>The drawing of a pattern, round its own middle and as it lies on the case's face.</summary>
/// <param name="Chambers">In filling order, each with the colour that it is meant to get.</param>
/// <param name="Trim">Solid details beside and on top of the chambers.</param>
internal sealed record InjectionPattern(
    (Outline Outline, InjectionColor Color)[] Chambers, params (Outline Outline, Color Color)[] Trim);
