namespace CaseWorkshop.Crafting;

/// <summary>Marks a sticker or 3D item, in the palette or on the case, with the good that it is.</summary>
public sealed class StickerMark : Component
{
    public StickerType StickerType { get; set; }

    public string Id { get; set; } = "";
}
