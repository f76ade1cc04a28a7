namespace CaseWorkshop.Engine.Scenes;

/// <summary>The objects that a scene starts with, in the order they wake. A method with <see cref="ResourceAttribute"/> gives it its name.</summary>
/// <param name="build">Makes the drafts anew for each load.</param>
public sealed class Scene(Func<IEnumerable<SceneObject>> build)
{
    internal List<SceneObject> Build() => [.. build()];
}
