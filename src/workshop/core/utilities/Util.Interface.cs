/*
 * Sets sprites by path and gives interface objects a standard place and size.
 */
namespace CaseWorkshop.Core;

public static partial class Util
{
    private const float IconSide = 100;

    /// <summary>A missing sprite is logged, and the image stays as it is.</summary>
    public static void SetSprite(Image image, string path, bool nativeSize = false)
    {
        if (Sprite.Find(path) is not { } sprite)
        {
            Faults.Report($"{path} : not sprite");
            return;
        }

        image.Sprite = sprite;
        if (nativeSize)
        {
            // Comes after the assignment, because the native size is that of the sprite now shown.
            image.UseNativeSize();
        }
    }

    public static void SetSpriteWithRealPath(Image image, string path, bool nativeSize = false) =>
        SetSprite(image, path, nativeSize);

    public static void SetAnchorCenter(SceneObject thing)
    {
        // Any object is moved to its parent's origin, but only one with a Box is also pinned.
        thing.LocalPosition = Vector3.Zero;
        if (thing.Has<Box>())
        {
            thing.Pinned(Anchor.Center);
        }
    }

    /// <summary>
    /// Makes the Box 100 by 100; an object without one is left alone.
    /// </summary>
    public static void SetWidthHeight(SceneObject thing) => thing.Find<Box>()?.Size = new(IconSide);
}
