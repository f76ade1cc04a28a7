namespace CaseWorkshop.Data;

/// <summary>Stands in the first scene and has the VIP table loaded before the first customer comes.</summary>
public sealed class GameGldInit : Component
{
    private static VipGldData? vipTable;

    public static GameGldInit? Instance { get; private set; }

    public static bool Inited => vipTable is not null;

    public static VipGldData VipGldData => vipTable ??= LoadVipTable();

    protected override void OnCreate()
    {
        Instance = this;
        if (!Inited)
        {
            vipTable = LoadVipTable();
            Owner.KeepAcrossScenes();
        }
    }

    private static VipGldData LoadVipTable()
    {
        var table = new VipGldData();
        table.InitGLD(GameGLDDefine.GetGLDResourcePath(GameGLDDefine.GLD_VipCustom));
        table.InitData();
        return table;
    }
}
