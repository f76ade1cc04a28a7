namespace CaseWorkshop.Data;

/// <summary>The maker route of an order. Stencil orders run as Spray; only the record of a finished case says Stencil.</summary>
public enum PrepareType
{
    Spray = 0,
    Acrylic = 1,
    Marble = 2,
    Stencil = 3,
    Injection = 4,
    LiquidGlitter = 5,
    PopIt = 6,
}
