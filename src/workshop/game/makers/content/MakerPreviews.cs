namespace CaseWorkshop.Game;

/// <summary>The little films on the cards of the open makers.</summary>
internal static class MakerPreviews
{
    [ResourceSet]
    private static IEnumerable<Resource> Previews() =>
    [
        Rocking("SprayGif", "spray", 0),
        Rocking("AcrylicGif", "acrylic", 23),
        Rocking("UI/PopItGif", "popit", 0),
        Rocking("LiveOps_2/Prefabs/Stencil", "stencil", 30),
        Rocking("UI/InjectGif_001", "injection", 0),
        Rocking("LiquidGlitterGif", "liquidglitter", 30),
        Rocking("LockIcon/Marble02", "marble", 0),
    ];

    private static Resource Rocking(string path, string maker, float lift) => Resource.Of(path, () => new SceneObject().Sized(200)
        .Holding(Widgets.Picture($"UI/icon_{maker}", 190).Named("Icon").At(0, -lift))
        .With(new Animator(new Clip("rock", 2, loops: true).Angles("Icon", (0, 0, 0, -5), (1, 0, 0, 5), (2, 0, 0, -5)))));
}
