namespace CaseWorkshop.Crafting;

/// <summary>
/// The player holds to fill the glass chambers of a pattern, one after another, each in a colour of the palette. The step
/// stays alive after it has handed over, because the order ends with its tilt phase.
/// </summary>
public sealed partial class StepInjection : CraftingStep
{
    private const int StateId = 7;
    private const string FillSound = "injecting_liquid_into_the_phone_case";
    private const float LevelPerSecond = 0.2f;
    private const float NeedleScale = 2, NeedleSeconds = 0.3f;

    /// <summary>How hard the stream stirs the liquid, as a turn in degrees a second.</summary>
    private const float StreamStir = 0.5f;

    /// <summary>The one chamber that is so tall that drops take longer to fall through it.</summary>
    private const int TallPattern = 3, TallChamber = 1;

    private readonly HapticPermit isVibrate = new();

    private Inject inject = null!;
    private int injectIndex;
    private List<MatCloner> injects = [];
    private Syringe needle = null!;
    private float value;

    /// <summary>
    /// A hold that closed a chamber does not fill the next one: the player lets go, sees the new shape and its colour,
    /// and presses again.
    /// </summary>
    private bool waitForLetGo;

    public override GameStepType Kind => GameStepType.Injection;

    public required NextButtonView _nextButtonView { get; init; }
    public required StepInjectUI ui { get; init; }
    public required FirstTouchHint HoldText { get; init; }

    /// <summary>Swallows touches between two chambers.</summary>
    public required SceneObject Mask { get; init; }

    /// <summary>The chamber being filled, from 0.</summary>
    public int curStep { get; private set; }

    /// <summary>Holding fills the chamber now.</summary>
    public bool inited { get; private set; }

    private IReadOnlyList<InjectElement> Elements => inject.EveryInject.InjectElements;
    private InjectElement Element => Elements[curStep];
    private MatCloner Chamber => injects[curStep];
    private bool Complete => curStep >= Elements.Count;
    private Wobble? curWobble => Chamber.Owner.Find<Wobble>();

    protected override void OnCreate()
    {
        EventManager.SendStateStarted(StateId);
        var isForced = CommonDebugData.InGodMode && GameSettingPrefs.DebugForInject;
        injectIndex = isForced ? GameSettingPrefs.DebugInjectIndex : GameSettingPrefs.InjectIndex;
        var phone = LocalPhoneData.PhoneList[MissionManager.Instance.PhoneIndex].OldIndex;
        inject = Assets.Load<AllInjectConfig>(AllInjectConfig.Path).AllInjectConfigLists[phone].InjectConfigs[injectIndex];

        Game.FillAmount.SetFillValue(0);
        Game.SceneLight01.Hide();
        Game.InjectLight.Show();
        ui.OnNeedleClick += ChangeNeedle;
        ui.InitUI();
    }

    protected override void OnStart()
    {
        _nextButtonView.Button.Clicked += OnNextStepClick;
        var injectModle = Template.Spawn(InjectionPatterns.PathOf(injectIndex), Workpiece.Model)
            .Placed(inject.Pos).Turned(90, 0, 0);
        injects = [.. injectModle.AllBelow<MatCloner>().OrderBy(chamber => chamber.Owner.Get<StepIndex>().StepNum)];
        needle = Template.Spawn<Syringe>(Syringe.TemplatePath, injectModle);
        needle.Owner.Placed(Element.LocalPos).Turned(-35.424f, -37.49f, 78.46f).Scaled(0);
        Run(Begin(injectModle));
    }

    protected override void OnTick()
    {
        waitForLetGo &= Pointer.Held;
        if (!inited)
        {
            return;
        }

        if (Pointer.Held && !waitForLetGo && !ToolUnit.IsUITouched())
        {
            Squirt();
            Rise();
        }
        else if (needle.IsPressed)
        {
            Rest();
        }
    }

    protected override void OnDestroy() => ui.OnNeedleClick -= ChangeNeedle;

    private static void Highlight(MatCloner chamber, bool isCurrent) => chamber.material
        .Set("_BottleThickness1off", isCurrent ? 1 : 0)
        .Set("_FresnelWeightAlphaC", new Vector4(1.25f, 2.6f, isCurrent ? 0.8f : 0.5f, 0));

    /// <summary>A finger may still be down from gluing, so nothing fills before the chamber has its surface.</summary>
    private IEnumerable<Wait> Begin(SceneObject pattern)
    {
        pattern.Scaled(0.6f).ScaleTo(1, NeedleSeconds, Ease.OutBack);
        needle.Owner.ScaleTo(NeedleScale, NeedleSeconds, Ease.OutBack);
        Mask.Show();
        yield return Wait.Until(() => Chamber.Completed);

        Mask.Hide();
        HoldText.Owner.Show();
        NextShape();
    }

    private void NextShape()
    {
        Game.FillAmount.SetText($"{curStep + 1}/{Elements.Count}");
        injects.ForEach(chamber => Highlight(chamber, chamber == Chamber));
        Chamber.material.Set("_LiquidFoamColor", Color.White.WithAlpha(0.7f)).Set("_FoamLineWidth", 0.0015f);
        ui.Suggest(Element.ColorIndex);

        needle.SetCollider(Chamber.plan);
        needle.Owner.SlideTo(Element.LocalPos, NeedleSeconds / 2, Ease.OutCubic);
        if (injectIndex == TallPattern)
        {
            needle.SetLifetime(curStep == TallChamber ? new Spread(0.7f, 1.1f) : 0.5f);
        }

        inited = true;
    }

    /// <summary>A new colour starts the chamber again from empty.</summary>
    private void ChangeNeedle(Color color)
    {
        value = 0;
        _nextButtonView.Hide();
        needle.Fill(color);
        Game.FillAmount.SetFillValue(0);
        Chamber.material.Set(MatCloner.FillAmount, value).Set("_LiquidColor", color).Set("_LiquidTopColor", color);
    }

    private void Squirt()
    {
        if (!Game.SoundManager.IsPlayingSFX(FillSound))
        {
            Game.SoundManager.PlaySFX(FillSound);
        }

        if (!needle.IsPressed)
        {
            needle.Press();
        }

        if (Chamber.plan.Position.Y >= Element.LiquidY)
        {
            needle.Stream.Stop();
        }

        curWobble?.AngleSpeed = new(0, 0, Num.Lerp(StreamStir, 0, Clock.Delta));
        Util.Haptic(isVibrate, Haptic.Failure);
    }

    private void Rise()
    {
        value += Clock.Delta * LevelPerSecond;
        Game.FillAmount.SetFillValue(value / Element.Max);
        Chamber.material.Set(MatCloner.FillAmount, value);
        if (value >= Element.Max)
        {
            UpdateNextStep();
        }
        else if (value >= Element.Min)
        {
            _nextButtonView.Show();
        }
    }

    private void Rest()
    {
        Game.SoundManager.StopSFX(FillSound);
        needle.Release();
        curWobble?.AngleSpeed = Vector3.Zero;
    }

    private void OnNextStepClick()
    {
        if (end)
        {
            EndTilt();
        }
        else if (inited)
        {
            UpdateNextStep();
        }
    }

    private void UpdateNextStep()
    {
        inited = false;
        waitForLetGo = true;
        Rest();
        Mask.Show();
        _nextButtonView.Hide();
        Game.CreateEffectTip(CloseChamber);
    }

    private void CloseChamber()
    {
        Highlight(Chamber, isCurrent: false);
        Mask.Hide();
        curStep++;
        if (Complete)
        {
            OnEnd();
        }
        else if (GameSettingPrefs.MidIntersMisc)
        {
            QXPInterstitalManager.ShowInterstitials("InjectionAreaChange", NextShape);
        }
        else
        {
            NextShape();
        }
    }
}
