namespace CaseWorkshop.Core;

public static partial class Util
{
    /// <summary>Whether a finger is on the screen, the frame of its release included.</summary>
    public static bool InputFinger() => Pointer.Touching;

    /// <summary>The first of the objects whose parent is switched on.</summary>
    public static SceneObject? GetActiveSceneObject(IEnumerable<SceneObject> things) =>
        things.FirstOrDefault(static thing => thing.Parent is { Active: true });

    /// <summary>The first child that is switched on.</summary>
    public static SceneObject? GetActiveSceneObject(SceneObject parent) =>
        parent.Children.FirstOrDefault(static child => child.Active);

    public static void ResetPosRosScal(SceneObject thing) => thing.ResetPlacement();

    public static void DeleteComponent<T>(SceneObject thing) where T : Component => thing.RemoveComponent<T>();

    public static List<T> GetT<T>(SceneObject parent) => parent.AllBelow<T>(activeOnly: true);

    /// <summary>Shows a hand that presses again and again.</summary>
    public static void ShowClickHandTip(SceneObject hand)
    {
        hand.Scaled(1.2f).Show();
        hand.ScaleTo(1, seconds: 0.5f, Ease.InQuad).Repeat();
    }

    /// <summary>
    /// The colour of "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a name such as "red"; clear when it is none of these.
    /// </summary>
    public static Color ToRGBA(string text)
    {
        if (!text.StartsWith('#'))
        {
            var named = System.Drawing.Color.FromName(text);
            return Color.Bytes(named.R, named.G, named.B, named.A);
        }

        var digits = text.Length == "#RGBA".Length ? string.Concat(text.Skip(1).Select(digit => new string(digit, 2))) : text;
        return Color.TryHex(digits, out var color) ? color : Color.Clear;
    }

    /// <summary>A picture of a texture as it is now, which later painting leaves alone.</summary>
    public static Texture RenderTexture2Texture2D(Texture live)
    {
        var snapshot = live.Copy();
        snapshot.Repeats = snapshot.Mipmaps = false;
        return snapshot;
    }

    /// <summary>In seconds. A clip that the animator lacks is a fault, and lasts no time.</summary>
    public static float animClipLength(Animator animator, string clipName) => animator.LengthOf(clipName);

    /// <summary>A working copy at half the width and height.</summary>
    public static Texture Texture2D2RenderTexture(Texture texture) =>
        ImagePasses.Resize(texture, texture.Width / 2, texture.Height / 2);
}
