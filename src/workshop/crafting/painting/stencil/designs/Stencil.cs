namespace CaseWorkshop.Crafting;

/// <summary>
/// One design on one model; every array has an entry for each layer. Its sheets are cut when they are first asked for, or
/// ahead of that in the background (<see cref="Prepare"/>), and kept until <see cref="Unload"/>.
/// </summary>
/// <param name="folder">Holds a drawing for each layer, named from 1: black is cut out, and white is left standing.</param>
/// <param name="colors">The palette's colour index for each layer.</param>
public sealed class Stencil(string folder, int[] colors, StencilCutter cutter)
{
    /// <summary>The share of a layer's holes that has to be sprayed.</summary>
    private const float Enough = 0.97f, EnoughWhenImproved = 0.96f;

    private Task<StencilCutter.Sheet[]>? cutting;
    private bool cutWithDrawings;

    public string Name => Path.GetFileName(folder);

    public int[] ColorIndex => colors;

    /// <summary>Opaque where paint passes.</summary>
    public Texture[] MaskTextures => Each(sheet => sheet.Holes);

    /// <summary>The pictures of the papers.</summary>
    public Texture[] MatTextures => Each(sheet => sheet.Paper);

    /// <summary>The holes as drawn, running on over the edges of the case.</summary>
    public Texture[] StencilImprove_Aplha => Array.ConvertAll(Sheets(withDrawings: true), sheet => sheet.Drawing!);

    /// <summary>The sprayed texels of the counting layer that complete a layer.</summary>
    public int[] AlphaPixes => Each(sheet => Texels(sheet.OpenShare * Enough));

    public int[] StencilImprove_AlphaPixes => Each(sheet => Texels(sheet.OpenShare * EnoughWhenImproved));

    /// <summary>Starts cutting the sheets on the content threads, so that laying the first one does not hold up a frame.</summary>
    /// <param name="withDrawings">Whether the drawings are to be kept: only the improved stencil shows them.</param>
    public void Prepare(bool withDrawings)
    {
        if (cutting is null || (withDrawings && !cutWithDrawings))
        {
            cutWithDrawings = withDrawings;
            cutting = BackgroundWork.Compute(() => cutter.Cut(folder, colors.Length, withDrawings));
        }
    }

    public void Unload() => cutting = null;

    /// <summary>
    /// Lets go of the holes and the paper of a layer that has been sprayed and peeled, which nothing shows again: the
    /// later layers' sheets take their place, and only the share of holes is kept.
    /// </summary>
    public void LetGoOfSheet(int layer)
    {
        if (cutting is { IsCompletedSuccessfully: true } cut)
        {
            var sheets = cut.Result;
            sheets[layer] = sheets[layer] with { Holes = Texture.Clear, Paper = Texture.Clear };
        }
    }

    private static int Texels(float share) => (int)(share * Workpiece.FullSize * Workpiece.FullSize);

    private T[] Each<T>(Converter<StencilCutter.Sheet, T> pick) => Array.ConvertAll(Sheets(withDrawings: false), pick);

    /// <summary>Only the improved stencil shows the drawings themselves; it asks for them before anything else.</summary>
    private StencilCutter.Sheet[] Sheets(bool withDrawings)
    {
        Prepare(withDrawings);
        return cutting!.Result;
    }
}
