using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

/// <summary>Makes a tool follow the finger over the case, running a little ahead of it so that the finger does not hide the work.</summary>
public class GameMoveTool : Component
{
    /// <summary>How much farther than the finger a tool travels.</summary>
    public const float Expand = 1.3f;

    /// <summary>An earphone case is thicker than a phone's, so its tools are held higher.</summary>
    private const float EarphoneOffset = 0.5f;

    /// <summary>How long a tool that was let go of takes to glide back to where it lay.</summary>
    public const float ReturnSeconds = 0.35f;

    /// <summary>Where the tool lay when the finger took it up, until it is back there.</summary>
    private Vector3? rest;

    private Tween? homing;

    /// <summary>The height above the case at which the tool is kept.</summary>
    public float zOffset { get; set; } = 0.1789f;

    /// <summary>Leaves the tool's height alone.</summary>
    public bool needRequ { get; set; }

    /// <summary>The pixel that the tool in hand is at.</summary>
    public static Vector2 Aim => AimFor(Pointer.Position);

    protected bool needRepairPos { get; set; }

    /// <summary>Where the tool is when the finger is at a pixel, during the current touch.</summary>
    public static Vector2 AimFor(Vector2 finger) =>
        GameSettingPrefs.Offset_Finger ? Pointer.PressPosition + (finger - Pointer.PressPosition) * Expand : finger;

    protected virtual void Init() => needRepairPos = true;

    protected override void OnStart()
    {
        Init();
        if (AirPod_Manager.IsUnderWay)
        {
            zOffset = EarphoneOffset;
        }
    }

    /// <summary>
    /// A tool in hand follows the finger; one that is let go of glides back to where it lay, rather than floating where
    /// the finger left it over the work or under the buttons. A window that loses the pointer lets go of it too.
    /// </summary>
    protected override void OnLateTick()
    {
        if (!Pointer.Held)
        {
            PlayParticle(false);
            GoBack();
        }
        else if (!UiPointer.PressBeganOnUi && UiPointer.HitAt(Pointer.Position) is null)
        {
            TakeUp();
            FollowFinger();
            PlayParticle(true);
        }
    }

    /// <summary>A tool that is taken away with the step goes where the step sends it, not back.</summary>
    protected override void OnDisable() => Settle();

    protected override void OnDestroy() => Settle();

    private void TakeUp()
    {
        homing?.Cancel();
        homing = null;
        rest ??= Owner.LocalPosition;
    }

    private void GoBack()
    {
        if (rest is { } place && homing is null)
        {
            homing = Owner.SlideTo(place, ReturnSeconds, Ease.OutCubic).Then(Settle);
        }
    }

    private void Settle()
    {
        homing?.Cancel();
        (homing, rest) = (null, null);
    }

    private static void PlayParticle(bool spraying)
    {
        if (GameSceneManager.Instance.PaintType is PaintType.Paint or PaintType.PopItPaint && BrushManager.Instance.SprayCanView.Exists())
        {
            BrushManager.Instance.SprayCanView.ToggleParticles(spraying);
            BrushManager.Instance.SprayCanView.ControllAnimator(!spraying);
        }
    }

    private void FollowFinger()
    {
        var camera = GameSceneManager.Instance.MainCamera;
        if (needRepairPos && !needRequ && Owner.Parent is { } bench)
        {
            // Meeting the tool's plane, rather than keeping its depth, holds it exactly on the aim when the bench is tilted.
            Owner.Position = camera.RayThrough(Aim).Meet(bench.ToWorld(new(0, 0, zOffset)), bench.Forward) ?? Owner.Position;
        }
        else
        {
            Owner.Position = camera.ToWorld(Aim, camera.ToScreen(Owner.Position).Z);
        }
    }
}
