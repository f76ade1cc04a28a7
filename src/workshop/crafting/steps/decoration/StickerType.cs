namespace CaseWorkshop.Crafting;

/// <summary>Whether a decoration is a flat sticker or a 3D item.</summary>
public enum StickerType
{
    Stciker_2D = 0,
    Stciker_3D = 1,
}
