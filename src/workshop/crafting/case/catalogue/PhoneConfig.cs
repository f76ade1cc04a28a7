namespace CaseWorkshop.Crafting;

/// <summary>
/// One phone model of the catalogue. Mesh names are relative to the folders of its <see cref="PhoneAssetConfig"/>.
/// </summary>
public sealed record PhoneConfig
{
    public required string PhoneMesh { get; init; }

    /// <summary>The case without its camera windows.</summary>
    public required string PhoneMeshPush { get; init; }

    public required string PhoneScreen { get; init; }

    /// <summary>A folder, a slash, and the name by which the level table asks for this phone.</summary>
    public required string PhoneIconPath { get; init; }

    public required string AcrylicMeshfillterStart { get; init; }

    public required string AcrylicMeshfillterMiddle { get; init; }

    public required string AcrylicMeshfillterEnd { get; init; }

    public required string ActylicStartMesh { get; init; }

    public required string BumpPath { get; init; }

    /// <summary>Its place in the play order while the player may choose phones.</summary>
    public required int ABTestIndex { get; init; }

    /// <summary>Its place otherwise, and its index in every per-phone table.</summary>
    public required int OldIndex { get; init; }

    /// <summary>The number of its charging-port model.</summary>
    public required int ChargingIndex { get; init; }

    public Sprite Icon => Sprite.Load(PhoneIconPath);

    /// <summary>The frame round its icon while it is selected.</summary>
    public Sprite Select => Sprite.Load("PhoneUI/frames/selected");
}
