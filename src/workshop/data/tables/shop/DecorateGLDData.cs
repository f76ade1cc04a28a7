namespace CaseWorkshop.Data;

/// <summary>The table of shop upgrades. Its last row is the top level, from which there is no step up.</summary>
public sealed class DecorateGLDData : SingletonTool<DecorateGLDData>
{
    private readonly Dictionary<int, UnlockInfo> m_UnlockInfos = [];

    public override void Init()
    {
        var table = GameGLDBase.Load(GameGLDDefine.GLD_Decoration);
        var start = table.GetStartIndexByName("Level");
        var top = table.GetEndIndex(start, column: 0);
        for (var i = start; i < top; i++)
        {
            var row = table.row(i);
            m_UnlockInfos.Add(row.Int(0), new(row.Int(1), row.Int(2), row.Int(3), row.Int(4)));
        }
    }

    /// <summary>The level above the last step up.</summary>
    public int TopLevel => m_UnlockInfos.Count == 0 ? 1 : m_UnlockInfos.Keys.Max() + 1;

    /// <summary>The step up from a level; null at the top.</summary>
    public UnlockInfo? GetDate(int level) => m_UnlockInfos.GetValueOrDefault(level);
}
