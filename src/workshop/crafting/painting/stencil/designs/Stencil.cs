namespace CaseWorkshop.Crafting;

/// <summary>
/// One design on one model; every list has an entry for each layer. A layer's sheet is cut when it is first asked for, or
/// ahead of that in the background (<see cref="Prepare"/>), and kept until it is let go of or <see cref="Unload"/>.
/// </summary>
/// <param name="folder">Holds a drawing for each layer, named from 1: black is cut out, and white is left standing.</param>
/// <param name="colors">The palette's colour index for each layer.</param>
public sealed class Stencil(string folder, int[] colors, StencilCutter cutter)
{
    /// <summary>The share of a layer's holes that has to be sprayed.</summary>
    private const float Enough = 0.97f, EnoughWhenImproved = 0.96f;

    private Task<StencilCutter.Sheet>?[] cutting = new Task<StencilCutter.Sheet>?[colors.Length];
    private bool cutWithDrawings;

    /// <summary>The model's outline, while layers remain to be cut to it.</summary>
    private Task<Texture>? outline;

    public string Name => Path.GetFileName(folder);

    public int[] ColorIndex => colors;

    /// <summary>Opaque where paint passes.</summary>
    public IReadOnlyList<Texture> MaskTextures => Each(sheet => sheet.Holes);

    /// <summary>The pictures of the papers.</summary>
    public IReadOnlyList<Texture> MatTextures => Each(sheet => sheet.Paper);

    /// <summary>The holes as drawn, running on over the edges of the case; every layer's is cut at once.</summary>
    public Texture[] StencilImprove_Aplha
    {
        get
        {
            Prepare(withDrawings: true);
            return Array.ConvertAll(cutting, layer => layer!.Result.Drawing!);
        }
    }

    /// <summary>The sprayed texels of the counting layer that complete a layer.</summary>
    public IReadOnlyList<int> AlphaPixes => Each(sheet => Texels(sheet.OpenShare * Enough));

    public IReadOnlyList<int> StencilImprove_AlphaPixes => Each(sheet => Texels(sheet.OpenShare * EnoughWhenImproved));

    /// <summary>How many layers have a sheet that is cut, or being cut, and not yet let go of.</summary>
    public int SheetsHeld =>
        cutting.Count(layer => layer is not null && !(layer.IsCompletedSuccessfully && layer.Result.Holes == Texture.Clear));

    /// <summary>
    /// Starts cutting the first sheet on the content threads, so that laying it does not hold up a frame. The others are
    /// each cut while the one before is sprayed, so that no more than two sheets are held at a time.
    /// </summary>
    /// <param name="withDrawings">Whether the drawings are to be kept: only the improved stencil shows them, all at once, so
    /// then every sheet is cut now.</param>
    public void Prepare(bool withDrawings)
    {
        if (withDrawings && !cutWithDrawings)
        {
            (cutWithDrawings, cutting) = (true, new Task<StencilCutter.Sheet>?[colors.Length]);
        }

        for (var layer = 0; layer < (withDrawings ? colors.Length : 1); layer++)
        {
            Prepare(layer);
        }
    }

    public void Unload() => (cutting, outline) = (new Task<StencilCutter.Sheet>?[colors.Length], null);

    /// <summary>
    /// Lets go of the holes and the paper of a layer that has been sprayed and peeled, which nothing shows again: the
    /// later layers' sheets take their place, and only the share of holes is kept.
    /// </summary>
    public void LetGoOfSheet(int layer)
    {
        if (cutting[layer] is { IsCompletedSuccessfully: true } cut && cut.Result.Holes != Texture.Clear)
        {
            var sheet = cut.Result;
            sheet.Holes.LetGo();
            sheet.Paper.LetGo();
            cutting[layer] = Task.FromResult(sheet with { Holes = Texture.Clear, Paper = Texture.Clear });
        }
    }

    private static int Texels(float share) => (int)(share * Workpiece.FullSize * Workpiece.FullSize);

    /// <summary>
    /// Cuts a layer on the content threads, to the outline that the design's layers share. A worker that comes to wait
    /// for the outline while it is still queued works it out itself, so none waits for a thread.
    /// </summary>
    private void Prepare(int layer)
    {
        if (cutting[layer] is not null)
        {
            return;
        }

        var (withDrawings, shape) = (cutWithDrawings, outline ??= BackgroundWork.Compute(cutter.Outline));
        cutting[layer] = BackgroundWork.Compute(() => cutter.Cut(folder, layer, withDrawings, shape.Result));
        if (Array.TrueForAll(cutting, task => task is not null))
        {
            outline = null;
        }
    }

    /// <summary>A layer's sheet, with the next one started in the background.</summary>
    private StencilCutter.Sheet Sheet(int layer)
    {
        Prepare(layer);
        if (layer + 1 < colors.Length)
        {
            Prepare(layer + 1);
        }

        return cutting[layer]!.Result;
    }

    private LayerList<T> Each<T>(Func<StencilCutter.Sheet, T> pick) => new(colors.Length, layer => pick(Sheet(layer)));

    /// <summary>One entry for each layer, worked out when it is read.</summary>
    private sealed class LayerList<T>(int count, Func<int, T> entry) : IReadOnlyList<T>
    {
        public int Count => count;

        public T this[int index] =>
            index >= 0 && index < count ? entry(index) : throw new ArgumentOutOfRangeException(nameof(index));

        public IEnumerator<T> GetEnumerator()
        {
            for (var index = 0; index < count; index++)
            {
                yield return entry(index);
            }
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
