namespace CaseWorkshop.Data;

/// <summary>A state model that counts its changes, so that many of them cost one write.</summary>
public class GameSaveDataModuleBase<T>(IGameDB gameDB) : StateModel<T>(gameDB) where T : class, IStateData, new()
{
    /// <summary>While this is set, writing waits for <see cref="_FtueCanSave"/>.</summary>
    public bool _FtueControlSave;

    public bool _FtueCanSave;

    private int _SavePointer;

    /// <summary>Every change has been written.</summary>
    public bool IsWritten => _SavePointer == 0;

    /// <summary>Notes that the record has changed.</summary>
    public void SaveState() => _SavePointer++;

    /// <summary>Writes the record if it has changed. After a failure it still counts as changed.</summary>
    public void RealSave()
    {
        var heldBack = _FtueControlSave && !_FtueCanSave;
        if (_SavePointer == 0 || heldBack)
        {
            return;
        }

        if (Save())
        {
            _SavePointer = 0;
        }
        else
        {
            DataFolder.ReportKeepingFailure();
        }
    }
}
