namespace CaseWorkshop.Engine.Resources;

/// <summary>
/// Registers what a static method without parameters makes under a resource path. A method that answers a
/// <see cref="SceneObject"/> is a <see cref="Template"/> and runs for every spawn; any other runs once, on first use.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}
