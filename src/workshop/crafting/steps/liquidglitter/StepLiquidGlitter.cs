/*
 * Runs the pouring of glitter, from the opening of the case to the hand-over. OnStart spawns the
 * shell, its 2D world, the bottle and the palette, and Begin lets the pointer act once the case is
 * open. From then on OnTick turns holding into pouring and reads the progress from the number of
 * pieces that LiquidGlitterCollision has made. OnNext ends it, by the button or by a full heap,
 * and Finish hands over after the bottle has left.
 */
namespace CaseWorkshop.Crafting;

/// <summary>
/// A shell is set on the case, and the player holds to pour glitter into it from a bottle. Next shows once there is a fair
/// heap, and a full one ends the step. The shell, its 2D world and the pieces stay for the steps after it.
/// </summary>
public sealed class StepLiquidGlitter : CraftingStep
{
    /// <summary>
    /// MostPieces is also the limit at which LiquidGlitterCollision stops making pieces, so the
    /// count reaches the value that ends the step but does not pass it.
    /// </summary>
    public const int EnoughPieces = 40, MostPieces = 100;
    public const string ItemTemplate = "BigGlitter";

    private const string PourSound = "pouring_glitter_into_the_phone_case";

    /// <summary>The 2D world has nothing to show, and stands where no camera looks.</summary>
    private static readonly Vector3 OutOfSight = new(999, 999, 0);

    private readonly List<SceneObject> items = [];
    private readonly HapticPermit isVibrate = new();

    private SceneObject glitterTool = null!;
    private Animator toolAnim = null!;
    private LiquidGlitterCollision collision = null!;
    /// <summary>
    /// The delayed start of the pour, kept so that letting go can cancel it.
    /// </summary>
    private Tween? pourStart;
    /// <summary>
    /// The wait between a press and the flow: the tip clip's length at first, then 0 once glitter
    /// has flowed.
    /// </summary>
    private float addPapersTime;
    /// <summary>
    /// True only while glitter flows, not during the wait before it; the sound and haptics depend
    /// on it.
    /// </summary>
    private bool press;
    private bool played;
    /// <summary>
    /// Set by the first pick, whether the player's or the one Begin makes.
    /// </summary>
    private bool auto;

    public override GameStepType Kind => GameStepType.LiquidGlitter;

    public required SceneObject content { get; init; }
    public required NextButtonView _nextButtonView { get; init; }
    public required FirstTouchHint tips { get; init; }

    /// <summary>Swallows taps once the pouring is over.</summary>
    public required SceneObject mask { get; init; }

    /// <summary>Holding pours now.</summary>
    public bool begin { get; private set; }

    public int totalCount => collision.count;

    /// <summary>The buttons of the palette.</summary>
    public IEnumerable<Button> Choices => items.Select(item => item.Child("main").Get<Button>());

    protected override void OnStart()
    {
        Game.FillObject.Show();
        Game.FillAmount.SetFillValue(0);
        _nextButtonView.Button.Clicked += OnNext;

        var phone = MissionManager.Instance.PhoneIndex;
        var world = Template.Spawn(GlitterShells.WorldName(phone)).Placed(OutOfSight);
        var shell = Template.Spawn(GlitterShells.ShellTemplate(phone), Workpiece.Model).Named(GlitterShells.ShellName(phone))
            .With(new ShellWorld { World = world });
        // The shell and the world are measured the same way, so that points can be carried from
        // one to the other by corner and width. This has to be done before any piece lands,
        // because MakePiece reads these values.
        var inner = shell.Turned(90, 0, 0).Children[0];
        (DefineToGame.GameLeft, DefineToGame.GameLength) = Measure(inner);
        (DefineToGame.DefineLeft, DefineToGame.DefineLength) = Measure(world);

        CreateTool(inner, world);
        items.AddRange(Assets.Load<GlitterConfig>(GlitterConfig.Path).Glitters.Select(CreateItem));
        Owner.After(Workpiece.Model.Get<Animator>().Play(GlitterCase.OpenClip).Length, Begin);
    }

    protected override void OnTick()
    {
        if (CommonDebugData.InGodMode)
        {
            DebugReadout.Show($"{totalCount}");
        }

        if (begin)
        {
            // The pointer comes first because ShowProgress may end the step. The other way round,
            // a press in that same frame could start a new pour after OnNext had stopped it.
            FollowPointer();
            ShowProgress();
        }
    }

    /// <summary>
    /// The corner is the position of the child named "right", and the width is the distance in x
    /// whichever side is greater: markers at -2 and 3 give 5.
    /// </summary>
    private static (Vector2 Corner, float Width) Measure(SceneObject marked)
    {
        var (left, right) = (marked.Child("left").LocalPosition, marked.Child("right").LocalPosition);
        return (right.XY(), MathF.Abs(left.X - right.X));
    }

    private void CreateTool(SceneObject inner, SceneObject world)
    {
        glitterTool = Template.Spawn(GlitterBottle.TemplatePath, Workpiece.Model).Hidden();
        toolAnim = glitterTool.Child("AddPaper").Get<Animator>();
        addPapersTime = toolAnim.LengthOf(GlitterBottle.TipClip);
        collision = glitterTool.Child("AddPaper/GlitterParticle")
            .Add(new LiquidGlitterCollision { parent = inner, world = world });
        // This is the collision's own list, not a copy, so later pieces appear in it as well. The
        // water step still reads it after the bottle has been destroyed.
        Game.SensorGlitters = collision.sensor;
    }

    private SceneObject CreateItem(Glitter glitter)
    {
        var item = Template.Spawn(ItemTemplate, content);
        item.Child("select").Get<Image>().Sprite = glitter.Select;
        item.Child("main").Get<Image>().Sprite = glitter.MainShape;
        item.Child("main").Get<Button>().Clicked += () => Pick(glitter, item);
        return item;
    }

    private void Begin()
    {
        begin = true;
        tips.Owner.Show();

        // The player may have been quicker.
        if (!auto)
        {
            // A pick shows the bottle and gives the collision its look, which is null until then,
            // so one must be made before any glitter lands.
            Choices.First().Click();
        }
    }

    private void Pick(Glitter glitter, SceneObject item)
    {
        // The first pick goes straight through even with the setting on, so Begin's own click
        // never brings up an interstitial. Later picks take effect only when its callback runs.
        if (GameSettingPrefs.MidIntersMisc && auto)
        {
            QXPInterstitalManager.ShowInterstitials("GlitterShapeChange", () => CallBack(glitter, item));
            return;
        }

        auto = true;
        CallBack(glitter, item);
    }

    private void CallBack(Glitter glitter, SceneObject picked)
    {
        glitterTool.Show();
        ChangeGlitterTool(glitter);
        collision.OnChangeGlitter(glitter);
        items.ForEach(item => item.Child("select").Active = item.Child("mask").Active = item == picked);
    }

    /// <summary>
    /// The emitter gets the material dressed for the bottle's contents, so the falling glitter
    /// matches them. Landed pieces have their own, set in OnChangeGlitter.
    /// </summary>
    private void ChangeGlitterTool(Glitter glitter) => collision.part.Material =
        glitter.Dress(glitterTool.Child("AddPaper/glitterbottle/propylene_box_002").Get<MeshView>().OwnMaterial());

    private void FollowPointer()
    {
        // Only the press is checked against the UI. A release counts anywhere, so sliding onto a
        // button and letting go still stops the pour.
        if (Pointer.Pressed && !ToolUnit.IsUITouched())
        {
            TipBottle();
        }
        else if (Pointer.Released)
        {
            StopPouring();
        }

        if (press)
        {
            Util.Haptic(isVibrate, Haptic.Failure);
            if (!Game.SoundManager.IsPlayingSFX(PourSound))
            {
                Game.SoundManager.PlaySFX(PourSound);
            }
        }
    }

    private void ShowProgress()
    {
        // The cast keeps the division from being one of whole numbers, which would give 0 until
        // the heap is full. With 40 pieces the bar shows 0.4.
        Game.FillAmount.SetFillValue(totalCount / (float)MostPieces);
        if (totalCount >= MostPieces)
        {
            OnNext();
        }
        else if (totalCount >= EnoughPieces)
        {
            _nextButtonView.Show();
        }
    }

    /// <summary>The bottle tips over once and stays so; until it has poured, each press waits as long as that takes.</summary>
    private void TipBottle()
    {
        if (!played)
        {
            played = true;
            toolAnim.Play(GlitterBottle.TipClip);
        }

        // Letting go before this fires cancels it, so a short first tap drops nothing and leaves
        // the wait at its full length.
        pourStart = Owner.After(addPapersTime, () =>
        {
            (addPapersTime, press) = (0, true);
            collision.part.Play();
        });
    }

    /// <summary>
    /// Also called by OnNext, possibly before any press, when pourStart is still null.
    /// </summary>
    private void StopPouring()
    {
        pourStart?.Cancel();
        press = false;
        Game.SoundManager.StopSFX(PourSound);
        collision.part.Stop();
    }

    private void OnNext()
    {
        // Cleared first, so OnTick neither follows the pointer nor calls OnNext again while the
        // bottle leaves.
        begin = false;
        _nextButtonView.Hide();
        mask.Show();
        StopPouring();
        Owner.After(toolAnim.Play(GlitterBottle.LeaveClip).Length, () =>
        {
            Game.FillObject.Hide();
            glitterTool.Destroy();
            Game.CreateEffectTip(() => Leave("OnGlitterNext", Finish));
        });
    }

    private void Finish()
    {
        // Hides the screen only: the shell hangs from the workpiece and the world was spawned
        // apart, so both remain for the water step.
        Owner.Hide();
        HandOver();
    }
}
