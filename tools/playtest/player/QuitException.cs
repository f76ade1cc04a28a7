namespace CaseWorkshop.Playtest;

/// <summary>The game quit, or its window was closed, while the automatic player was playing it.</summary>
public sealed class QuitException() : Exception("The game has quit.");
