namespace CaseWorkshop.Crafting;

/// <summary>
/// The player sprinkles as much glitter over the case as they like, and may leave at any time. The order flow shows the
/// step and calls <see cref="PrepareGlitter"/>.
/// </summary>
public sealed class StepGlitter : CraftingStep
{
    private const int StateId = 4;

    private SceneObject? m_Glitter;
    private ColorRequest? request;

    public override GameStepType Kind => GameStepType.Glitter;

    public required NextButtonView _nextButtonView { get; init; }

    /// <summary>The palette's tray.</summary>
    public required ScrollView ScrollView { get; init; }

    public required FirstTouchHint Hint { get; init; }

    /// <summary>Where the palette puts its shakers.</summary>
    public SceneObject Content => ScrollView.Content.Owner;

    /// <summary>The customer has asked for a colour.</summary>
    public bool HasMission => request is not null;

    private static BrushManager Palette => BrushManager.Instance;

    public void PrepareGlitter() => request = ColorRequest.InitBubble(Species.Glitter);

    public bool CompeleteMission() => !HasMission || MissionManager.Instance.Require.ContainsKey(Species.Glitter);

    public Color GetGlitterColor() => m_Glitter!.Get<GlitterFollow>().Filling.Color;

    /// <summary>The shaker is shedding flakes, which meets a request for their colour.</summary>
    public void CheckOutColor() => request?.NotePaint(GetGlitterColor());

    public void OnNextButtonClick() => Leave("OnGlitterNextIntertitials", EndGlitter, GameSettingPrefs.ExtraMidInters);

    protected override void OnCreate()
    {
        Palette.GlitterIconCreat(Content);
        Palette.FreshGlitterForward();
        Game.PaintType = PaintType.Glitter;
    }

    protected override void OnStart()
    {
        Game.SoundManager.StopSFX();
        Palette.GlitterBox = m_Glitter = Template.Spawn(MLStringDefine.Glitter, Phones.PhoneRoot_Phone).Hidden();
        _nextButtonView.Button.Clicked += OnNextButtonClick;
        _nextButtonView.Show();
        Hint.Owner.Show();
        EventManager.SendStateStarted(StateId);
        Palette.SelectGlitterIcon();
    }

    private void EndGlitter()
    {
        CameraTweenControl.EnableCameraTweenControl(false);
        EventManager.SendStateCompleted(StateId);
        m_Glitter?.Hidden().Destroy();
        Game.SoundManager.StopSFX();
        Owner.Hide();
        HandOver();
    }
}
