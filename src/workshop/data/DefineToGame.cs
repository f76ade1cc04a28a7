namespace CaseWorkshop.Data;

/// <summary>
/// How the 2D world of the liquid glitter ("Define") maps onto the case ("Game"): a corner and a width in each. The step
/// overwrites both sides from their markers.
/// </summary>
public static class DefineToGame
{
    public static Vector2 DefineLeft = new(0.88f, -1.92f);
    public static float DefineLength = 1.86f;

    public static Vector2 GameLeft = new(-0.293f, -0.579f);
    public static float GameLength = 0.5967f;
}
