namespace CaseWorkshop.Tournament;

/// <summary>Registers one builder of a screen or row in the folder of every theme.</summary>
public static class TourneyThemes
{
    public const string PortraitFolder = "Theme/Portrait/";
    public const string LandscapeFolder = "Theme/Landscape/";
    public const string CustomFolder = "QuenloVessaUI/";

    /// <summary>The template that carries the client's settings and is the parent of its screens.</summary>
    public const string CanvasTemplate = "QuenloVessaCanvas";

    private const int SortOrder = 600;

    /// <param name="build">Is told whether to lay out for 1920 x 1080 instead of 1080 x 1920.</param>
    public static Resource[] Of(string name, Func<bool, SceneObject> build) =>
    [
        Resource.Of(PortraitFolder + name, () => build(false)),
        Resource.Of(LandscapeFolder + name, () => build(true)),
        Resource.Of(CustomFolder + name, () => build(Screen.Landscape)),
    ];

    [Resource(CanvasTemplate)]
    private static SceneObject ScreenCanvas() => new SceneObject().With(
        new Canvas { SortOrder = SortOrder, ShortSide = CanvasScaleChange.ReferenceSide },
        new CanvasScaleChange { auto = true },
        new QuenloSDKParams());
}
