namespace CaseWorkshop.Engine.Resources;

/// <summary>An entry of the resource store: made on first use, by one thread, and kept for the process.</summary>
public sealed class Resource
{
    private readonly Lazy<object> value;

    internal Resource(string path, Type type, Func<object> make)
    {
        var isTemplate = type == typeof(SceneObject);
        Path = path;
        Type = isTemplate ? typeof(Template) : type;
        value = new(isTemplate ? () => new Template(path[(path.LastIndexOf('/') + 1)..], () => (SceneObject)make()) : make);
    }

    public string Path { get; }

    public Type Type { get; }

    public object Value => value.Value;

    /// <summary>An entry for a <see cref="ResourceSetAttribute"/> list. A maker of scene objects gives a <see cref="Template"/>.</summary>
    public static Resource Of<T>(string path, Func<T> make) where T : class => new(path, typeof(T), make);
}
