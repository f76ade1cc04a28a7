using System.Collections.Concurrent;
using System.Reflection;

namespace CaseWorkshop.Engine.Resources;

/// <summary>
/// The resource store: files of the assets folder and whatever code registers by attribute, found by path and type,
/// in any letter case, from any thread. Text files are strings.
/// </summary>
public static class Assets
{
    /// <summary>The path of the value that stands in for a missing resource of its type.</summary>
    public const string Neutral = "(neutral)";

    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<string, Resource[]> ByPath = new(StringComparer.OrdinalIgnoreCase);
    private static readonly HashSet<Assembly> Registered = [];
    private static readonly StoreRounds Rounds = new();
    private static readonly List<Task> Warming = [];

    static Assets() => Register(typeof(Assets).Assembly);

    /// <summary>The read-only folder of the files that ship with the game.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets");

    public static IEnumerable<Resource> All =>
        ByPath.Values.SelectMany(entries => entries).Where(entry => entry.Path != Neutral).OrderBy(entry => entry.Path, StringComparer.Ordinal);

    /// <summary>A resource that has to exist. A missing one is a fault, and the neutral value of its type stands in.</summary>
    public static T Load<T>(string path) where T : class
    {
        if (Find<T>(path) is { } value)
        {
            return value;
        }

        var problem = $"There is no {typeof(T).Name} at '{path}'.";
        var neutral = Find<T>(Neutral) ?? throw new KeyNotFoundException(problem);
        Faults.Report(problem);
        return neutral;
    }

    /// <summary>For a caller that is only probing: null when there is none.</summary>
    public static T? Find<T>(string path) where T : class => (T?)Entry(path, typeof(T))?.Value;

    /// <summary>Whether it exists, without making it.</summary>
    public static bool Has<T>(string path) => Entry(path, typeof(T)) is not null;

    /// <summary>Whether it has been made and is still kept, without making it.</summary>
    public static bool IsMade<T>(string path) => Entry(path, typeof(T))?.IsMade ?? false;

    /// <summary>
    /// Forgets a bulky value that is done with before its round ends, such as one made ahead for a choice that went
    /// another way. Whoever still holds it keeps it, and gets it back on the next ask; otherwise that makes it anew.
    /// </summary>
    public static void LetGo<T>(string path) => Entry(path, typeof(T))?.LetGo();

    /// <summary>The paths of all resources of a type in a folder or below it, in order.</summary>
    public static List<string> PathsIn<T>(string folder) =>
    [
        .. All.Where(entry => entry.Type.IsAssignableTo(typeof(T)))
            .Select(entry => entry.Path)
            .Where(path => path.StartsWith($"{folder.TrimEnd('/')}/", StringComparison.OrdinalIgnoreCase)),
    ];

    /// <summary>
    /// Builds content in the background ahead of its first use, so that no frame is missed for it, on threads that
    /// leave the renderer room. Without a window nobody would see that, and content is simply built when it is needed.
    /// </summary>
    public static void WarmUp(Action build)
    {
        if (App.Renderer is not null)
        {
            var warming = BackgroundWork.Shared.Run(() => Faults.Guard(build));
            lock (Warming)
            {
                Warming.RemoveAll(task => task.IsCompleted);
                Warming.Add(warming);
            }
        }
    }

    /// <summary>Waits until all that has been given to <see cref="WarmUp"/> is built, that given while it waits too.</summary>
    public static void WaitForWarmUps()
    {
        while (true)
        {
            Task[] waiting;
            lock (Warming)
            {
                waiting = [.. Warming.Where(task => !task.IsCompleted)];
            }

            if (waiting.Length == 0)
            {
                return;
            }

            Task.WaitAll(waiting);
        }
    }

    /// <summary>Adds an entry, in place of any of the same path and type.</summary>
    public static void Add(Resource resource) =>
        ByPath.AddOrUpdate(resource.Path, [resource], (_, others) => [resource, .. others.Where(other => other.Type != resource.Type)]);

    /// <summary>Adds all that an assembly declares by attribute.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Registered.Add(assembly))
        {
            return;
        }

        foreach (var resource in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)).SelectMany(DeclaredBy))
        {
            if (Entry(resource.Path, resource.Type) is not null)
            {
                Faults.Report($"The {resource.Type.Name} at '{resource.Path}' is declared twice.");
            }

            Add(resource);
        }
    }

    private static Resource? Entry(string path, Type type)
    {
        foreach (var entry in ByPath.GetValueOrDefault(path, []))
        {
            if (entry.Type.IsAssignableTo(type))
            {
                return entry;
            }
        }

        return null;
    }

    private static IEnumerable<Resource> DeclaredBy(MethodInfo method) =>
        method.IsSpecialName ? [] : method.GetCustomAttributes(inherit: false).SelectMany(attribute => attribute switch
        {
            ResourceAttribute one => [new(one.Path, method.ReturnType, () => Call(method))],
            ResourceSetAttribute => (IEnumerable<Resource>)Call(method),
            ResourceFileAttribute files => FilesFor(method, files.Extension),
            _ => [],
        });

    private static IEnumerable<Resource> FilesFor(MethodInfo reader, string extension) =>
        from file in Directory.Exists(Folder) ? Directory.EnumerateFiles(Folder, $"*{extension}", SearchOption.AllDirectories) : []
        let path = Path.GetRelativePath(Folder, file)[..^extension.Length].Replace('\\', '/')
        select new Resource(path, reader.ReturnType, () => Call(reader, file));

    private static object Call(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;

    /// <summary>Takes part in the rounds of <see cref="RecentContent"/>, for the bulky values of the store.</summary>
    private sealed class StoreRounds : RecentContent
    {
        private protected override void LetGoOfOlderThan(int round)
        {
            foreach (var entries in ByPath.Values)
            {
                Array.ForEach(entries, entry => entry.LetGoIfOlderThan(round));
            }
        }
    }

    [ResourceFile(".txt"), ResourceFile(".csv"), ResourceFile(".json"), ResourceFile(".glsl")]
    private static string ReadText(string file) => File.ReadAllText(file);

    [Resource(Neutral)]
    private static string NoText() => "";

    [Resource(Neutral)]
    private static Texture NoTexture() => Texture.Clear;

    [Resource(Neutral)]
    private static Mesh NoMesh() => new();

    [Resource(Neutral)]
    private static Material NoMaterial() => new("Toy");
}
