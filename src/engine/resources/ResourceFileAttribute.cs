namespace CaseWorkshop.Engine.Resources;

/// <summary>
/// Marks a static method that reads one kind of file, given its full path. Every such file in the assets folder
/// becomes a resource, under its path without the extension.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourceFileAttribute(string extension) : Attribute
{
    /// <summary>With its dot.</summary>
    public string Extension => extension;
}
