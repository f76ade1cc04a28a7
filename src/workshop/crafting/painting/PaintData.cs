namespace CaseWorkshop.Crafting;

/// <summary>The colours, stickers and stars of a painted case.</summary>
public sealed record PaintData(
    List<Color> UsedColors, Dictionary<int, string> Sticker2DDic, Dictionary<int, string> Sticker3DDic, int StarNum);
