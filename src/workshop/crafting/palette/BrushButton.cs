namespace CaseWorkshop.Crafting;

/// <summary>Shows one child of a holder at a time.</summary>
public sealed class BrushButton : Component
{
    public required SceneObject Parent { get; init; }

    public void OnBrushCtnClick(SceneObject chosen)
    {
        foreach (var child in Parent.Children)
        {
            child.Active = child == chosen;
        }
    }
}
