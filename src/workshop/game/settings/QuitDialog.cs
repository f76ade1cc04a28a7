using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Game;

/// <summary>
/// What the back key opens when no panel is open: a desktop player presses Escape to back out of anything, and must
/// not lose the order in hand to it. The game holds still behind it; Resume or Escape again goes on, Quit ends the game.
/// </summary>
public sealed class QuitDialog : HoldingCard
{
    public const string TemplatePath = "UIPrefabs/QuitDialog";

    private const int AboveEverything = 30000;

    private static QuitDialog? shown;

    private int openedInFrame;

    public required Button ResumeButton { get; init; }

    public required Button QuitButton { get; init; }

    public static bool IsOpen => shown.IfExists() is not null;

    public static void Open()
    {
        if (!IsOpen)
        {
            shown = Template.Spawn(TemplatePath).KeepAcrossScenes().Get<QuitDialog>();
        }
    }

    protected override float FadeSeconds => 0.1f;

    protected override void OnCreate()
    {
        base.OnCreate();
        openedInFrame = Clock.Frame;
        ResumeButton.Clicked += Resume;
        QuitButton.Clicked += () => BackButtonControl.Instance?.QuitGame();
    }

    protected override void OnTick()
    {
        // The press that opened it is still fresh in the frame that opened it.
        if (Clock.Frame != openedInFrame && Keys.PressedUnderModal(Key.Back))
        {
            Resume();
        }
    }

    private void Resume() => FadeAway();

    [Resource(TemplatePath)]
    private static SceneObject Build()
    {
        var resume = GreenButton("txt_quit_resume").Named("Resume").Sized(380, 120).At(Anchor.Bottom, y: 230);
        var quit = PurpleButton("txt_quit_leave").Named("Quit").Sized(380, 120).At(Anchor.Bottom, y: 90);
        var group = FadeGroup("Card", Popup(560, 560, Title("txt_quit_title"),
            Text("txt_quit_body").Sized(460, 120).At(Anchor.Top, y: -190), resume, quit));
        return Layer(nameof(QuitDialog), AboveEverything, Shield(), group)
            .With(new QuitDialog { ResumeButton = resume, QuitButton = quit, Group = group });
    }
}
