/*
 * Reads at most the first twenty rows of the score table and keeps columns 0, 1 and 4 as the
 * ScoreData that LeaderBoardManager looks up by key.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The table of leaderboard points.</summary>
public sealed class LeaderBoardGLDData : SingletonTool<LeaderBoardGLDData>
{
    private const int Rows = 20;

    public List<ScoreData> ScoreDatas { get; } = [];

    public override void Init()
    {
        var rows = GameGLDBase.Load(GameGLDDefine.GLD_ScoreSystem).Section("Key").Take(Rows);
        ScoreDatas.AddRange(rows.Select(row => new ScoreData(row[0], row[1], row.Int(4))));
    }
}
