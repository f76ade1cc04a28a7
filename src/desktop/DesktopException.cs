namespace CaseWorkshop.Desktop;

/// <summary>This computer cannot run the game. The message is one line, written for the player.</summary>
public sealed class DesktopException(string reason) : Exception(reason);
