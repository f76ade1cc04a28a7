namespace CaseWorkshop.Data;

/// <summary>The draws of the order model and the level table. They use the engine's dice, so a seed replays them.</summary>
public static class RealRandom
{
    /// <summary>A number from min up to but not including max; min when the two are equal.</summary>
    public static int GetRandom(int min, int max) => Dice.Range(min, max);
}
