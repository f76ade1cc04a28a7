namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// A picture in memory, bottom row first. Whoever edits <see cref="Texels"/> says where with
/// <see cref="Changed(TexelArea)"/>, and the renderer uploads only that.
/// </summary>
public sealed class Texture
{
    private readonly List<(Texture Picture, int X, int Y)> stamps = [];
    private Texel[]? texels;
    private TexelArea changed;

    public Texture(int width, int height, Color? fill = null)
    {
        (Width, Height) = (width, height);
        texels = new Texel[width * height];
        if (fill is { } color)
        {
            Fill(color);
        }
    }

    public static Texture White { get; } = new(1, 1, Color.White) { Name = "white" };

    public static Texture Black { get; } = new(1, 1, Color.Black) { Name = "black" };

    public static Texture Clear { get; } = new(1, 1, Color.Clear) { Name = "clear" };

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    /// <exception cref="InvalidOperationException">They have been let go, see <see cref="IsOnlyDrawn"/>.</exception>
    public Texel[] Texels => texels ?? throw new InvalidOperationException($"The texels of the texture '{Name}' have been let go.");

    /// <summary>
    /// Marks a picture that nothing reads back, such as the atlas: once the renderer holds a copy of it, the texels here
    /// are let go, and what is <see cref="Stamp"/>ed in afterwards goes straight to that copy. Without a renderer they stay.
    /// </summary>
    public bool IsOnlyDrawn { get; set; }

    /// <summary>False once the renderer's copy is the only one.</summary>
    public bool HasTexels => texels is not null;

    /// <summary>True once its owner is done with the picture; see <see cref="LetGo"/>.</summary>
    public bool IsLetGo { get; private set; }

    /// <summary>Tiles the picture instead of stretching its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>Keeps smaller copies for drawing it much reduced. Not for a picture that changes often.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get => Texels[y * Width + x].ToColor();
        set
        {
            Texels[y * Width + x] = Texel.From(value);
            Changed(new(x, y, 1, 1));
        }
    }

    /// <summary>A picture given by its colour at each texture coordinate. Rows are worked out in parallel.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        Parallel.For(0, height, BackgroundWork.Here, y =>
        {
            for (var x = 0; x < width; x++)
            {
                texture.Texels[y * width + x] = Texel.From(colorAt(new((x + 0.5f) / width, (y + 0.5f) / height)));
            }
        });
        return texture;
    }

    public Span<Texel> Row(int y) => Texels.AsSpan(y * Width, Width);

    /// <summary>The colour at a texture coordinate, blended between the four nearest texels.</summary>
    public Color Sample(Vector2 uv)
    {
        float x = uv.X * Width - 0.5f, y = uv.Y * Height - 0.5f;
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        var below = Vector4.Lerp(Fetch(left, bottom), Fetch(left + 1, bottom), x - left);
        var above = Vector4.Lerp(Fetch(left, bottom + 1), Fetch(left + 1, bottom + 1), x - left);
        return Color.From(Vector4.Lerp(below, above, y - bottom) / 255);
    }

    public void Fill(Color color)
    {
        Array.Fill(Texels, Texel.From(color));
        Changed();
    }

    public Texture Copy()
    {
        var copy = new Texture(Width, Height) { Name = Name, Repeats = Repeats, Mipmaps = Mipmaps };
        Texels.CopyTo(copy.Texels, 0);
        return copy;
    }

    /// <summary>Copies a whole picture in, with its lower left corner at a texel. The picture must not change afterwards.</summary>
    public void Stamp(Texture picture, int x, int y)
    {
        if (texels is null)
        {
            stamps.Add((picture, x, y));
            Version++;
            return;
        }

        for (var row = 0; row < picture.Height; row++)
        {
            picture.Row(row).CopyTo(Row(y + row)[x..]);
        }

        Changed(new(x, y, picture.Width, picture.Height));
    }

    public void Changed() => Changed(new(0, 0, Width, Height));

    public void Changed(TexelArea area)
    {
        changed = changed.Union(area);
        Version++;
    }

    /// <summary>For the renderer: all that has changed since it last asked.</summary>
    public TexelArea TakeChanges()
    {
        var area = changed;
        changed = default;
        return area;
    }

    /// <summary>For the renderer: the pictures stamped in since it last asked, once the texels are let go.</summary>
    public (Texture Picture, int X, int Y)[] TakeStamps()
    {
        if (stamps.Count == 0)
        {
            return [];
        }

        var taken = stamps.ToArray();
        stamps.Clear();
        return taken;
    }

    /// <summary>
    /// For an owner that is done with a large picture that nothing shows again, though a material or a list may still
    /// hold it: its texels go at once, and the renderer frees its copy once a frame has been drawn without it, rather than
    /// when the collector finds the picture gone. Drawn again, it would be blank.
    /// </summary>
    public void LetGo()
    {
        (texels, changed, IsLetGo) = (null, default, true);
        stamps.Clear();
    }

    /// <summary>For the renderer, once its copy is complete: lets go of the texels of a picture that is only drawn.</summary>
    public void LetGoOfTexels()
    {
        if (IsOnlyDrawn)
        {
            (texels, changed) = (null, default);
        }
    }

    private Vector4 Fetch(int x, int y)
    {
        var texel = Texels[Inside(y, Height) * Width + Inside(x, Width)];
        return new(texel.R, texel.G, texel.B, texel.A);
    }

    private int Inside(int index, int count) => Repeats ? (index % count + count) % count : Math.Clamp(index, 0, count - 1);
}
