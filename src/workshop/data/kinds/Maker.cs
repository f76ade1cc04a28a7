namespace CaseWorkshop.Data;

/// <summary>A card of the maker selection.</summary>
public enum Maker
{
    Spray = 0,
    Acrylic = 1,
    Stencil = 2,
    Marble = 3,
    Injection = 4,
    LiquidGlitter = 5,
    PopIt = 6,
    ComingSoon = 7,
}
