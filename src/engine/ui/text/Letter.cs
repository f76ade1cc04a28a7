namespace CaseWorkshop.Engine.UI;

/// <summary>A character or an inline picture of a label, with the style that its tags gave it.</summary>
internal record struct Letter(int CodePoint, Glyph? Glyph, Sprite? Picture, Color? Color, float? Size)
{
    public const float PictureSize = 1.15f;

    private const int FirstIdeograph = 0x2E80;

    /// <summary>The start of its baseline, from the top left corner of the text.</summary>
    public Vector2 Pen { get; set; }

    public int Line { get; set; }

    public readonly bool IsBlank => CodePoint is ' ' or '\n';

    /// <summary>Scripts that are written without spaces may wrap anywhere.</summary>
    public readonly bool MayEndLine => CodePoint is ' ' or '-' or >= FirstIdeograph;

    public readonly float Advance => Glyph?.Advance ?? (Picture is null ? 0 : PictureSize);
}
