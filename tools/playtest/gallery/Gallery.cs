using System.Diagnostics;
using System.Reflection;
using CaseWorkshop.Desktop;

namespace CaseWorkshop.Playtest;

/// <summary>Writes every exhibit, template, mesh and picture to a PNG file and every sound to a WAV file.</summary>
public static class Gallery
{
    private const string EmptyScene = "Gallery";
    private const float SettlingSeconds = 0.6f;

    private static readonly List<string> Screens = [];
    private static readonly List<string> Pictures = [];
    private static int sounds;
    private static GameWindow window = null!;
    private static string folder = "";
    private static string current = "";

    /// <summary>Plays frames without drawing them.</summary>
    public static void Pass(float seconds)
    {
        for (var frame = 0; frame < seconds * App.FramesPerSecond; frame++)
        {
            App.Step();
        }
    }

    /// <summary>Plays frames without drawing them until what is made in the background is there.</summary>
    public static void PassUntil(Func<bool> done)
    {
        var patience = Stopwatch.StartNew();
        while (!done() && patience.Elapsed < TimeSpan.FromSeconds(10))
        {
            App.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Saves the screen under the exhibit's name, with a suffix when it takes several pictures.</summary>
    public static void Snap(string suffix = "")
    {
        window.TakeEvents();
        Screens.Add(Save(window.Renderer.Screenshot(), $"{current}-{suffix}".TrimEnd('-')));
    }

    /// <param name="filters">Only what has one of these in its name is written; without any, everything.</param>
    internal static void Write(GameWindow gameWindow, string directory, string[] filters)
    {
        (window, folder) = (gameWindow, Directory.CreateDirectory(directory).FullName);
        window.Renderer.SkipsFrames = true;
        Assets.Add(Resource.Of(EmptyScene, () => new Scene(() => [])));

        // With today's gift claimed, no calendar opens over an exhibit.
        GameDBManager.Instance.normalData.AddSignIn(SignBook.DailyBonus, new(Calendar.Now, HasSigned: true));
        // Pictures go first: once a screen has drawn one that nothing reads back, only the renderer holds its texels.
        var resources = Assets.All.ToList();
        var exhibits = resources.Select(resource => ExhibitOf(resource, pictures: true))
            .Concat(Exhibits())
            .Concat(resources.Select(resource => ExhibitOf(resource, pictures: false)));
        foreach (var (name, show) in exhibits.ToList())
        {
            if (filters.Length == 0 || filters.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
            {
                current = name;
                Faults.Guard(show);
            }
        }

        ContactSheets.Write(Path.Combine(folder, "sheet-screens"), Screens, cellWidth: 384, cellHeight: 683);
        ContactSheets.Write(Path.Combine(folder, "sheet-pictures"), Pictures, cellWidth: 240, cellHeight: 216);
        Console.WriteLine($"{Screens.Count} screens, {Pictures.Count} pictures and {sounds} sounds in {folder}");
    }

    private static IEnumerable<(string Name, Action Show)> Exhibits() =>
        from type in typeof(Gallery).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let exhibit = method.GetCustomAttribute<ExhibitAttribute>()
        where exhibit is not null
        orderby exhibit.Name
        let setUp = new Func<object?>(() => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [], null))
        select (exhibit.Name, new Action(() => Pose(setUp)));

    /// <param name="pictures">Whether this pass shows only the pictures, or everything else.</param>
    private static (string Name, Action Show) ExhibitOf(Resource resource, bool pictures)
    {
        return (resource.Path, ShowInThisPass);

        void ShowInThisPass()
        {
            if ((resource.Value is Texture or Sprite) == pictures)
            {
                Show(resource.Value);
            }
        }
    }

    private static void Show(object resource)
    {
        switch (resource)
        {
            case Template template:
                Pose(() => Studio.WithoutBehaviour(template.Draft()));
                break;
            case Mesh mesh:
                Pose(() => new SceneObject().With(new MeshView(mesh, new Material("Toy"))));
                break;
            case Texture texture:
                Pictures.Add(Save(texture, current));
                break;
            case Sprite sprite:
                Pictures.Add(Save(sprite.Texture, current));
                break;
            case Sound sound:
                Wav.Write(FileFor(current, "wav"), sound);
                sounds++;
                break;
        }
    }

    private static void Pose(Func<object?> setUp)
    {
        Screen.Landscape = false;
        Stage.Load(EmptyScene);
        Pass(seconds: 0.01f);

        var before = Screens.Count;
        if (setUp() is SceneObject draft)
        {
            Frame(draft);
        }
        else if (Screens.Count == before)
        {
            Snap();
        }
    }

    private static void Frame(SceneObject draft)
    {
        draft.Show();
        if (draft.Has<Box>() || (draft.FindBelow<Box>() is not null && draft.FindBelow<MeshView>() is null))
        {
            draft.AttachTo(Studio.AddCanvas());
            Pass(SettlingSeconds);

            // A screen that starts with everything hidden has nothing to show without its behaviour.
            if (Stage.Find<Visual>() is not null)
            {
                Snap();
            }
        }
        else if (draft.FindBelow<Drawable>() is not null)
        {
            Stage.Add(draft);
            Pass(SettlingSeconds);
            Pictures.Add(Save(Studio.Photograph(draft), current));
        }
    }

    private static string Save(Texture picture, string name)
    {
        var file = FileFor(name, "png");
        file = Screens.Contains(file) || Pictures.Contains(file) ? FileFor($"{name}-2", "png") : file;
        File.WriteAllBytes(file, Png.Encode(picture));
        return file;
    }

    private static string FileFor(string name, string extension) => Path.Combine(folder, $"{name.Replace('/', '.')}.{extension}");
}
