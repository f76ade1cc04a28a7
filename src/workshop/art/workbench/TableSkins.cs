/*
 * Turns a list of pairs, a pattern and a mat colour, into four resources a skin: the table top,
 * the mat, a photo background and an icon. The resource set walks the list and hands each builder
 * over as a function under a numbered name. Workbench loads the first top and mat by those names.
 * The two materials wrap textures that are put together texel by texel, while the two sprites are
 * written as SVG around the same pattern and colour.
 */
namespace CaseWorkshop.Art;

/// <summary>The table skins. Each is a top and a cutting mat to match, a background for photos and an icon.</summary>
internal static class TableSkins
{
    /// <summary>
    /// One picture is 1000 by 1750 texels. Workbench spans it over 2 by 3.4 units, so a tile covers
    /// about 0.5 by 0.49 and looks nearly square.
    /// </summary>
    private const int TileTexels = 250, TilesAcross = 4, TilesAlong = 7;

    /// <summary>
    /// Must equal the ground colour of the loaded mat picture, because MatMaterial measures each
    /// texel's red against it. A skin with this very colour keeps the picture as it is.
    /// </summary>
    private static readonly Color Mint = "#7CDCC8";

    /// <summary>
    /// The position gives the number in the resource names, so moving an entry renames its skin and
    /// those after it.
    /// </summary>
    private static readonly (Func<Pattern> Top, Color Mat)[] All =
    [
        (() => Prints.Maple, Mint),
        (() => Prints.MintDots, "#FFA3B5"),
        (() => Prints.CandyStripes, "#7CCDF0"),
        (() => Prints.Gingham, "#FFCB66"),
        (() => Prints.Terrazzo, "#FFA588"),
        (() => Prints.Walnut, "#86CC8E"),
        (() => Prints.PinkMarble, "#B9A0F2"),
        (() => Prints.Beach, "#45BFCB"),
        (() => Prints.RainbowTiles, "#9FB0F5"),
        (() => Prints.Clouds, "#FBA9D0"),
        (() => Prints.Galaxy, "#8A74E6"),
        (() => Prints.GoldLeaf, "#B8487E"),
    ];

    /// <summary>
    /// Index 0 becomes 001. Only its table top is drawn as planks by Birch; its photo background
    /// and icon still use the pattern from the list.
    /// </summary>
    [ResourceSet]
    private static IEnumerable<Resource> Resources() => All.SelectMany((skin, i) => new[]
    {
        Resource.Of($"_Table/Table_{i + 1:D3}", () => TopMaterial(i == 0 ? Birch() : TopPicture(skin.Top()))),
        Resource.Of($"_Table/Mat_{i + 1:D3}", () => MatMaterial(skin.Mat)),
        Resource.Of($"UI/skins/table_{i + 1:D3}", () => PhotoBackground(skin.Top(), skin.Mat)),
        Resource.Of($"UI/SKin/Table_{i + 1:D3}", () => Icon(skin.Top(), skin.Mat)),
    });

    /// <summary>The picture spans the table once, and is only drawn. The tint of the light is in the mesh.</summary>
    private static Material TopMaterial(Texture picture)
    {
        picture.IsOnlyDrawn = true;
        return new("Unlit") { Texture = picture };
    }

    private static Texture Birch() => WoodPicture.Build(light: "#FBDDB0", dark: "#EBB884", seam: "#C98F68");

    private static Texture TopPicture(Pattern top)
    {
        var tile = top.ToTile(TileTexels);
        // It has to repeat, because the table mesh reaches 4.32 units to each side, which takes u
        // from about -1.66 to 2.66.
        var picture = new Texture(TilesAcross * TileTexels, TilesAlong * TileTexels) { Repeats = true };
        // Each step copies one row of one tile. Step 7 gives y 1 and column 3, and so fills texels
        // 750 to 999 of row 1.
        for (var i = 0; i < picture.Height * TilesAcross; i++)
        {
            var (y, column) = Math.DivRem(i, TilesAcross);
            tile.Row(y % TileTexels).CopyTo(picture.Row(y)[(column * TileTexels)..]);
        }

        return picture;
    }

    /// <summary>The mat is drawn in mint with white lines. Its red tells how much of a line a texel holds.</summary>
    private static Material MatMaterial(Color color)
    {
        var picture = Sprite.Load("Workbench/mat").Texture;
        if (color != Mint)
        {
            // Red 124, that of Mint, gives fraction 0 and thus the plain mat colour; red 255 gives
            // 1, the lightest, for a full line. The edges of lines fall between, so they stay
            // smooth.
            var byRed = Enumerable.Range(0, 256)
                .Select(red => Texel.From(color.Lighter(Num.Fraction(Mint.R, 1, red / 255f)))).ToArray();
            // The recolouring overwrites texels in place, so it works on a copy and leaves the
            // loaded picture mint.
            picture = picture.Copy();
            picture.IsOnlyDrawn = true;
            foreach (ref var texel in picture.Texels.AsSpan())
            {
                texel = byRed[texel.R];
            }
        }

        return new Material("Toy") { Texture = picture }.Set("_Gloss", 0.15f);
    }

    /// <summary>
    /// The clip sits on the outer group, so the rounded corners stay upright while the mat turns by
    /// 5 degrees inside them. The mat runs past the top and bottom so that the turn bares no end of
    /// it.
    /// </summary>
    private static Sprite PhotoBackground(Pattern top, Color mat) => Sprite.FromSvg(424, 424, $"""
        <clipPath id="photo"><rect width="424" height="424" rx="16"/></clipPath>
        <radialGradient id="mat" cx=".4" cy=".35" r=".8">
          <stop stop-color="{mat.Lighter(0.5f)}"/><stop offset="1" stop-color="{mat}"/>
        </radialGradient>
        {top.Cover(424, 424, tile: 140, cornerRadius: 16)}
        <g clip-path="url(#photo)">
          <g transform="rotate(5 212 212)">
            <rect x="88" y="-30" width="262" height="490" fill="#5A3A5A" opacity=".22"/>
            <rect x="81" y="-40" width="262" height="500" fill="url(#mat)"/>
            <path d="M96 -20V440M328 -20V440" stroke="#fff" stroke-opacity=".55" stroke-width="3" stroke-dasharray="12 10"/>
          </g>
        </g>
        """);

    /// <summary>
    /// The front edge is drawn first and reaches down to 152, the top only to 136, which leaves a
    /// strip of 16 showing. The outline follows the pattern, which would otherwise cover its inner
    /// half.
    /// </summary>
    private static Sprite Icon(Pattern top, Color mat) => Sprite.FromSvg(200, 200, $"""
        <g stroke="{Theme.Ink}" stroke-width="4" stroke-linejoin="round">
          <path d="M36 140H60L55 176Q47 182 39 176ZM140 140H164L161 176Q153 182 145 176Z" fill="{mat}"/>
          <rect x="14" y="44" width="172" height="108" rx="20" fill="{top.Ground * "#C9B0CC"}"/>
        </g>
        <g transform="translate(14 30)">
          {top.Cover(172, 106, tile: 106, cornerRadius: 20)}
          <rect width="172" height="106" rx="20" fill="none" stroke="{Theme.Ink}" stroke-width="4"/>
          <path d="M10 30Q10 10 30 10H52" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" opacity=".7"/>
        </g>
        """);
}
