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
    public readonly bool MayEndLine =>
        (CodePoint is ' ' or '-' or (>= FirstIdeograph and not (>= FirstHangul and <= LastHangul))) && !IsOpening(CodePoint);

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

    /// <summary>Hiragana or katakana, which only Japanese is written in.</summary>
    public readonly bool IsKana => ScriptOf(CodePoint) is Script.Hiragana or Script.Katakana;

    /// <summary>
    /// Whether a break between the two leaves Japanese words whole on both sides. Written without spaces, a phrase ends
    /// where one kind of writing gives way to another: after the kana of a particle or an ending, before a word in kanji
    /// or katakana, and after a mark. Inside a word of kanji, of katakana, or of kanji with its kana ending, a break is
    /// only a last resort.
    /// </summary>
    public static bool EndsPhrase(in Letter before, in Letter after) => (ScriptOf(before.CodePoint), ScriptOf(after.CodePoint)) switch
    {
        _ when before.CodePoint is ' ' or '-' => true,
        (Script.Mark, not Script.Mark) => true,
        (Script.Hiragana, Script.Kanji or Script.Katakana) => true,
        (Script.Kanji, Script.Katakana) or (Script.Katakana, Script.Kanji) => true,
        _ => IsOpening(after.CodePoint),
    };

    /// <summary>An opening bracket stays on the line of what it opens.</summary>
    private static bool IsOpening(int codePoint) => codePoint is '「' or '『' or '（' or '【' or '〈' or '《' or '〔' or '［';

    private static Script ScriptOf(int codePoint) => codePoint switch
    {
        '々' or '〆' => Script.Kanji,
        >= 0x3000 and <= 0x303F or >= 0xFF01 and <= 0xFF0F or >= 0xFF1A and <= 0xFF20 or '～' => Script.Mark,
        >= 0x3041 and <= 0x309F => Script.Hiragana,
        >= 0x30A0 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F => Script.Katakana,
        >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF => Script.Kanji,
        _ => Script.Other,
    };

    private enum Script
    {
        Other,
        Mark,
        Hiragana,
        Katakana,
        Kanji,
    }
}
