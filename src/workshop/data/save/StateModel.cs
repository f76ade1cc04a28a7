namespace CaseWorkshop.Data;

/// <summary>
/// Holds the record of one state document. <see cref="Init"/> loads it; without a readable one it starts afresh.
/// </summary>
public class StateModel<T>(IGameDB gameDB) where T : class, IStateData, new()
{
    private bool needsRow;

    // The database could not be read when the record was loaded: the stored one may be there, and is never written over.
    private bool outOfReach;

    protected T _data { get; private set; } = new();

    private string _class => GetType().Name;

    public virtual void Init()
    {
        Log.Info($"Name is {_class}");
        Load();
    }

    public bool Load()
    {
        outOfReach = !gameDB.TryLoadState<T>(out var stored);
        Log.Info(stored is null ? $"Loaded empty data for : {_class}" : $"LOAD STATE ({_class}) {stored.ToLogString()}");
        _data = stored ?? new T();
        needsRow = stored is null;
        return stored is not null;
    }

    public bool Save()
    {
        // What this run changes is lost rather than the player's whole record; the failed write is told as any other.
        if (outOfReach)
        {
            return false;
        }

        // A document that could not be read is moved out of the way first, so that a fresh record never overwrites it.
        if (needsRow && !gameDB.InsertDB(_data.GetStateName()))
        {
            return false;
        }

        needsRow = false;
        return gameDB.UpdateState(_data.GetStateName(), StoredJson.Write(_data));
    }

    /// <summary>A copy of the record.</summary>
    public T GetState() => (T)_data.Clone();

    /// <summary>Loads the record again when a synchronisation has rewritten it.</summary>
    public void OnStateSync(IEnumerable<string> affectedStateIds)
    {
        if (affectedStateIds.Contains(_data.GetStateName()))
        {
            Load();
            PerformAfterSync();
        }
    }

    protected virtual void PerformAfterSync()
    {
    }
}
