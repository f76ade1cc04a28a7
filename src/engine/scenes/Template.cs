namespace CaseWorkshop.Engine.Scenes;

/// <summary>A recipe for a tree of objects. A static method that answers a draft becomes one by carrying <see cref="ResourceAttribute"/>.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public const string CopySuffix = "(Clone)";

    public string Name => name;

    /// <summary>The template at a resource path.</summary>
    public static Template At(string path) => Assets.Load<Template>(path);

    /// <summary>Builds the template at a resource path under a parent, or at the top of the stage.</summary>
    public static SceneObject Spawn(string path, SceneObject? parent = null) => At(path).Spawn(parent);

    /// <summary>The same, answering the component on its root.</summary>
    public static T Spawn<T>(string path, SceneObject? parent = null) where T : class => Spawn(path, parent).Get<T>();

    /// <summary>A new draft that carries the template's name, for use inside another template.</summary>
    public SceneObject Draft() => build().Named(name);

    /// <summary>Builds it under a parent, or at the top of the stage, with "(Clone)" added to its name.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => build().Named(name + CopySuffix).AttachTo(parent);

    [Resource(Assets.Neutral)]
    private static SceneObject Nothing() => new();
}
