namespace CaseWorkshop.Core;

/// <summary>The PNG files in the data folder: album photos, and the textures of cases that come back to be cleaned.</summary>
public static class TextureAssetUtils
{
    public const string GLIMSEL_PATH = "GLIMSEL";
    public const string PHONE_CLEAR_SPRAY = "PHONE_CLEAR_SPRAY";
    public const string PHONE_CLEAR_ACRYLIC = "PHONE_CLEAR_ACRYLIC";
    public const string PHONE_CLEAR_STENCIL = "PHONE_CLEAR_STENCIL";
    public const string PHONE_CLEAR_MARBLE = "PHONE_CLEAR_MARBLE";

    internal const string Extension = ".png";

    /// <summary>
    /// The longest side of a picture that is read back. Photos and the paint of most cases are written 512 texels a side,
    /// and a marble case's 415 by 830; a file that claims more was not written by the game.
    /// </summary>
    internal const int LargestSide = 1024;

    /// <summary>
    /// How many frames an album photo is given to be read in the background. A scrolled album asks for many at once,
    /// and a busy machine must not hold up a frame for them.
    /// </summary>
    private const int AlbumReadingFrames = 4;

    /// <summary>Answers whether the photo was written.</summary>
    public static bool SavePhoto(Texture photo, string fileName) => Keep(photo, PathIn(GLIMSEL_PATH, fileName + Extension));

    /// <summary>A failed write is logged: a lost picture must not stop the bookkeeping that it is part of.</summary>
    public static void SaveTexture2D(Texture texture, string folder, string fileName) =>
        Keep(texture, PathIn(folder, fileName + Extension));

    /// <summary>Reads a photo in the background. The callback is not called when there is no readable file.</summary>
    /// <param name="largestSide">A bigger picture is scaled down to this, keeping its shape.</param>
    public static IEnumerable<Wait> LoadTextrue(string fileName, Action<Texture>? onLoaded, int? largestSide = null) =>
        Load(GetTexturePath(fileName), onLoaded, largestSide, AlbumReadingFrames);

    /// <summary>The same for a cleaning texture, in the folder of the maker that the dirty case was made with.</summary>
    public static IEnumerable<Wait> LoadDirtyTextrue(string firstPath, string fileName, Action<Texture>? onLoaded) =>
        Load(GetDirtyFullPath(firstPath, fileName + Extension), onLoaded, largestSide: null, frames: 1);

    public static string GetSavedDesignFullPath(string? name) => PathIn(GLIMSEL_PATH, name);

    public static string GetDirtyFullPath(string firstPath, string? name) => PathIn(firstPath, name);

    public static string GetTexturePath(string fileName) => GetSavedDesignFullPath(fileName + Extension);

    /// <param name="name">With its extension.</param>
    public static void DeletePhoto(string name) => Delete(GetSavedDesignFullPath(name));

    /// <summary>
    /// Null when there is no readable picture. One that is there but damaged, or larger than any the game writes, is set
    /// aside.
    /// </summary>
    internal static Texture? Read(string file)
    {
        try
        {
            if (!File.Exists(file))
            {
                return null;
            }

            if (Png.Decode(File.ReadAllBytes(file), LargestSide) is { } picture)
            {
                return picture;
            }

            Log.Error($"The picture {file} is damaged and was kept as {DataFolder.SetAside(file)}.");
            return null;
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            return null;
        }
    }

    /// <summary>Answers whether the file was written.</summary>
    internal static bool Write(Texture texture, string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            DataFolder.WriteAtomically(file, Png.Encode(texture));
            return true;
        }
        catch (Exception exception) when (DataFolder.IsDiskTrouble(exception))
        {
            Log.Error($"The picture {file} could not be saved: {exception.Message}");
            return false;
        }
    }

    /// <summary>The same for a picture that is part of the player's progress, whose loss the player is told of.</summary>
    private static bool Keep(Texture texture, string file)
    {
        if (Write(texture, file))
        {
            return true;
        }

        DataFolder.ReportKeepingFailure();
        return false;
    }

    internal static void Delete(string file)
    {
        if (File.Exists(file))
        {
            File.Delete(file);
        }
    }

    private static Texture? FitIn(Texture? texture, int? side)
    {
        if (texture is null || side is not { } largest || Math.Max(texture.Width, texture.Height) <= largest)
        {
            return texture;
        }

        var scale = (float)largest / Math.Max(texture.Width, texture.Height);
        return ImagePasses.Resize(texture, Math.Max(1, Num.Round(texture.Width * scale)), Math.Max(1, Num.Round(texture.Height * scale)));
    }

    private static string PathIn(string folder, string? name) =>
        string.IsNullOrEmpty(name) ? "" : DataFolder.PathOf(Path.Join(folder, name));

    private static IEnumerable<Wait> Load(string file, Action<Texture>? onLoaded, int? largestSide, int frames)
    {
        // The result is taken after a fixed wait, not whenever it is ready, so that a seeded run replays exactly.
        var reading = Task.Run(() => FitIn(Read(file), largestSide));
        for (var frame = 0; frame < frames; frame++)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.EndOfFrame;
        if (reading.Result is { } texture)
        {
            onLoaded?.Invoke(texture);
        }

        yield return Wait.EndOfFrame;
    }
}
