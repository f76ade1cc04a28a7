namespace CaseWorkshop.Engine.Device;

/// <summary>Another running game holds the data folder.</summary>
public sealed class DataFolderBusyException(string folder, Exception cause)
    : Exception($"The game is already running with its saves in {folder}.", cause);
