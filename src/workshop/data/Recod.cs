namespace CaseWorkshop.Data;

/// <summary>The steps of this order in which the player has touched the screen, so that their hand hints stay away.</summary>
public static class Recod
{
    public static bool HandShowSticker;
    public static bool HandShowGlue;
    public static bool HandShowSpray;
    public static bool HandShowAcrylic;
}
