namespace CaseWorkshop.Crafting;

/// <summary>The syringe of the injection step. It pumps and squirts while it is pressed, and resumes where it paused.</summary>
public sealed class Syringe : Component
{
    public const string TemplatePath = "syringe_001", PumpClip = "syringe_001";

    private const float SplashChance = 0.3f;

    /// <summary>The acceleration of the drops in the pattern's space, whose +z is down the case.</summary>
    private static readonly Vector3 Fall = new(0, 0, 3.2f);

    public required Animator needleAnim { get; init; }

    /// <summary>The liquid in the barrel.</summary>
    public required MeshView Load { get; init; }

    public required Emitter Stream { get; init; }
    public required Emitter Splash { get; init; }

    public bool IsPressed => needleAnim.Enabled;

    public void Fill(Color color)
    {
        Load.OwnMaterial().Color = Stream.Color = Splash.Color = color;
        Stream.SecondColor = color.Lighter(0.15f);
        Splash.SecondColor = color.Lighter(0.6f);
    }

    /// <summary>Lets the stream end, and splash, on a liquid's surface.</summary>
    public void SetCollider(SceneObject surface) => Stream.Floor = Splash.Floor = surface;

    public void SetLifetime(Spread seconds) => Stream.Lifetime = Splash.Lifetime = seconds;

    public void Press()
    {
        needleAnim.Enabled = true;
        Stream.Play();
    }

    public void Release()
    {
        needleAnim.Enabled = false;
        Stream.Stop();
    }

    protected override void OnCreate()
    {
        Stream.Anchor = Splash.Anchor = Owner.Parent;
        Stream.Gravity = Splash.Gravity = Fall;
        Stream.Landed += SplashAt;
    }

    private void SplashAt(ParticleHit hit)
    {
        if (Dice.Chance(SplashChance))
        {
            (Splash.Owner.Position, Splash.Owner.Rotation) = (hit.Point + hit.Normal * 0.004f, hit.Object.Rotation);
            Splash.Emit(1);
        }
    }
}
