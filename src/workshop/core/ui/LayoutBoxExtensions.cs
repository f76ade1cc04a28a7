namespace CaseWorkshop.Core;

/// <summary>Reads and changes the size of a box. A change leaves its pivot and its anchors where they are.</summary>
public static class LayoutBoxExtensions
{
    public static Vector2 GetSize(this Box box) => box.Size;

    public static float GetWidth(this Box box) => box.Width;

    public static float GetHeight(this Box box) => box.Height;

    public static void SetSize(this Box box, Vector2 size) => box.Size = size;

    public static void SetWidth(this Box box, float width) => box.Width = width;

    public static void SetHeight(this Box box, float height) => box.Height = height;
}
