namespace CaseWorkshop.Engine.UI;

/// <summary>
/// A character or an inline picture of a label, with the style that its tags gave it. A character is drawn with the glyphs
/// that shaping gave it, in the face that it was shaped in.
/// </summary>
internal record struct Letter(int CodePoint, FontFace? Face, Sprite? Picture, Color? Color, float? Size)
{
    public const float PictureSize = 1.15f;

    private const int FirstIdeograph = 0x2E80;

    /// <summary>The start of its baseline, from the top left corner of the text.</summary>
    public Vector2 Pen { get; set; }

    public int Line { get; set; }

    public readonly bool IsBlank => CodePoint is ' ' or '\n';

    private const int FirstHangul = 0xAC00, LastHangul = 0xD7A3;

    /// <summary>Scripts that are written without spaces may wrap anywhere. Korean, written with spaces, wraps between words.</summary>
    public readonly bool MayEndLine => CodePoint is ' ' or '-' or (>= FirstIdeograph and not (>= FirstHangul and <= LastHangul));

    /// <summary>Closing marks, the long-vowel mark and small kana stay on the line of the letter before them.</summary>
    public readonly bool MayStartLine => CodePoint is not ('!' or '?' or '.' or ',' or ':' or ';' or ')' or '…'
        or '、' or '。' or '〉' or '》' or '」' or '』' or '】' or '々' or 'ー'
        or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ゎ'
        or 'ァ' or 'ィ' or 'ゥ' or 'ェ' or 'ォ' or 'ッ' or 'ャ' or 'ュ' or 'ョ' or 'ヮ' or 'ヵ' or 'ヶ'
        or '！' or '）' or '，' or '．' or '：' or '；' or '？' or '～');

    /// <summary>How far the pen moves on past it, as a share of the font size.</summary>
    public float Advance { get; set; }

    /// <summary>Where its glyphs start among those of its text.</summary>
    public int FirstGlyph { get; set; }

    public int GlyphCount { get; set; }
}
