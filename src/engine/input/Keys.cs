namespace CaseWorkshop.Engine.Input;

/// <summary>The keyboard in this frame.</summary>
public static class Keys
{
    private static readonly HashSet<Key> Down = [];
    private static readonly HashSet<Key> Fresh = [];

    /// <summary>The text typed since the last frame.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>Set while a text field has the focus, so that the window sends text.</summary>
    public static bool WantsText { get; set; }

    public static bool Pressed(Key key) => !InputQueue.Modal && Fresh.Contains(key);

    /// <summary>For the modal card itself, which still answers its own keys.</summary>
    public static bool PressedUnderModal(Key key) => Fresh.Contains(key);

    public static bool Held(Key key) => !InputQueue.Modal && (Down.Contains(key) || Fresh.Contains(key));

    internal static void BeginFrame()
    {
        Fresh.Clear();
        Typed = "";
    }

    internal static void Press(Key key)
    {
        Down.Add(key);
        Fresh.Add(key);
    }

    internal static void Release(Key key) => Down.Remove(key);
}
