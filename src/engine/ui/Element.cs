namespace CaseWorkshop.Engine.UI;

/// <summary>A component of the interface. It gives its object a <see cref="UI.Box"/> if there is none yet.</summary>
public abstract class Element : Component
{
    /// <summary>Asking for it puts a component that has no object yet on a draft of its own.</summary>
    public Box Box => field ??= ((SceneObject)this).GetOrAdd<Box>();

    protected override void OnAdded() => _ = Box;
}
