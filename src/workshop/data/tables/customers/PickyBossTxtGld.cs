namespace CaseWorkshop.Data;

/// <summary>The text keys of a boss customer's lines, in a stern and a soft form.</summary>
public sealed class PickyBossTxtGld : SingletonTool<PickyBossTxtGld>
{
    private const string KeyPrefix = "txt_boss_speak_";

    public List<string> PickyBossTxt { get; } = [];

    public List<string> PickBossTxt_Soft { get; } = [];

    public override void Init()
    {
        var table = GameGLDBase.Load(GameGLDDefine.GLD_PickyBossTxt);
        PickyBossTxt.Add(KeyPrefix + table.Title("tip1")[0]);
        PickBossTxt_Soft.Add(KeyPrefix + table.Title("tip1-Picky Boss")[0]);
    }
}
