namespace CaseWorkshop.Crafting;

/// <summary>
/// Ties a shell to its 2D world, which stands out of sight at the root of the stage: the world, with the bodies of all
/// its pieces, goes when the shell does, and steps no more once the case has left with its customer.
/// </summary>
public sealed class ShellWorld : Component
{
    public required SceneObject World { get; init; }

    protected override void OnDestroy()
    {
        if (World.Exists())
        {
            World.Destroy();
        }
    }
}
