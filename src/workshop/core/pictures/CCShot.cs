namespace CaseWorkshop.Core;

/// <summary>Screenshots through cameras. Where no camera is given, the main one takes the picture.</summary>
public static class CCShot
{
    private const float ReferenceHeight = 768;

    /// <summary>A part of the screen as the cameras draw it, one over the other in the order given.</summary>
    public static Texture CaptureCameras(Rect area, IEnumerable<Camera?> cameras)
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        foreach (var camera in cameras.Where(Existence.Exists))
        {
            picture = ImagePasses.Blend(picture, Render(camera, Screen.Size));
        }

        return Crop(picture, area);
    }

    public static Texture GetScreenShot(float ratio) => Render(null, Screen.Size * ratio);

    /// <summary>The middle strip of the screen, as wide as it would be on a screen 768 pixels high.</summary>
    public static Texture GetScreenShotWithWidth(float referenceWidth, Camera? camera = null) =>
        GetScreenShotWithRectaa(
            Rect.Around(Screen.Center, new(Screen.Height / ReferenceHeight * referenceWidth, Screen.Height)), camera);

    /// <summary>The camera's whole view drawn at the area's size, and read from the area's position.</summary>
    public static Texture GetScreenShotWithRect(Rect area, Camera? camera = null) => Crop(Render(camera, area.Size), area);

    /// <summary>A part of the camera's view at the screen's size.</summary>
    public static Texture GetScreenShotWithRectaa(Rect area, Camera? camera = null) => Crop(Render(camera, Screen.Size), area);

    public static Texture ScaleTexture(Texture source, int width, int height) => ImagePasses.Resize(source, width, height);

    /// <summary>Writes into the folder of temporary files and answers the path, or "" without a texture.</summary>
    public static string SaveTexture(string fileName, Texture? texture)
    {
        if (texture is null)
        {
            return "";
        }

        var file = DataFolder.PathOf(Path.Join("cache", fileName));
        TextureAssetUtils.Write(texture, file);
        return file;
    }

    public static string GetTexturePersistentDataPath(string name) => DataFolder.PathOf(name + TextureAssetUtils.Extension);

    public static void SaveTextureToPersistentDataPath(Texture texture, string name) =>
        TextureAssetUtils.Write(texture, GetTexturePersistentDataPath(name));

    public static void DeleteTextureInPersistentDataPath(string name) =>
        TextureAssetUtils.Delete(GetTexturePersistentDataPath(name));

    private static Texture Render(Camera? camera, Vector2 size)
    {
        camera ??= Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        var usual = camera.Target;
        camera.Target = new((int)size.X, (int)size.Y);
        var picture = camera.Render();
        camera.Target = usual;
        return picture;
    }

    private static Texture Crop(Texture source, Rect area) => Texture.Generate((int)area.Width, (int)area.Height, uv =>
        source.Sample(
            (Vector2.Truncate(area.Min) + uv * Vector2.Truncate(area.Size)) / new Vector2(source.Width, source.Height)));
}
