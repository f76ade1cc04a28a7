/*
 * Runs the sponging from the preparation of the faces to the hand-over. OnStart starts PrepareDry,
 * which delivers the blend mask, and brings in the sponge; neither waits for the other, so OnTick
 * copes with either being absent. While the finger rubs, OnTick has Measure read the mask's counts
 * until enough is done. Once the finger lifts, AutoDry finishes the rest and leads to OnEnd, which
 * Next reaches directly.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Crafting;

/// <summary>
/// The player rubs a sponge over the sprayed toy, whose colours blend under it. It starts by being shown, and ends when
/// enough is sponged and the finger lifts, or earlier by Next.
/// </summary>
public class StepPopItDry : PopItStep
{
    private const float EntranceSeconds = 0.5f, ExitSeconds = 0.8f, BarSeconds = 1, NextDelay = 3.5f;

    private static readonly Vector3 outSideScreenPos = new(-1.04f, 0.37f, 0.1789f);

    private readonly HapticPermit isVibrate = new();
    /// <summary>
    /// Stays null until a face has delivered its mask, and OnTick counts no rubbing before that. A
    /// face that delivers null leaves the earlier mask in place.
    /// </summary>
    private PaintLayer? _channelCounter;
    private SceneObject? CottonBall;
    private List<Emitter> _particleSystems = [];
    private Animator? _animator;
    /// <summary>
    /// Keeps AutoDry to one start, since end stays true on the later ticks.
    /// </summary>
    private bool endOnce;

    public override GameStepType Kind => GameStepType.Sponge;

    /// <summary>Carries the brush that marks where the sponge has been.</summary>
    public required SceneObject Tool { get; init; }

    /// <summary>Enough has been sponged.</summary>
    public bool end { get; private set; }

    protected override void OnStart()
    {
        Run(PrepareDry());
        NextButton.Clicked += OnEnd;
        // In this mode the choice of sponge hangs on the popup's answer, so there is no sponge
        // until EndAction is raised.
        if (RevengeManger.LevelRevengeEnable)
        {
            RevengeGlueRvPopup.Create_Soap().EndAction +=
                poisoned => CreatCottonBall(poisoned ? RevengeDefine.PoisonSponge : Tuning.Sponge);
        }
        else
        {
            CreatCottonBall(Tuning.Sponge);
        }
    }

    protected override void OnTick()
    {
        var isRubbing = _channelCounter is not null && !end && Pointer.Touching && !UiPointer.PressBeganOnUi;
        ToogleParticle(isRubbing);
        if (isRubbing)
        {
            Util.Haptic(isVibrate, Haptic.Failure);
            Measure(_channelCounter!.Counts);
        }

        // Measure may set end in the middle of a stroke, so the exit waits until the pointer is no
        // longer held.
        if (end && !endOnce && !Pointer.Held)
        {
            endOnce = true;
            NextButtonView.Owner.Hide();
            AutoDry(() => Game.CreateEffectTip(OnEnd));
        }
    }

    private IEnumerable<Wait> PrepareDry()
    {
        Game.FillAmount.SetFillValue(0);
        Game.FillObject.Show();
        foreach (var face in Tuning.Faces)
        {
            yield return Wait.For(face.PrepareToDry(mask => _channelCounter = mask ?? _channelCounter));
        }

        // Reached only after the wait for each face. PopItTemplates builds the tool hidden, and
        // showing it earlier would let it mark a face that is still being prepared.
        Game.ShieldPaint = false;
        Tool.Show();
        Hint.Owner.Show();
        Owner.After(NextDelay, NextButtonView.Show);
    }

    private void CreatCottonBall(string path)
    {
        var sponge = CottonBall = Template.Spawn(path, Phones.PhoneRoot_Phone);
        sponge.Placed(OffToTheSide.Of(sponge, outSideScreenPos));
        sponge.SlideTo(Tuning.moveToPos, EntranceSeconds, Ease.OutCubic).Then(() => sponge.Get<GameMoveTool>().Enabled = true);
        (_animator, _particleSystems) = (sponge.Get<Animator>(), sponge.AllBelow<Emitter>());
    }

    private void ToogleParticle(bool play)
    {
        _animator?.Enabled = play;
        _particleSystems.ForEach(play ? static foam => foam.Play() : static foam => foam.Stop());
    }

    private void Measure(ChannelCounts counts)
    {
        // SpongeTool writes to blue alone, so blue over total is the sponged share: 4000 of 5000
        // gives 0.8, just enough by default. An empty count gives 0 instead of NaN.
        var sponged = counts.Total > 0 ? (float)counts.Blue / counts.Total : 0;
        Game.FillAmount.SetFillValue(sponged);
        if (sponged >= Tuning.EnoughSponged)
        {
            end = true;
            Tool.Hide();
            Tween.Value(sponged, 1, BarSeconds, Game.FillAmount.SetFillValue).BoundTo(Owner);
        }
    }

    /// <summary>Whatever the sponge has missed blends while it leaves.</summary>
    private void AutoDry(Action callBack)
    {
        foreach (var face in Tuning.Faces)
        {
            var material = face.Material;
            face.Surface.RemoveLayers();
            Tween.Value(0, 1, ExitSeconds, share => material.Set("_Dried", share)).BoundTo(Owner)
                .Then(() => material.Set(MLStringDefine._hunhe, Assets.Load<Texture>("UI/realwhite")).Set("_Dried", 0));
        }

        // The entrance slide and the move tool both have to let go of the sponge before it is sent
        // out; callBack runs when that slide is over.
        CottonBall?.CancelTweens();
        CottonBall?.Get<GameMoveTool>().Enabled = false;
        CottonBall?.SlideTo(OffToTheSide.Of(CottonBall, outSideScreenPos), ExitSeconds, Ease.InQuad).Then(callBack);
    }

    private void OnEnd() => Leave("PopItSpongeDone", OnPlayIntertitials);

    private void OnPlayIntertitials()
    {
        NextButtonView.Hide();
        CottonBall?.Destroy();
        CameraTweenControl.EnableCameraTweenControl(false);
        // Copies the material of the first painted part to the bubbles, so it has to come after
        // the painting and the sponging.
        Toy.ShowPlayLook();
        Owner.Hide();
        HandOver();
    }
}
