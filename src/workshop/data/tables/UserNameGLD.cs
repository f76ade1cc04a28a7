namespace CaseWorkshop.Data;

/// <summary>The made-up names that stand for other players on the leaderboard.</summary>
public sealed class UserNameGLD : SingletonTool<UserNameGLD>
{
    /// <summary>The names by their row in the table.</summary>
    public Dictionary<int, string> UserNames { get; } = [];

    public override void Init()
    {
        foreach (var (number, row) in GameGLDBase.Load(GameGLDDefine.GLD_UserName).all.Index())
        {
            if (row[0].Length > 0 && !row[0].StartsWith("(Note)", StringComparison.Ordinal))
            {
                UserNames.Add(number, row[0]);
            }
        }
    }
}
