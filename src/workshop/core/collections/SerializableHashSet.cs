namespace CaseWorkshop.Core;

/// <summary>A set that can be stored as a list: pack it before writing the list, unpack it after reading it.</summary>
public class SerializableHashSet<T> : HashSet<T>
{
    public List<T> StoredValues { get; private set; } = [];

    public void Pack() => StoredValues = [.. this];

    public void Unpack()
    {
        Clear();
        UnionWith(StoredValues);
    }
}
