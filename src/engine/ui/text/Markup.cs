using System.Globalization;
using System.Text;

namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Turns a label's text into letters. It knows the tags color=#rrggbb, size=30, b and icon=UI/Icons/coin in angle brackets,
/// and shows an emoji as the picture "UI/Emoji/" + its code in hexadecimal where there is one.
/// </summary>
internal sealed class Markup(FontWeight weight, List<Letter> letters)
{
    private const int FirstEmoji = 0x2600;
    private const int EmojiSelector = 0xFE0F;

    private readonly Stack<Color> colors = [];
    private float? size;
    private bool bold;

    public void Read(ReadOnlySpan<char> text, bool useTags)
    {
        while (!text.IsEmpty)
        {
            var tagEnd = useTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && TryApply(text[1..tagEnd].ToString()))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value is not ('\r' or EmojiSelector))
            {
                Add(rune.Value, rune.Value >= FirstEmoji ? Sprite.Find($"UI/Emoji/{rune.Value:x}") : null);
            }
        }
    }

    private void Add(int codePoint, Sprite? picture)
    {
        var face = picture is null && codePoint >= ' ' ? FaceOf(codePoint) : null;
        letters.Add(new Letter(codePoint, face, picture, colors.Count > 0 ? colors.Peek() : default(Color?), size));
    }

    /// <summary>A mark sits on the letter before it, so it comes from that letter's face wherever that face has it.</summary>
    private FontFace FaceOf(int codePoint)
    {
        var isMark = Rune.GetUnicodeCategory(new Rune(codePoint)) is UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;
        return isMark && letters.Count > 0 && letters[^1].Face is { } before && before.Has(codePoint)
            ? before
            : FontFace.For(bold ? FontWeight.ExtraBold : weight, codePoint);
    }

    private bool TryApply(string tag)
    {
        switch (tag.Split('=', 2))
        {
            case ["color", var value] when Color.TryHex(value, out var color):
                colors.Push(color);
                return true;
            case ["/color"]:
                colors.TryPop(out _);
                return true;
            case ["size", var value] when float.TryParse(value, CultureInfo.InvariantCulture, out var points):
                size = points;
                return true;
            case ["/size"]:
                size = null;
                return true;
            case ["b" or "/b"]:
                bold = tag == "b";
                return true;
            case ["icon", var path] when Sprite.Find(path) is { } picture:
                Add(FirstEmoji, picture);
                return true;
            default:
                return false;
        }
    }
}
