namespace CaseWorkshop.Engine.UI;

/// <summary>
/// One texture that holds all small pictures and glyphs on shelves, so that a whole screen takes few draw calls.
/// When it has run full it starts over with the next frame, and whatever is still shown is rasterised again.
/// </summary>
internal static class Atlas
{
    private const int Side = 2048;
    private const int LargestArea = 360 * 360;
    private const int ShelfStep = 8;

    private static readonly List<(int Y, int Height, int Used)> Shelves = [];
    private static Texture? page;
    private static Patch white;
    private static bool isFull;

    public static int Edition { get; private set; } = 1;

    public static Patch White
    {
        get
        {
            if (white.Edition != Edition)
            {
                white = Add(Texture.White);
                white = white with { Uv = new Rect(white.Uv.Center.X, white.Uv.Center.Y, 0, 0) };
            }

            return white;
        }
    }

    public static bool Takes(Vector2 size) => size.X * size.Y <= LargestArea && MathF.Max(size.X, size.Y) <= Side / 2;

    /// <summary>Call between frames, when no draw call points into the page.</summary>
    public static void StartOverIfFull()
    {
        if (isFull)
        {
            Shelves.Clear();
            Edition++;
            isFull = false;
        }
    }

    public static Patch Add(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (!Takes(new(width, height)) || Reserve(width + 2, height + 2) is not var (x, y))
        {
            return Patch.Whole(picture) with { Edition = Edition };
        }

        page ??= new Texture(Side, Side) { IsOnlyDrawn = true };
        page.Stamp(WithRim(picture), x, y);
        var uv = new Rect((x + 1f) / Side, (y + 1f) / Side, (float)width / Side, (float)height / Side);
        return new Patch(page, uv) { Edition = Edition };
    }

    /// <summary>Repeats the outermost texels once, so that filtering never reaches a neighbour.</summary>
    private static Texture WithRim(Texture picture)
    {
        var framed = new Texture(picture.Width + 2, picture.Height + 2);
        for (var row = 0; row < framed.Height; row++)
        {
            var from = picture.Row(Math.Clamp(row - 1, 0, picture.Height - 1));
            var to = framed.Row(row);
            from.CopyTo(to[1..]);
            to[0] = from[0];
            to[^1] = from[^1];
        }

        return framed;
    }

    private static (int X, int Y)? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (var i = 0; i < Shelves.Count; i++)
        {
            var shelf = Shelves[i];
            if (shelf.Height >= height && shelf.Height <= shelfHeight * 3 / 2 && shelf.Used + width <= Side)
            {
                Shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Y);
            }
        }

        var top = Shelves.Count == 0 ? 0 : Shelves[^1].Y + Shelves[^1].Height;
        if (top + shelfHeight > Side)
        {
            isFull = true;
            return null;
        }

        Shelves.Add((top, shelfHeight, width));
        return (0, top);
    }
}
