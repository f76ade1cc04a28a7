namespace CaseWorkshop.Data;

/// <summary>One skin of a tool. There is one object for each, shared by all who deal with it.</summary>
public sealed class SkinItemData
{
    public required string ID { get; init; }

    /// <summary>Its number among its tool's skins, from 1: what is saved, and what its resources are named by.</summary>
    public required int Index { get; init; }

    public required Rarity Rarity { get; init; }

    public required SkinType Type { get; init; }

    /// <summary>The player does not own it; kept up to date by whoever hands out skins.</summary>
    public bool IsLocked { get; set; }
}
