namespace CaseWorkshop.Core;

/// <summary>What the game asks of the device's own side.</summary>
public interface INativeBinding
{
    /// <param name="clickAction">Gets the index of the pressed button among those that have a text, or -1 for none.</param>
    void ShowAlertView(
        string title, string message, string defaultButton, string? otherButton, string? thirdButton, Action<int>? clickAction);
}
