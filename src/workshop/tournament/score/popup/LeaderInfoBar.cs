/*
 * Holds the widgets of one row and refills them from a player's record, so that a row can serve
 * one player after another; the background is set each time, or a reused row would keep the
 * highlight.
 */
namespace CaseWorkshop.Tournament;

/// <summary>A row of the game's leaderboard.</summary>
public sealed class LeaderInfoBar : Element
{
    public required RankBadge m_Ranking { get; init; }
    public required Label m_UserName { get; init; }
    public required Label m_Score { get; init; }
    public required Image m_Bg { get; init; }

    /// <summary>Bursts when it is shown.</summary>
    public required SceneObject m_finishParticle { get; init; }

    public required Color m_SelectColor { get; init; }

    public void RefreshInfoBar(PlayeInfoStruct row)
    {
        m_Ranking.Show(row._Ranking);
        (m_UserName.Text, m_Score.Text) = (row._Name, $"{row._Score}");
        m_Bg.Color = row._Myself ? m_SelectColor : Color.White;
    }
}
