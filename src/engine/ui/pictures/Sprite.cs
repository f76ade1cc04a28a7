namespace CaseWorkshop.Engine.UI;

/// <summary>
/// A picture for the interface: an SVG drawing, rasterised when first shown and as sharp as the window needs, or a
/// texture. An SVG file names its slicing border on its root element: data-border="left bottom right top".
/// </summary>
public sealed class Sprite
{
    private const int TextureSide = 256;
    private const int PreviewSide = 160;
    private const int ZoomStepsPerDoubling = 3;

    private readonly VectorArt? art;
    private readonly Dictionary<int, Patch> rasters = [];
    private float rasterDensity;
    private Texture? texture;

    /// <param name="area">The part of the texture to show, in texture coordinates; all of it by default.</param>
    public Sprite(Texture texture, Rect? area = null)
    {
        this.texture = texture;
        Area = area ?? new(0, 0, 1, 1);
        Size = new Vector2(texture.Width, texture.Height) * Area.Size;
        Name = texture.Name;
    }

    private Sprite(VectorArt art)
    {
        this.art = art;
        Size = art.Size;
        Border = art.Border;
    }

    /// <summary>For a resource, the last part of its path.</summary>
    public string Name { get; set; } = "";

    /// <summary>The size that it was drawn for, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size while the middle stretches.</summary>
    public Edges Border { get; set; }

    public bool IsSliced => Border != default;

    /// <summary>The part of <see cref="Texture"/> that it shows.</summary>
    public Rect Area { get; } = new(0, 0, 1, 1);

    /// <summary>Its texels, for decals and materials. They are the same with or without a window.</summary>
    public Texture Texture => texture ??= ToTexture(Math.Max(TextureSide, (int)MathF.Max(Size.X, Size.Y)));

    public static Sprite Load(string path) => Assets.Load<Sprite>(path);

    /// <summary>The sprite at a resource path, or null without complaint.</summary>
    public static Sprite? Find(string path) => Assets.Find<Sprite>(path);

    /// <summary>From a whole SVG document.</summary>
    public static Sprite FromSvg(string svg) => new(new VectorArt(svg));

    /// <summary>
    /// From code that draws the picture at a number of texels, which is asked for them only when and as large as it is
    /// shown. It may be called from any thread.
    /// </summary>
    /// <param name="size">The size that it is drawn for, in canvas units.</param>
    /// <param name="draw">Gives a new texture of the given width and height.</param>
    public static Sprite Drawn(Vector2 size, Func<int, int, Texture> draw) => new(new VectorArt(size, draw));

    /// <summary>From SVG shapes in a frame of the given size.</summary>
    public static Sprite FromSvg(float width, float height, string shapes) => FromSvg(FormattableString.Invariant(
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{shapes}</svg>"""));

    public Sprite Sliced(Edges border)
    {
        Border = border;
        return this;
    }

    /// <summary>A new texture of a drawing, with the given number of texels along its longer side.</summary>
    public Texture ToTexture(int longSide)
    {
        var made = art is null ? Texture.Copy() : art.Rasterise(longSide / MathF.Max(Size.X, Size.Y));
        (made.Name, made.Mipmaps) = (Name, true);
        return made;
    }

    /// <summary>Texels for showing it on a canvas of some density, enlarged by a zoom.</summary>
    public Patch PatchFor(float density, float zoom = 1)
    {
        if (art is null)
        {
            return new(Texture, Area);
        }

        var step = StepFor(density * zoom);
        if (!Atlas.Takes(Size * ScaleOf(step)))
        {
            // Only fine detail is worth more texels than a small window has pixels.
            var scale = ScaleOf(StepFor(density * zoom * Math.Clamp(Screen.PixelScale, 1 / CanvasPainter.Oversampling, 1)));
            if (LargeRasters.Of(art, scale) is { } large)
            {
                return Patch.Whole(large);
            }

            step = StepFor(PreviewSide / MathF.Max(Size.X, Size.Y));
        }

        if (rasterDensity != Screen.PixelScale)
        {
            rasterDensity = Screen.PixelScale;
            rasters.Clear();
        }

        if (rasters.TryGetValue(step, out var patch) && !patch.IsStale)
        {
            return patch;
        }

        return Rasterise(art, step);
    }

    /// <summary>Draws a raster that is missing, or has a canvas's paint draw it; see <see cref="RasterBatch"/>.</summary>
    private Patch Rasterise(VectorArt art, int step)
    {
        var scale = ScaleOf(step);
        if (RasterBatch.Defer(this, step, () => art.Rasterise(scale), raster => rasters[step] = Atlas.Add(raster)))
        {
            return Atlas.White;
        }

        return rasters[step] = Atlas.Add(art.Rasterise(scale));
    }

    /// <summary>Sizes go in steps, so that a box or a window that is being resized is not rasterised at every size on the way.</summary>
    private static int StepFor(float scale) => (int)MathF.Ceiling(MathF.Log2(MathF.Max(scale, 0.05f)) * ZoomStepsPerDoubling - 0.1f);

    private static float ScaleOf(int step) => float.Exp2((float)step / ZoomStepsPerDoubling);

    [ResourceFile(".svg")]
    private static Sprite Read(string file) =>
        new(new VectorArt(File.ReadAllText(file))) { Name = Path.GetFileNameWithoutExtension(file) };

    [Resource(Assets.Neutral)]
    private static Sprite Nothing() => new(Texture.Clear);
}
