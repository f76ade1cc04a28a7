namespace CaseWorkshop.Playtest;

/// <summary>The automatic player can find no way on. The message says what is on the screen.</summary>
public sealed class StallException(string message) : Exception(message);
