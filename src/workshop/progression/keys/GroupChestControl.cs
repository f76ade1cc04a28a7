namespace CaseWorkshop.Progression;

/// <summary>Marks an object that belongs to keys and chests, and that vanishes in a build without them.</summary>
public sealed class GroupChestControl : Component
{
    protected override void OnStart()
    {
        if (!KeyChainTool.UseKeychainChest)
        {
            Owner.LocalScale = Vector3.Zero;
        }
    }
}
