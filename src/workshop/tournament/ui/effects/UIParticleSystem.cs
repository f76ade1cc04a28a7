/*
 * Emits images from a fixed pool that OnCreate fills. CoPlay keeps the emission rate and hands
 * each idle image to a CoParticleFly routine of its own, which moves it for one lifetime and then
 * hides it. An image's Active flag is the only mark of whether it is free, so hiding one returns
 * it to the pool.
 */
namespace CaseWorkshop.Tournament;

/// <summary>Flies pooled coins from its position. Speeds are in canvas units a second, and curves run over a life.</summary>
public sealed class UIParticleSystem : Element
{
    private const float SparePool = 1.1f;

    private Image[] ParticlePool = [];
    private int ParticlePoolPointer;
    private Routine? emission;

    public Sprite? Particle { get; set; }
    public float Duration { get; set; } = 5;
    public bool Looping { get; set; } = true;
    public bool PlayOnCreate { get; init; } = true;

    /// <summary>What <see cref="Lifetime"/> goes back to whenever this is enabled; likewise for speed and gravity.</summary>
    public float TemplateLifeTime { get; init; } = 5;

    public float templateSpeed { get; init; } = 5;
    public float templateGravity { get; init; } = -9.81f;
    public float Lifetime { get; set; } = 5;
    public float Speed { get; set; } = 5;
    public float Gravity { get; set; } = -9.81f;
    public float Size { get; set; } = 1;

    /// <summary>In degrees a second.</summary>
    public float Rotation { get; set; }

    public float EmissionsPerSecond { get; set; } = 10;
    public Vector2 EmissionDirection { get; set; } = Vector2.UnitY;

    /// <summary>The whole spread, in degrees.</summary>
    public float EmissionAngle { get; set; } = 90;

    public Gradient ColorOverLifetime { get; set; } = Gradient.Of(Color.White, Color.White);
    public Curve SizeOverLifetime { get; set; } = Curve.Line(1, 1);
    public Curve SpeedOverLifetime { get; set; } = Curve.Line(1, 1);
    public bool AddForceTowards { get; set; }
    public Vector3 forceDirection { get; set; }
    public float Force { get; set; }

    /// <summary>The age from which the force acts.</summary>
    public float timeToApply { get; set; }

    public bool IsPlaying { get; set; }
    public float Playtime { get; private set; }

    /// <summary>
    /// IsPlaying must be true before CoPlay starts, since its loop tests it. The old emission is
    /// stopped so that two never run at once.
    /// </summary>
    public void Play()
    {
        IsPlaying = true;
        emission?.Stop();
        emission = Run(CoPlay());
    }

    /// <summary>Coins in the air finish their flight.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnCreate()
    {
        Particle = TourneyArt.Coin;
        Init();
        if (PlayOnCreate)
        {
            Play();
        }
    }

    /// <summary>
    /// Overwrites Lifetime, Speed and Gravity, so a lasting change belongs in the template values.
    /// </summary>
    protected override void OnEnable() => (Lifetime, Speed, Gravity) = (TemplateLifeTime, templateSpeed, templateGravity);

    protected override void OnDisable() => Array.ForEach(ParticlePool, particle => particle.Owner.Hide());

    private void Init()
    {
        // Room for the images in flight at once plus a tenth: 0.55 s at 12 a second gives
        // (int)(7.26 + 1) = 8. The size is fixed here, so raising the rate or lifetime later adds
        // no images.
        ParticlePool = new Image[(int)(Lifetime * EmissionsPerSecond * SparePool + 1)];
        for (var i = 0; i < ParticlePool.Length; i++)
        {
            ParticlePool[i] = new Image { Sprite = Particle, KeepsShape = true }.Named("Particle").Hidden();
            ParticlePool[i].Owner.AttachTo(Owner);
        }
    }

    private IEnumerable<Wait> CoPlay()
    {
        Playtime = 0;
        var due = 0f;
        while (IsPlaying && (Playtime < Duration || Looping))
        {
            Playtime += Clock.Delta;
            // The remainder carries over, which keeps the rate independent of the frame rate: at
            // 12 a second, a frame of 0.2 s emits two and leaves 0.033 s.
            for (due += Clock.Delta; due > 1 / EmissionsPerSecond; due -= 1 / EmissionsPerSecond)
            {
                ParticlePoolPointer = (ParticlePoolPointer + 1) % ParticlePool.Length;
                // Walks the ring from its end: in a pool of 8, pointer 1 picks index 6. If that
                // image is still flying, this emission is dropped.
                if (ParticlePool[^(ParticlePoolPointer + 1)] is { Owner.Active: false } idle)
                {
                    Run(CoParticleFly(idle));
                }
            }

            yield return Wait.NextFrame;
        }

        // Needed when Duration runs out without a call to Stop.
        IsPlaying = false;
    }

    private IEnumerable<Wait> CoParticleFly(Image particle)
    {
        var thing = particle.Owner;
        // Half the spread to either side, so 22 means -11 to 11 degrees. Only the direction
        // counts, as its length is normalised away.
        var direction = new Vector3(EmissionDirection.Turned(Dice.Range(-EmissionAngle / 2, EmissionAngle / 2)), 0).Unit();
        (particle.Sprite, thing.LocalPosition, thing.Active) = (Particle, Vector3.Zero, true);
        for (var age = 0f; age < Lifetime;)
        {
            age += Clock.Delta;
            var life = age / Lifetime;
            var pull = AddForceTowards && age >= timeToApply ? forceDirection * Force : Vector3.Zero;
            // Worked out afresh from the age, so the pull adds a constant velocity and does not
            // build up as gravity does.
            var velocity = Vector3.UnitY * Gravity * age + direction * SpeedOverLifetime.At(life) * Speed + pull;
            thing.LocalPosition += velocity * Clock.Delta;
            thing.LocalScale = new(SizeOverLifetime.At(life) * Size);
            thing.LocalAngles = new(0, 0, Rotation * age);
            particle.Color = ColorOverLifetime.At(life);
            yield return Wait.NextFrame;
        }

        thing.Hide();
    }
}
