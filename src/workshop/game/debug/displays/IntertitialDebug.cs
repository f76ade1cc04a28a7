using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Game;

/// <summary>Shows a tester where an interstitial would cover the game, until it is closed.</summary>
public sealed class IntertitialDebug : Component
{
    private const string TemplatePath = "Prefabs/Interstitial";

    public required Button m_Close { get; init; }

    public static IntertitialDebug Creat() => Template.Spawn<IntertitialDebug>(TemplatePath, GameSceneManager.Instance._Canvas);

    protected override void OnStart() => m_Close.Clicked += Owner.Destroy;

    [Resource(TemplatePath)]
    private static SceneObject Card()
    {
        var close = CloseButton();
        // The same close button goes to the popup, the component and EscapeExit, so there is a
        // single way out to maintain.
        return Popup(560, 480, Picture(Icons.Video, 200).At(0, 60), Text(size: 44).Saying("Interstitial").At(0, -110), close)
            .With(new IntertitialDebug { m_Close = close }, new EscapeExit(close));
    }
}
