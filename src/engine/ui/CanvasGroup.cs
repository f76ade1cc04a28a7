namespace CaseWorkshop.Engine.UI;

/// <summary>Fades, disables or lets the pointer through all that is on and below its object.</summary>
public sealed class CanvasGroup : Element
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, buttons and other controls still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>What the groups on and above an object add up to.</summary>
    public static (float Alpha, bool Interactable, bool BlocksPointer) Over(SceneObject? thing)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; thing is not null; thing = thing.Parent)
        {
            if (thing.Find<CanvasGroup>() is { Enabled: true } group)
            {
                alpha *= group.Alpha;
                interactable &= group.Interactable;
                blocks &= group.BlocksPointer;
            }
        }

        return (alpha, interactable, blocks);
    }
}
