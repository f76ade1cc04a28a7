namespace CaseWorkshop.Data;

/// <summary>
/// A crafting step, as the progress lights and the key roll know it. Lights stand in the order of these values.
/// </summary>
public enum GameStepType
{
    VipSelect = 0,
    Glue = 1,
    Paint = 2,
    Acrylic = 3,
    Dry = 4,
    Marble = 5,
    Injection = 6,
    Glitter = 7,
    Decoration = 8,
    Chain = 9,
    LiquidGlitterBg = 10,
    LiquidGlitter = 11,
    LiquidGlitterWater = 12,
    Clean = 13,
    Sponge = 14,
}
