namespace CaseWorkshop.Data;

/// <summary>A record that is stored as one JSON document of the state database.</summary>
public interface IStateData
{
    /// <summary>The id of the record's row.</summary>
    string GetStateName();

    string ToLogString();

    IStateData Clone();
}
