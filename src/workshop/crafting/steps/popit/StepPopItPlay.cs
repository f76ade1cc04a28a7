namespace CaseWorkshop.Crafting;

/// <summary>
/// The player pops the toy's bubbles, which spring back whenever all are in, or nearly all on an earphone case. <see cref="Init"/> starts it for a finished
/// toy, until Next; <see cref="SelectPlay"/> for the toys that are being chosen from.
/// </summary>
public class StepPopItPlay : Component
{
    private const float NextDelay = 3.5f, SpringDelay = 0.5f, BurstScale = 2.5f, Reach = 1000;
    private const int PopSounds = 6;

    private readonly HapticPermit isVibrate = new();
    private SceneObject? particle;
    private SceneObject? Tips;
    private string? lastSfx;

    public required PopItTuning Tuning { get; init; }

    public required SceneObject HandTip { get; init; }

    public required NextButtonView NextButtonView { get; init; }

    public Button NextButton => NextButtonView.Button;

    /// <summary>Enough bubbles have been popped, and none can be until the praise is over.</summary>
    public bool end { get; private set; }

    /// <summary>Counted on the toy itself, which may be exchanged in the middle of a round.</summary>
    public int popedCount => Bubbles.Count(bubble => bubble.IsPopped);

    public IEnumerable<PopItBubble> Bubbles => Toy.popItPlay.Select(part => part.Find<PopItBubble>()).OfType<PopItBubble>();

    private static StepPopItBase Toy => StepPopItBase.Instance;

    private static GameSceneManager Game => GameSceneManager.Instance;

    /// <param name="pAction">Goes on after Next.</param>
    public void Init(Action? pAction)
    {
        Toy.ResetSendOnce();
        Begin(heading: true);
        Owner.After(NextDelay, NextButtonView.Show);
        NextButton.Clicked += () =>
        {
            NextButton.ClearHandlers();
            EventManager.SendStateCompleted(StepPopItBase.StateId);
            OnNextIntertitials(pAction);
        };
    }

    public void SelectPlay() => Begin(heading: false);

    /// <summary>
    /// The choice of a toy has an invitation of its own at the top, and the step lights under it, where the heading would
    /// lie over them.
    /// </summary>
    private void Begin(bool heading)
    {
        particle = Template.Spawn("UI/Click").Scaled(BurstScale);
        HandTip.Show();
        HandTip.Child(PopItTemplates.HeadingName).Active = heading;
        SetTips();
    }

    public void ResetPopIt()
    {
        foreach (var bubble in Bubbles)
        {
            bubble.SpringBack();
        }

        Game.CreateEffectTip(() => QXPInterstitalManager.ShowInterstitials("PoppedAll", () => end = false), hideText: true);
    }

    protected override void OnTick()
    {
        if (Pointer.Pressed)
        {
            HideHints();
        }

        for (var i = 0; i < Pointer.Trail.Count && !end; i++)
        {
            Touch(Pointer.Trail[i]);
        }
    }

    protected override void OnDisable() => HideHints();

    protected override void OnDestroy() => particle?.Destroy();

    private void SetTips()
    {
        if (Toy.BottomLeft is { } bubble)
        {
            var pixel = Game.MainCamera.ToScreen(bubble.Position);
            Tips = Template.Spawn("UI/PopItTips", GameUIRoot.Instance.Owner).At(Anchor.BottomLeft, pixel.X, pixel.Y);
            HandTip.FindBelow<HandHint>()?.Owner.At(Anchor.BottomLeft, pixel.X, pixel.Y);
        }
    }

    private void HideHints()
    {
        HandTip.Hide();
        Tips?.Destroy();
    }

    private void Touch(Vector2 pixel)
    {
        if (!Picking.Cast(Game.MainCamera.RayThrough(pixel), out var hit, Reach, Layers.Only(CaseTemplates.DropLayer))
            || hit.Object.Find<PopItBubble>() is not { } bubble)
        {
            return;
        }

        bubble.Pop();
        ShowBurst(bubble.Owner);
        PlaySfx();
        if (GameSettingPrefs.ImprovePopit)
        {
            Util.Haptic(isVibrate, Haptic.Medium);
        }

        if (popedCount >= Bubbles.Count() - Tuning.BubblesLeftStanding)
        {
            end = true;
            Owner.After(SpringDelay, ResetPopIt);
        }
    }

    private void ShowBurst(SceneObject bubble)
    {
        if (particle.Exists())
        {
            (particle.Position, particle.Rotation) = (bubble.Position, bubble.Rotation);
            particle.AllBelow<Emitter>().ForEach(sparks => sparks.Emit(sparks.Burst));
        }
    }

    private void PlaySfx()
    {
        if (lastSfx is not null)
        {
            Game.SoundManager.StopSFX(lastSfx);
        }

        lastSfx = $"pop_{Dice.Range(1, PopSounds + 1)}";
        Game.SoundManager.PlaySFX(lastSfx);
    }

    private void OnNextIntertitials(Action? pAction) => QXPInterstitalManager.ShowInterstitials("PopItMakerDone", () =>
    {
        NextButtonView.Hide();
        pAction?.Invoke();
        Hide();
    });

    private void Hide()
    {
        Owner.Hide();
        Game.FillObject.Hide();
        Game.FillAmount.SetFillValue(0);
    }
}
