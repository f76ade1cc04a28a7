namespace CaseWorkshop.Data;

/// <summary>The colours in which glue is painted.</summary>
public static class SplatColors
{
    public static readonly Color Color_0 = Color.Bytes(215, 219, 238, 180);
    public static readonly Color Color_1 = Color.Bytes(233, 106, 173);
}
