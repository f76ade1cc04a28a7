namespace CaseWorkshop.Crafting;

/// <summary>The glitter shaker. It follows the finger, and rattles and sheds flakes while the finger is on the bench.</summary>
public sealed class GlitterFollow : GameMoveTool
{
    public const string RestClip = "rest", ShakeClip = "shake";

    private const int FillingMaterial = 1;
    private const float FadeSeconds = 0.12f, PopSeconds = 0.3f, PopFrom = 0.6f;

    private readonly HapticPermit isVibrate = new();

    public required MeshView bottle_01 { get; init; }

    public required Emitter Squin_Single_Particle { get; init; }

    public required Animator Motion { get; init; }

    /// <summary>The glitter in the jar.</summary>
    public Material Filling => bottle_01.OwnMaterial(FillingMaterial);

    private static GameSceneManager Game => GameSceneManager.Instance;

    private static bool IsShaken => Pointer.Held && Game.PaintType == PaintType.Glitter
        && !UiPointer.PressBeganOnUi && UiPointer.HitAt(Pointer.Position) is null;

    /// <summary>Changes the colour. Flakes that are still in the air go, or they would land in the new one.</summary>
    public void Refill(Color color)
    {
        Squin_Single_Particle.Clear();
        Squin_Single_Particle.Material = Squin_Single_Particle.Material.Copy();
        Squin_Single_Particle.Material.Color = Filling.Color = color;
        bottle_01.Owner.CancelTweens();
        bottle_01.Owner.Scaled(PopFrom).ScaleTo(1, PopSeconds, Ease.OutBack);
    }

    protected override void OnLateTick()
    {
        base.OnLateTick();
        if (IsShaken)
        {
            Sprinkle();
        }
        else if (Squin_Single_Particle.IsPlaying)
        {
            Squin_Single_Particle.Stop();
            Motion.CrossFade(RestClip, FadeSeconds);
            Game.SoundManager.StopSFX(MLStringDefine.Glittering);
        }
    }

    private void Sprinkle()
    {
        Util.Haptic(isVibrate, Haptic.Light);
        Game.StepGlitter.CheckOutColor();
        Game.SoundManager.PlaySFX(MLStringDefine.Glittering, loop: true);
        if (!Squin_Single_Particle.IsPlaying)
        {
            Squin_Single_Particle.Play();
            Motion.CrossFade(ShakeClip, FadeSeconds);
        }
    }
}
