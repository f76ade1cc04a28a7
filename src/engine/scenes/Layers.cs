namespace CaseWorkshop.Engine.Scenes;

/// <summary>Every object lies on one of 32 layers; cameras and rays choose theirs with a mask of one bit a layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    public static int Only(int layer) => 1 << layer;

    public static int AllBut(int layer) => ~Only(layer);

    public static bool Includes(int mask, int layer) => (mask & Only(layer)) != 0;
}
