namespace CaseWorkshop.Engine.UI;

/// <summary>All that decides where a text's letters go; a label lays itself out again only when this changes.</summary>
internal readonly record struct TextFit(Vector2 Room, float FontSize, float MinFontSize, float LineSpacing, bool Wrap, bool Balance = false);
