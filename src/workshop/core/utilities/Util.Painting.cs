namespace CaseWorkshop.Core;

public static partial class Util
{
    /// <summary>A working copy at half the width and height.</summary>
    public static Texture Texture2D2RenderTexture(Texture texture) => ImagePasses.Resize(texture, texture.Width / 2, texture.Height / 2);
}
