namespace CaseWorkshop.Tournament;

/// <summary>The round faces that a player can choose from. The local service serves the same drawings.</summary>
public static class AvatarPictures
{
    public const int PerGroup = 12;

    /// <summary>For a player whose own picture is not to be had.</summary>
    public static Sprite Default => Of(AvatarType.robot, 1);

    /// <param name="number">Counted from 1.</param>
    public static Sprite Of(AvatarType group, int number) => Sprite.Load($"Avatars/{group}/{Math.Clamp(number, 1, PerGroup)}");

    public static Sprite[] Of(AvatarType group) => [.. Enumerable.Range(1, PerGroup).Select(number => Of(group, number))];
}
