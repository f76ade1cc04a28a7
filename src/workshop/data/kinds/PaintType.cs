namespace CaseWorkshop.Data;

/// <summary>The tool mode that the main scene is in.</summary>
public enum PaintType
{
    Glue = 0,
    Paint = 1,
    Dry = 2,
    Sticker_2D = 3,
    Sticker_3D = 4,
    MarkPen = 5,
    Compelete = 6,
    Glitter = 7,
    Acrylic = 8,
    PopItPaint = 9,
    PopItDry = 10,
}
