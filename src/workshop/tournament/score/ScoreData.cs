namespace CaseWorkshop.Tournament;

/// <summary>A row of the score table: the name of a <see cref="ScoreLocation"/>, its name in analytics, and its points.</summary>
public sealed record ScoreData(string Key, string Location, int ScoreValue);
