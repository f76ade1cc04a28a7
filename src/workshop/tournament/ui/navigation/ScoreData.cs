namespace CaseWorkshop.Tournament.UI;

/// <summary>The score of one finished game, on its way to a result screen.</summary>
public sealed record ScoreData(string TourneyId, long Score, string displayScore, long subScore, ReplayData? replayData);
