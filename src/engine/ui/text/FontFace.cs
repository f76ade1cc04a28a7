using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;
using Face = HarfBuzzSharp.Face;
using Font = HarfBuzzSharp.Font;

namespace CaseWorkshop.Engine.UI;

/// <summary>
/// One font file, open both for drawing its glyphs and for shaping text with it: the shipped face of a weight, or a face of
/// this machine that has the characters the shipped one lacks.
/// </summary>
internal sealed class FontFace
{
    private static readonly Dictionary<FontWeight, FontFace> Shipped = [];
    private static readonly Dictionary<string, FontFace> OfMachine = [];
    private static readonly Dictionary<(FontWeight, int), FontFace> ForCharacter = [];
    private static readonly Buffer Buffer = new();

    private readonly Font shaper;
    private readonly SKFont font;
    private readonly float unitsPerEm;

    private FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        font = new SKFont(typeface) { Hinting = SKFontHinting.None };
        // A face whose file cannot be read shapes every character as the empty box, as it would draw it.
        var blob = typeface.OpenStream(out var index) is { } file ? file.ToHarfBuzzBlob() : Blob.Empty;
        using var face = new Face(blob, index);
        unitsPerEm = Math.Max(1, face.UnitsPerEm);
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    /// <summary>
    /// The shipped face of the weight if it has the character, else one of this machine's that has it. Where the machine
    /// has a script's font in several weights, the letters match the weight of ours around them.
    /// </summary>
    public static FontFace For(FontWeight weight, int codePoint)
    {
        if (!ForCharacter.TryGetValue((weight, codePoint), out var face))
        {
            var shipped = ShippedFace(weight);
            var style = new SKFontStyle(WeightOf(weight), SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            ForCharacter[(weight, codePoint)] = face = shipped.Has(codePoint)
                ? shipped
                : SKFontManager.Default.MatchCharacter("", style, [], codePoint) is { } found ? OfFamily(found) : shipped;
        }

        return face;
    }

    /// <summary>
    /// Lays the characters out in a row and gives each of its glyphs and where they go, as shares of the font size. A glyph
    /// belongs to the character that its cluster starts at; characters merged into the cluster before them get none.
    /// </summary>
    public void Shape(ReadOnlySpan<int> codePoints, List<ShapedGlyph> glyphs)
    {
        Buffer.ClearContents();
        Buffer.ClusterLevel = ClusterLevel.MonotoneCharacters;
        Buffer.AddCodepoints(codePoints);
        Buffer.GuessSegmentProperties();
        shaper.Shape(Buffer);
        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var (info, position) = (infos[i], positions[i]);
            glyphs.Add(new ShapedGlyph(
                Glyph.Of(this, (ushort)info.Codepoint),
                (int)info.Cluster,
                position.XAdvance / unitsPerEm,
                new Vector2(position.XOffset, position.YOffset) / unitsPerEm));
        }
    }

    private static SKFontStyleWeight WeightOf(FontWeight weight) => weight switch
    {
        FontWeight.SemiBold => SKFontStyleWeight.SemiBold,
        FontWeight.ExtraBold => SKFontStyleWeight.ExtraBold,
        _ => SKFontStyleWeight.Bold,
    };

    private static FontFace ShippedFace(FontWeight weight)
    {
        if (!Shipped.TryGetValue(weight, out var face))
        {
            var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
            Shipped[weight] = face = new FontFace(SKTypeface.FromFile(file) ?? SKTypeface.Default);
        }

        return face;
    }

    /// <summary>One face for each font of the machine, however many characters lead to it.</summary>
    private static FontFace OfFamily(SKTypeface typeface)
    {
        var key = $"{typeface.FamilyName}/{typeface.FontWeight}/{typeface.FontWidth}/{typeface.FontSlant}";
        if (!OfMachine.TryGetValue(key, out var face))
        {
            OfMachine[key] = face = new FontFace(typeface);
        }

        return face;
    }
}

/// <summary>A glyph as shaped: the character it stands for, how far it moves the pen and how far it sits off the pen.</summary>
internal readonly record struct ShapedGlyph(Glyph Glyph, int Cluster, float Advance, Vector2 Offset);
