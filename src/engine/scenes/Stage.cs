namespace CaseWorkshop.Engine.Scenes;

/// <summary>Holds the objects that are in play, and swaps one scene for the next at the end of a frame.</summary>
public static class Stage
{
    private static readonly List<SceneObject> TopLevel = [];
    private static readonly List<Action> AfterClear = [];
    private static SceneLoad? pending;

    public static IReadOnlyList<SceneObject> Roots => TopLevel;

    public static string SceneName { get; private set; } = "";

    /// <summary>The folders of templates that the scene in play may build later; see <see cref="Scene.BuildsLater"/>.</summary>
    internal static IReadOnlyList<string> BuildsLater { get; private set; } = [];

    /// <summary>The application's scenes, for loading by position.</summary>
    public static IReadOnlyList<string> SceneList { get; set; } = [];

    /// <summary>Raised with a scene's name when its components have been created, and before any of them starts.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Puts a draft at the top of the stage, which wakes it.</summary>
    public static SceneObject Add(SceneObject draft) => draft.AttachTo(null);

    /// <summary>Replaces the scene at the end of this frame, cancelling any load that is under way.</summary>
    public static void Load(string sceneName) => pending = new(sceneName, frames: 0);

    /// <summary>Replaces the scene after a few frames of progress, or later when the caller holds the load.</summary>
    public static SceneLoad BeginLoad(string sceneName, int frames = 1) => pending = new(sceneName, frames);

    /// <inheritdoc cref="BeginLoad(string, int)"/>
    public static SceneLoad BeginLoad(int position, int frames = 1) => BeginLoad(SceneList[position], frames);

    /// <summary>The first such component on a live object, or null. It searches the whole stage: not for every frame.</summary>
    public static T? Find<T>() where T : class
    {
        T? found = null;
        for (var i = 0; found is null && i < TopLevel.Count; i++)
        {
            found = TopLevel[i].IsLive ? TopLevel[i].FindBelow<T>(activeOnly: true) : null;
        }

        return found;
    }

    /// <summary>Every such component on a live object.</summary>
    public static List<T> All<T>() => Gather<T>(activeOnly: true);

    /// <summary>Every such component on the stage, on hidden objects too, and disabled ones.</summary>
    internal static List<T> AllEvenHidden<T>() => Gather<T>(activeOnly: false);

    /// <summary>The first live object with a name, or with a path that ends so, or null.</summary>
    public static SceneObject? FindObject(string path) =>
        LiveObjects().FirstOrDefault(thing => path.EndsWith(thing.Name, StringComparison.Ordinal)
            && $"/{thing.Path}".EndsWith($"/{path}", StringComparison.Ordinal));

    public static List<SceneObject> Tagged(string tag) => [.. LiveObjects().Where(thing => thing.Tag == tag)];

    internal static void AddRoot(SceneObject thing)
    {
        thing.IsStageRoot = true;
        TopLevel.Add(thing);
    }

    internal static void RemoveRoot(SceneObject thing)
    {
        thing.IsStageRoot = false;
        TopLevel.Remove(thing);
    }

    internal static void Announce(Callback callback) => Gather<Component>(activeOnly: false).ForEach(c => c.Announce(callback));

    /// <summary>Answers whether a scene was loaded.</summary>
    internal static bool AdvanceLoad()
    {
        if (pending is not { } load || !load.Advance())
        {
            return false;
        }

        pending = null;

        // Building a scene can take seconds, and what led to it is usually worth keeping: the end of an order, say.
        SettingsStore.Save();
        Faults.Guard(load, Swap);
        return true;
    }

    /// <summary>
    /// Runs once the scene in hand has been cleared away, after every callback of its teardown: for letting go of what
    /// a finished scene left in a static, which its own components may still use while they are torn down.
    /// </summary>
    public static void WhenCleared(Action then) => AfterClear.Add(then);

    internal static void Clear(bool evenKept)
    {
        TopLevel.FindAll(root => evenKept || !root.OutlivesScene).ForEach(root => root.DestroyNow());
        Lifecycle.DestroyDoomed();
        var waiting = AfterClear.ToList();
        AfterClear.Clear();
        waiting.ForEach(then => then());
    }

    private static void Swap(SceneLoad load)
    {
        var scene = Assets.Load<Scene>(load.SceneName);
        Clear(evenKept: false);
        SceneName = load.SceneName;
        BuildsLater = scene.BuildsLater;

        // All roots are there before any wakes, so that a component can look for the others when it is created.
        var roots = scene.Build();
        roots.ForEach(AddRoot);
        roots.ForEach(root => root.RefreshLife());
        load.IsDone = true;
        Loaded?.Invoke(SceneName);

        // Starting now spares the player one frame of a scene that is not set up yet.
        Lifecycle.StartPending();
    }

    private static List<T> Gather<T>(bool activeOnly)
    {
        var found = new List<T>();
        foreach (var root in TopLevel.Where(root => root.IsLive || !activeOnly))
        {
            root.Gather(found, activeOnly);
        }

        return found;
    }

    private static IEnumerable<SceneObject> LiveObjects() => TopLevel.SelectMany(root => root.Tree()).Where(thing => thing.IsLive);
}
