/*
 * Runs the dust-sucking job from the nozzle's arrival to the reward. Init opens the job and spawns
 * the nozzle; from then on each tick aims the ray, switches the motor with the finger and, while
 * it runs, collects at most one piece. When curNum reaches total, Complete stops the motor, clears
 * the remaining dust and plays the win effect, after which Calculate takes over. IsSucking gates
 * the ticks, and play remembers whether the motor is on.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The player sucks the dust out of the charging port of a returning customer's phone.</summary>
public sealed class StepCleanCharing : CleanBase
{
    /// <summary>How many pieces of dust have to go.</summary>
    public const int total = 35;

    private const float SuctionRadius = 0.002f, SuctionReach = 1000;
    private const float FlightSeconds = 0.3f, NozzleSeconds = 0.3f, WinSeconds = 1, TurnSeconds = 1, ConfettiSeconds = 1.5f;

    private static readonly Vector3 NozzlePosition = new(0.098f, -0.793f, 0.15f);

    private readonly HapticPermit isVibrate = new();
    private SceneObject gun = null!;
    private SceneObject hitRay = null!;
    private SceneObject particleClean = null!;
    private bool play;

    /// <summary>The nozzle is in the player's hand.</summary>
    public bool IsSucking { get; private set; }

    /// <summary>The pieces collected so far.</summary>
    public int curNum { get; private set; }

    public ChargingPort Port => Client.DirtyPhone!.FindBelow<ChargingPort>()!;

    protected override int StateId => 14;

    protected override string Placement => "ChargingPortFinished";

    public override void Init()
    {
        Open();
        CreatGun();
        // Set last, because a tick that passes this gate uses the ray and the draught that
        // CreatGun finds.
        IsSucking = true;
    }

    protected override void OnTick()
    {
        if (!IsSucking)
        {
            return;
        }

        // The sweep follows the camera's line of sight however the nozzle is tilted, so this has
        // to precede Clean.
        hitRay.Rotation = Game.MainCamera.Owner.Rotation;
        SwitchMotor(Pointer.Held && !UiPointer.PressBeganOnUi);
        if (!play)
        {
            return;
        }

        Util.Haptic(isVibrate, Haptic.Failure);
        Clean();
        // Without the cast the integer division would leave the bar at 0 until the last piece; 7
        // of 35 gives 0.2.
        Game.FillAmount.SetFillValue(curNum / (float)total);
        if (curNum >= total)
        {
            Complete();
        }
    }

    protected override IEnumerable<Wait> ShowOff()
    {
        yield return PlayStage(MLStringDefine.AnimNameStage08);

        var phone = Client.DirtyPhone!;
        Tween.Value(0, 360, TurnSeconds, degrees => phone.Turned(0, degrees, 0), Ease.InOutSine).BoundTo(phone);
        Game.ParticleSystem.Show();
        Game.SoundManager.PlaySFX(MLStringDefine.Success);
        yield return Wait.Seconds(ConfettiSeconds);
    }

    private void CreatGun()
    {
        gun = Template.Spawn(NozzleModel.Path, Client.DirtyPhone!).Placed(NozzlePosition).Scaled(0);
        gun.LocalAngles = NozzleModel.Angles;
        gun.ScaleTo(1, NozzleSeconds, Ease.OutBack);
        (hitRay, particleClean) = (gun.Child(NozzleModel.Mouth), gun.Child(NozzleModel.Draught));
    }

    private void SwitchMotor(bool on)
    {
        // OnTick calls this in every frame, so only a change may pass, or the clip and the sound
        // would be started again each time.
        if (on == play)
        {
            return;
        }

        play = particleClean.Active = on;
        gun.Get<Animator>().Play(on ? NozzleModel.RunClip : NozzleModel.RestClip);
        if (on)
        {
            Game.SoundManager.PlaySFX(MLStringDefine.Dry_SFX, loop: true);
        }
        else
        {
            Game.SoundManager.StopSFX(MLStringDefine.Dry_SFX);
        }
    }

    private void Clean()
    {
        var suction = new Ray(hitRay.Position, hitRay.Forward);
        if (Picking.Sweep(suction, SuctionRadius, out var hit, SuctionReach, Layers.Only(ChargingPort.DustLayer)))
        {
            curNum++;
            // A disabled shape marks the piece as taken: BlowClean passes over it while it is
            // still flying to the mouth.
            hit.Shape.Enabled = false;
            Swallow(hit.Object);
        }
    }

    /// <summary>The piece chases the mouth, which will have moved on by the time it gets there.</summary>
    private void Swallow(SceneObject piece)
    {
        var (from, size) = (piece.Position, piece.LocalScale);
        Tween.Value(0, 1, FlightSeconds, share =>
        {
            piece.Position = Vector3.Lerp(from, hitRay.Position, share);
            // The cube keeps the piece large for most of the flight: halfway it still has 0.875 of
            // its size.
            piece.LocalScale = size * (1 - share * share * share);
        }).BoundTo(piece).Then(piece.Destroy);
    }

    private void Complete()
    {
        IsSucking = false;
        // Ticks stop at the gate from now on, so the looping sound has to be ended here.
        SwitchMotor(false);
        // The nozzle is hidden and not destroyed, as pieces in flight still read the position of
        // hitRay.
        gun.ScaleTo(0, NozzleSeconds, Ease.InBack).Then(gun.Hide);
        Port.BlowClean();
        UiLightManager.Instance.HideLight();
        CreatEffect();
    }

    private void CreatEffect()
    {
        var par_win = Template.Spawn(PortTemplates.WinEffect, Client.DirtyPhone!);
        Game.SoundManager.PlaySFX(MLStringDefine.Rewarding_small_game);
        Owner.After(WinSeconds, par_win.Hide).Then(Calculate);
    }
}
