namespace CaseWorkshop.Core;

/// <summary>Gives a recycling list its turn in each frame, after its scroll view has moved.</summary>
public sealed class ScrollListAdapter : Component
{
    public event Action? onUpdate;

    protected override void OnLateTick() => onUpdate?.Invoke();
}
