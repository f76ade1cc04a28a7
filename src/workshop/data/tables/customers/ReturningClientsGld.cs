namespace CaseWorkshop.Data;

/// <summary>The table of the slots in which customers bring a case back to be cleaned.</summary>
public sealed class ReturningClientsGld : SingletonTool<ReturningClientsGld>
{
    public List<ClientData> ClientDatas { get; } = [];

    public override void Init()
    {
        foreach (var row in GameGLDBase.Load(GameGLDDefine.GLD_ReturningClients).Section("Which Day"))
        {
            var mode = Enum.TryParse(row[2], out CleanMode named) ? named : CleanMode.PhoneCase;
            ClientDatas.Add(new(row.Int(0), row.Int(1), mode, row.Int(3), row[4]));
        }
    }
}
