namespace CaseWorkshop.Game;

/// <summary>The main canvas of a scene. Popups, tips and panels are made under <see cref="Instance"/>.</summary>
public sealed class GameUIRoot : Element
{
    /// <summary>Null between scenes and in a scene without a root.</summary>
    public static GameUIRoot Instance { get; private set; } = null!;

    public Camera RenderCamera => Canvas.ScreenCamera;

    public static SceneObject Build(params IEnumerable<SceneObject?> contents) =>
        Widgets.Layer("Canvas", order: 0, contents).With(new GameUIRoot());

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
    }

    // Built with the scene, so that the toast comes over it.
    protected override void OnStart() => KeepingTroubleNotice.ShowIfDue();

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
