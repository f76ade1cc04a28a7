namespace CaseWorkshop.Engine.Scenes;

/// <summary>The objects that a scene starts with, in the order they wake. A method with <see cref="ResourceAttribute"/> gives it its name.</summary>
/// <param name="build">Makes the drafts anew for each load.</param>
public sealed class Scene(Func<IEnumerable<SceneObject>> build)
{
    /// <summary>
    /// The folders of the templates that its play may build after it has loaded, such as the steps of an order: the
    /// renderer gets ready for what they show as the scene loads, so that the frame that first shows one is not held
    /// up. Nothing of them is built into the scene.
    /// </summary>
    public IReadOnlyList<string> BuildsLater { get; init; } = [];

    internal List<SceneObject> Build() => [.. build()];
}
