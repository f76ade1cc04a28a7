using System.Globalization;

namespace CaseWorkshop.Core;

/// <summary>Helpers for touches, and a few odd jobs.</summary>
public static class ToolUnit
{
    public static Vector2 TouchPosition => Pointer.Position;

    /// <summary>Whether the touch belongs to the interface, so that a tool must ignore it.</summary>
    public static bool IsUITouched() => UiPointer.PressBeganOnUi || UiPointer.HitAt(Pointer.Position) is not null;

    /// <summary>The children leave their parent at once, and are destroyed at the end of the frame.</summary>
    public static void RemoveAllChildrenImmediate(SceneObject parent) =>
        parent.Children.ToList().ForEach(child => child.Hidden().AttachTo(null).Destroy());

    public static void DestroySceneObject(SceneObject thing) => thing.Destroy();

    public static DateTime DecodeTime(string text, string format) =>
        DateTime.ParseExact(text, format, CultureInfo.CurrentCulture);

    public static void SetGraphicAlpha(Visual visual, float alpha) => visual.Alpha = alpha;

    /// <summary>A shuffled copy.</summary>
    public static List<T> RandomSort<T>(IEnumerable<T> items)
    {
        var shuffled = new List<T>();
        foreach (var item in items)
        {
            shuffled.Insert(Dice.Range(0, shuffled.Count), item);
        }

        return shuffled;
    }
}
