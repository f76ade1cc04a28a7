/*
 * Arranges picture files in a grid, with each name below its picture, and saves the grids as
 * numbered PNG files. Write works out how many cells fit and splits the list into pages,
 * WriteSheet sizes and saves one page, and DrawCell fills one cell. An empty list writes no file.
 */
using SkiaSharp;

namespace CaseWorkshop.Playtest;

/// <summary>Lays pictures out side by side under their names, so that a folder can be judged at a glance.</summary>
public static class ContactSheets
{
    private const int SheetWidth = 1920;
    private const int SheetHeight = 1440;
    private const int CaptionHeight = 22;
    private const int Margin = 4;

    private static readonly SKColor Background = new(0x8F, 0x88, 0xAE);

    /// <summary>Writes "{prefix}-1.png" and as many further sheets as the pictures need.</summary>
    public static void Write(string prefix, IReadOnlyList<string> pictures, int cellWidth, int cellHeight)
    {
        // A cell must fit the sheet in both directions, or the page size is 0 and Chunk throws.
        // Cells of 384 by 683 give 5 columns and 2 rows, so 10 pictures a sheet.
        int columns = SheetWidth / cellWidth;
        int rows = SheetHeight / (cellHeight + CaptionHeight);
        int number = 0;
        foreach (string[] page in pictures.Chunk(columns * rows))
        {
            WriteSheet($"{prefix}-{++number}.png", page, Math.Min(columns, page.Length), cellWidth, cellHeight);
        }
    }

    private static void WriteSheet(string file, string[] pictures, int columns, int cellWidth, int cellHeight)
    {
        int rowHeight = cellHeight + CaptionHeight;
        // Rounds up, so that a part-filled row counts: 7 pictures in 5 columns make 11 / 5 = 2
        // rows.
        int rows = (pictures.Length + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * cellWidth, rows * rowHeight));
        surface.Canvas.Clear(Background);
        for (int i = 0; i < pictures.Length; i++)
        {
            var cell = SKRect.Create(i % columns * cellWidth, i / columns * rowHeight, cellWidth, cellHeight);
            DrawCell(surface.Canvas, pictures[i], cell);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    private static void DrawCell(SKCanvas canvas, string picture, SKRect cell)
    {
        using var image = SKImage.FromEncodedData(picture);
        var area = SKRect.Inflate(cell, -Margin, -Margin).AspectFit(new SKSize(image.Width, image.Height));
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        string name = Path.GetFileNameWithoutExtension(picture);
        using var font = new SKFont(SKTypeface.Default, 15);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Only ever shrinks: a name 472 wide in a cell of 240 has 236 to fill and halves the font
        // to 7.5. The inner Max keeps an empty name from dividing by zero.
        font.Size *= Math.Min(1, (cell.Width - Margin) / Math.Max(1, font.MeasureText(name)));
        canvas.DrawText(name, cell.MidX, cell.Bottom + font.Size, SKTextAlign.Center, font, paint);
    }
}
