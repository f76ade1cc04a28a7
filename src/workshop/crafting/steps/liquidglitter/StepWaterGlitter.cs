namespace CaseWorkshop.Crafting;

/// <summary>
/// The player holds to pour water on the glitter, which swirls up in it; then the shell is closed. The step stays alive
/// after it has handed over, because the order ends with its tilt phase.
/// </summary>
public sealed class StepWaterGlitter : CraftingStep
{
    private const string PourSound = "pouring_water_into_the_phone_case";
    private const float SecondsToFill = 3;

    /// <summary>The seconds between two haptic pulses, when the shell is empty and when it is full.</summary>
    private const float SlowPulse = 0.3f, QuickPulse = 0.1f;

    /// <summary>The share of the closing clip after which the lid is on, and catches the light.</summary>
    private const float LidOn = 0.8f;

    /// <summary>The share of gravity that the pieces feel in the water and above it, and how the water slows them.</summary>
    private const float SunkenWeight = 0.05f, DryWeight = 2.5f, WaterDrag = 1.6f;

    private static readonly Color Water = new(0.635f, 0.984f, 1);

    private SceneObject water = null!;
    private Material waterMat = null!;
    private Animator waterAnim = null!;
    private Emitter stream = null!;
    private Tween? flowStart;
    private float time;
    private float nextPulse;

    /// <summary>Raised when water begins to flow.</summary>
    public static event Action? PressDown;

    /// <summary>Raised when the player lets go.</summary>
    public static event Action? PressUp;

    public override GameStepType Kind => GameStepType.LiquidGlitterWater;

    public required NextButtonView _nextButtonView { get; init; }
    public required FirstTouchHint tips { get; init; }
    public required TiltPrompt TiltPrompt { get; init; }

    /// <summary>Holding pours now.</summary>
    public bool begin { get; private set; }

    public void ShowLift()
    {
        EventManager.SendStateStarted(TiltPrompt.StateId);
        TiltPrompt.Show();
        Owner.After(TiltPrompt.SecondsBeforeNext, _nextButtonView.Show);
    }

    protected override void OnStart()
    {
        Game.FillObject.Show();
        Game.FillAmount.SetFillValue(0);
        tips.Owner.Show();
        _nextButtonView.Button.Clicked += EndGame;

        water = Template.Spawn(WaterBottle.TemplatePath, Workpiece.Model);
        var waterMesh = water.Child("phone_shell_001").Get<MeshView>();
        waterMesh.Mesh = Workpiece.Model.Get<MeshView>().Mesh;
        waterMat = waterMesh.OwnMaterial().Set("_Top", waterMesh.Mesh!.Bounds.Max.Y);
        waterAnim = water.Child("AddWater").Get<Animator>();
        stream = water.Child("AddWater/Stream").Get<Emitter>();
        Owner.After(waterAnim.Play(WaterBottle.EnterClip).Length, () => begin = true);
    }

    protected override void OnTick()
    {
        if (!begin)
        {
            return;
        }

        if (Pointer.Held)
        {
            flowStart ??= Owner.After(waterAnim.Play(WaterBottle.TipClip).Length, StartFlow);
            if (stream.IsPlaying)
            {
                Flow();
            }
        }
        else if (flowStart is not null)
        {
            StopFlow();
            PressUp?.Invoke();
        }
    }

    private static void AddVirtualForce() => Game.SensorGlitters.ForEach(piece => piece.GetOrAdd<RandomMove>());

    /// <summary>Lets the pieces under the surface float, and keeps the others from drifting up into the air.</summary>
    private static void Soak(float surfaceY)
    {
        foreach (var piece in Game.SensorGlitters)
        {
            var body = piece.Get<FlatBody>();
            var isSunken = piece.Get<MappingPos>().Aim.LocalPosition.Y < surfaceY;
            (body.GravityShare, body.Drag) = (isSunken ? SunkenWeight : DryWeight, WaterDrag);
        }
    }

    private static void RemoveMove() => Game.SensorGlitters.ForEach(piece => piece.Remove<RandomMove>());

    private void StartFlow()
    {
        stream.Play();
        AddVirtualForce();
        PressDown?.Invoke();
    }

    private void Flow()
    {
        if (!Game.SoundManager.IsPlayingSFX(PourSound))
        {
            Game.SoundManager.PlaySFX(PourSound);
        }

        time += Clock.Delta;
        var filled = Num.Clamp01(time / SecondsToFill);
        ShowLevel(filled);
        if (GameSettingPrefs.IsShock && Clock.Now >= nextPulse)
        {
            Haptics.Play(Haptic.Failure);
            nextPulse = Clock.Now + Num.Lerp(SlowPulse, QuickPulse, filled);
        }

        if (filled >= 1)
        {
            Run(CloseShell());
        }
    }

    private void ShowLevel(float filled)
    {
        var air = 1 - filled;
        Game.FillAmount.SetFillValue(filled);
        waterMat.Set(MatCloner.FillAmount, air).Set("_LiquidColor", Water.WithAlpha(air * 0.4f + 0.05f));

        var surfaceY = Num.Lerp(WaterBottle.Bottom, waterMat.NumberOf("_Top"), filled);
        stream.Floor!.Placed(0, surfaceY, 0);
        Soak(surfaceY);
    }

    /// <summary>Answers the wait until the bottle is upright again.</summary>
    private Wait StopFlow()
    {
        flowStart?.Cancel();
        flowStart = null;
        Game.SoundManager.StopSFX(PourSound);
        stream.Stop();
        return Wait.Seconds(waterAnim.Play(WaterBottle.RightClip).Length);
    }

    private IEnumerable<Wait> CloseShell()
    {
        EventManager.SendStateCompleted(StepSelectLiquidGlitterBg.StateId);
        begin = false;
        RemoveMove();
        yield return StopFlow();

        Game.FillObject.Hide();
        yield return Wait.Seconds(waterAnim.Play(WaterBottle.LeaveClip).Length);

        water.Hide();
        var animator = Workpiece.Model.Get<Animator>();
        var seconds = animator.Play(GlitterCase.CloseClip).Length;
        Owner.After(seconds * LidOn, ChangeMat);
        yield return Wait.Seconds(seconds);

        animator.Enabled = false;
        Workpiece.Model.ResetPlacement();
        Game.CreateEffectTip(() => Leave("OnWaterGlitterNext", HandOver));
    }

    private void ChangeMat() => Workpiece.Model.Child(GlitterShells.ShellName(MissionManager.Instance.PhoneIndex)).Children[0]
        .Get<MeshView>().OwnMaterial().Set("_LightDirectionCloth", new Vector4(0.02f, 0.91f, 0.81f, 0));

    private void EndGame()
    {
        EventManager.SendStateCompleted(TiltPrompt.StateId);
        _nextButtonView.Hide();
        QXPInterstitalManager.ShowInterstitials("LiquidWaterEnd", () =>
        {
            Game.DoOverGame();
            Owner.Hide();
        });
    }
}
