using System.Diagnostics.CodeAnalysis;

namespace CaseWorkshop.Core;

public static partial class CCTool
{
    private const float FaintestAlpha = 0.004f;

    [return: NotNullIfNotNull(nameof(texture))]
    public static Sprite? TextureToSprite(Texture? texture) => texture is null ? null : new(texture);

    /// <summary>The image never becomes fully transparent.</summary>
    public static void SetImageAlpha(Image? image, float alpha)
    {
        if (!image.Exists())
        {
            Log.Error("找不到图片");
            return;
        }

        image.Alpha = alpha <= 0 ? FaintestAlpha : alpha;
    }

    public static void SetImageOpacity(Image image, float alpha) => image.Alpha = alpha;

    public static Vector2 GetWindowSize() => Screen.Size / (Stage.Find<Canvas>()?.ScaleFactor ?? 1);

    public static Sprite? GetSprite(string file) => TextureToSprite(TextureAssetUtils.Read(file));

    /// <summary>Shows a picture file as large as fits a box. False when there is no image or no such picture.</summary>
    public static bool SetImageSprite(Image? image, string file, Vector2 box)
    {
        if (!image.Exists() || GetSprite(file) is not { } sprite)
        {
            return false;
        }

        image.Sprite = sprite;
        image.Box.Size = sprite.Size * MathF.Min(box.X / sprite.Size.X, box.Y / sprite.Size.Y);
        return true;
    }
}
