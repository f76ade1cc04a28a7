namespace CaseWorkshop.Core;

/// <summary>A map that can be stored as two lists: pack it before writing them, unpack it after reading them.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> StoredKeys { get; private set; } = [];

    public List<TValue> StoredValues { get; private set; } = [];

    public void Pack() => (StoredKeys, StoredValues) = ([.. Keys], [.. Values]);

    /// <summary>Rebuilds the map from the lists. The surplus of the longer list is ignored.</summary>
    public void Unpack()
    {
        Clear();
        foreach (var (key, value) in StoredKeys.Zip(StoredValues))
        {
            Add(key, value);
        }
    }
}
