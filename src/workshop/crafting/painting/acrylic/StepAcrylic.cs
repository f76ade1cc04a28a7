namespace CaseWorkshop.Crafting;

/// <summary>
/// The player picks an acrylic, watches the bottle pour it, and rubs the blob over the case. The order flow shows the
/// step and calls <see cref="PrepareAcrylic"/>.
/// </summary>
public sealed class StepAcrylic : CraftingStep
{
    private const int StateId = 3;
    private const float TraySeconds = 0.3f, TrayDrop = 500, PenSeconds = 0.25f;

    /// <summary>From the pick to the sounds of the bottle.</summary>
    private const float PickUpSeconds = 0.6f, SqueezeSeconds = 1.5f;

    private ColorRequest? request;
    private bool isPouring;

    public override GameStepType Kind => GameStepType.Acrylic;

    public required NextButtonView _nextButtonView { get; init; }

    /// <summary>The palette's tray.</summary>
    public required ScrollView ScrollView { get; init; }

    /// <summary>Shows how to rub.</summary>
    public required FirstTouchHint WuQ { get; init; }

    /// <summary>Asks for a pick.</summary>
    public required SceneObject ChooseAnAcrylic { get; init; }

    /// <summary>Points at the first bottle.</summary>
    public required SceneObject m_HandTip { get; init; }

    /// <summary>Where the palette puts its bottles.</summary>
    public SceneObject Content => ScrollView.Content.Owner;

    private static AcrylicTools Tools => Game.AcrylicTools;

    private static SceneObject Layer => Phones.TargetOp!;

    private static SceneObject StartingBlob => Phones.Phone_001_propylene_start_001!;

    public void PrepareAcrylic() => request = ColorRequest.InitBubble(Species.Acrylic);

    public void CheckOutColor(Color color) => request?.NotePaint(color);

    /// <summary>
    /// Pours what the palette has put in the bottle. A second pick, while the tray slides away, only changes the colour.
    /// </summary>
    public void Pour()
    {
        if (isPouring)
        {
            return;
        }

        isPouring = true;
        ChooseAnAcrylic.Hide();
        m_HandTip.Hide();
        Owner.After(PickUpSeconds, () => Game.SoundManager.PlaySFX(MLStringDefine.Acrylic_pick_up));
        Owner.After(SqueezeSeconds, () => Game.SoundManager.PlaySFX(MLStringDefine.Acrylic_put_on_phonecase));
        Run(Pouring());
    }

    /// <summary>The layer is complete.</summary>
    public void ChangeArcylic()
    {
        Game.PhoneStar.Show();
        Game.CreateEffectTip(GameSettingPrefs.FasterPx ? EndAcrylic : _nextButtonView.Show);
        Tools.PenMoveRoot.ScaleTo(0, PenSeconds, Ease.InBack).Then(Tools.PenMoveRoot.Hide);
    }

    public void EndAcrylic() => Leave("OnAcrylicNextInterstitials", OnEnd);

    protected override void OnCreate()
    {
        BrushManager.Instance.ArcylicCreat(Content);
        BrushManager.Instance.FreshAcrylicForward();
        Game.PaintType = PaintType.Acrylic;
    }

    protected override void OnStart()
    {
        m_HandTip.Show();
        Game.FillObject.Show();
        WuQ.Touched += () => Recod.HandShowAcrylic = true;
        _nextButtonView.Button.Clicked += EndAcrylic;
        EventManager.SendStateStarted(StateId);
    }

    /// <summary>The hand follows the first bottle from outside the tray, which would cut it off.</summary>
    protected override void OnLateTick() => m_HandTip.Position = Content.Children[0].Position;

    private static void DoChangeAnim()
    {
        Tools.Propylene_ani.Get<Animator>().Enabled = false;
        Layer.Get<ShapesMorpher>()._toolRaycastPoint = Tools.ShapeRayHit;
        Layer.Show();
        StartingBlob.Hide();
        Game.CanChange = true;
    }

    private IEnumerable<Wait> Pouring()
    {
        var tray = ScrollView.Owner;
        yield return Wait.For(tray.SlideToY(tray.LocalPosition.Y - TrayDrop, TraySeconds, Ease.InCubic));
        tray.Hide();
        Tools.Propylene_ani.Show();
        yield return Wait.Seconds(Tools.SecondsToPour);
        PrepareDo();
        yield return Wait.Seconds(StartingBlob.Get<Animator>().LengthOf(AcrylicTemplates.SettleClip));
        DoChangeAnim();
    }

    private void PrepareDo()
    {
        WuQ.Owner.Active = !Recod.HandShowAcrylic;
        Tools.HandOverPen();
        StartingBlob.Show();
    }

    private void OnEnd()
    {
        CameraTweenControl.EnableCameraTweenControl(false);
        EventManager.SendStateCompleted(StateId);
        Game.FillObject.Hide();
        Game.PhoneStar.Hide();
        Tools.Propylene_ani.Hide();
        Game.InputManager.Destroy();

        // From here on things land on the coat, and it has no need of the blob's shadow.
        Layer.Layer = CaseTemplates.DropLayer;
        Layer.Get<MeshView>().Materials = [Layer.Get<MeshView>().Material];
        Owner.Hide();
        HandOver();
    }
}
