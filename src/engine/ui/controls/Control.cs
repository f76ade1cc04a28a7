namespace CaseWorkshop.Engine.UI;

/// <summary>An element that the player operates.</summary>
public abstract class Control : Element
{
    /// <summary>The tint of a control that is switched off.</summary>
    public static readonly Color Dimmed = new(0.82f, 0.8f, 0.88f, 0.75f);

    /// <summary>When false it is dimmed, and stops the pointer without answering it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (HasOwner)
            {
                ShowState();
            }
        }
    } = true;

    /// <summary>Whether it would answer now, given the groups above it.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.Over(Owner).Interactable;

    protected override void OnAdded() => ShowState();

    private void ShowState() => Box.Tint = Interactable ? Color.White : Dimmed;
}
