using System.Diagnostics.CodeAnalysis;

namespace CaseWorkshop.Engine.Scenes;

/// <summary>The one way to ask whether something is still there.</summary>
public static class Existence
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>False for null and for a destroyed component.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? thing) => thing is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed: <c>can.IfExists()?.Hide()</c>.</summary>
    public static SceneObject? IfExists(this SceneObject? thing) => thing.Exists() ? thing : null;

    /// <summary>The component, or null once it is destroyed.</summary>
    public static T? IfExists<T>(this T? thing) where T : Component => thing.Exists() ? thing : null;
}
