namespace CaseWorkshop.Services;

/// <summary>Makes the picture that is shared of a case, lying askew on a table, and hands it to the share sheet.</summary>
public static class SharePhoto
{
    private const string FileName = "Image.png";
    private const int Side = 768;

    /// <summary>The size of the rough copy that the sheet shows at once, while the picture itself is being made.</summary>
    private const int SketchSide = 128;
    private const float Degrees = 17;

    /// <summary>Leaves the room that the case's corners need once it is turned.</summary>
    private static readonly Rect CaseArea = new(0.07f, 0.07f, 0.86f, 0.86f);
    private static readonly Rect Whole = new(0, 0, 1, 1);
    private static readonly Rect ShadowArea = new(0.02f, -0.02f, 1, 1);
    private static readonly Vector2 ShadowSoftness = new(0.012f);

    /// <param name="onShared">Called only if the player goes through with it.</param>
    public static ShareSheet Share(Sprite table, Texture photo, Action onShared) => Share(Make(table, photo), onShared);

    /// <summary>Opens the sheet on a picture already made, or still being made, as a photo shared again is.</summary>
    public static ShareSheet Share(Made made, Action onShared) =>
        ShareSheet.Open(made.Sketch, made.Picture, FileName, MLStringDefine.ShareUrl, onShared);

    /// <summary>
    /// The picture takes longer than a frame to make, and is made on the content threads. A small copy, made at once,
    /// stands in for it, so that the sheet never opens on an empty frame.
    /// </summary>
    public static Made Make(Sprite table, Texture photo) =>
        new(photo, Compose(table, photo, SketchSide), BackgroundWork.Compute(() => Compose(table, photo)));

    public static Texture Compose(Sprite table, Texture photo, int side = Side)
    {
        var upright = new Texture(side, side, Color.Clear);
        ImagePasses.DrawQuad(upright, photo, CaseArea);

        var picture = ImagePasses.Resize(table.ToTexture(side), side, side);
        var shadow = ImagePasses.Blur(upright, ShadowSoftness);
        ImagePasses.DrawQuad(picture, shadow, ShadowArea, tint: Theme.Ink.WithAlpha(0.35f), degrees: Degrees);
        ImagePasses.DrawQuad(picture, upright, Whole, degrees: Degrees);
        return picture;
    }

    /// <summary>The pictures made to share a photo: the rough copy, and the picture itself.</summary>
    public sealed record Made(Texture Photo, Texture Sketch, Task<Texture> Picture);
}
