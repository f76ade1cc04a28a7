using CaseWorkshop.Engine.Audio;
using CaseWorkshop.Engine.UI;

namespace CaseWorkshop.Engine.Resources;

/// <summary>
/// An entry of the resource store: made on first use, by one thread. Pictures, materials, meshes and sounds follow the
/// rounds of <see cref="RecentContent"/>, and so does any kind marked <see cref="BulkyAttribute"/>: one that nobody asked
/// for in the last round is let go, and made again if it is asked for later, so that a month of play does not gather
/// every table top and wall it ever showed; but one that is still held somewhere comes back, rather than a second copy
/// being made beside it. The rest is kept for the process.
/// </summary>
public sealed class Resource
{
    private static readonly Type[] Bulky = [typeof(Texture), typeof(Material), typeof(Mesh), typeof(Sprite), typeof(Sound)];

    private readonly Func<object> make;
    private Lazy<object> value;
    private int lastAsked;

    internal Resource(string path, Type type, Func<object> make)
    {
        var isTemplate = type == typeof(SceneObject);
        Path = path;
        Type = isTemplate ? typeof(Template) : type;
        this.make = isTemplate ? () => new Template(path[(path.LastIndexOf('/') + 1)..], () => (SceneObject)make()) : make;
        value = new(this.make);
        IsBulky = Array.Exists(Bulky, Type.IsAssignableTo) || Type.IsDefined(typeof(BulkyAttribute), inherit: false);
    }

    public string Path { get; }

    public Type Type { get; }

    public object Value
    {
        get
        {
            Volatile.Write(ref lastAsked, RecentContent.Round);
            return Volatile.Read(ref value).Value;
        }
    }

    /// <summary>Whether its value has been made, and is still kept.</summary>
    public bool IsMade => Volatile.Read(ref value).IsValueCreated;

    private bool IsBulky { get; }

    /// <summary>An entry for a <see cref="ResourceSetAttribute"/> list. A maker of scene objects gives a <see cref="Template"/>.</summary>
    public static Resource Of<T>(string path, Func<T> make) where T : class => new(path, typeof(T), make);

    /// <summary>
    /// Forgets a bulky value that was not asked for since the given round; whoever holds it keeps it, and while anyone
    /// does, it is what the next ask gets back, rather than a second copy made beside it.
    /// </summary>
    /// <summary>Forgets a bulky value now, as a round that did not ask for it would.</summary>
    internal void LetGo() => LetGoIfOlderThan(int.MaxValue);

    internal void LetGoIfOlderThan(int round)
    {
        var made = Volatile.Read(ref value);
        if (IsBulky && made.IsValueCreated && Volatile.Read(ref lastAsked) < round)
        {
            var letGo = new WeakReference<object>(made.Value);
            Interlocked.CompareExchange(ref value, new(() => letGo.TryGetTarget(out var alive) ? alive : make()), made);
        }
    }
}
