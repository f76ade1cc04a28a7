namespace CaseWorkshop.Tournament;

/// <summary>The titles of the standings' columns, hidden until the service has had its say.</summary>
public sealed class LeaderboardHeaders : Element
{
    public required Label RankHeader { get; init; }
    public required Label ScoreHeader { get; init; }
    public required Label NameHeader { get; init; }
    public required SceneObject LBItemHeader { get; init; }

    /// <summary>An empty text keeps the standard title.</summary>
    public void SetLeaderBoardHeader(string? score, string? name, string? rank)
    {
        Retitle(ScoreHeader, score);
        Retitle(NameHeader, name);
        Retitle(RankHeader, rank);
        LBItemHeader.Show();
    }

    private static void Retitle(Label header, string? title) => header.Text = string.IsNullOrEmpty(title) ? header.Text : title;
}
