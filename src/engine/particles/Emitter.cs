/*
 * Keeps live particles at the front of one array, the first count entries, and simulates and draws
 * them on the processor's side. On a late tick, unless Driven, Advance moves the living first and
 * then lets GiveOff bring new ones through Spawn. Newborns pass through Move too, so they can land
 * or die before they are stored. Positions and velocities are kept in Space (the anchor, the owner
 * or the world), so births go through EmitterToSpace, while drawing and landing go through
 * SpaceToWorld. Draw rebuilds the batch from the live entries.
 */
namespace CaseWorkshop.Engine.Particles;

/// <summary>
/// Gives off particles, moves them and draws them as one batch of quads that face the camera. Lengths are in the
/// emitter's own units at a particle's birth. Hiding it clears them; <see cref="Stop"/> lets them live out.
/// </summary>
public sealed partial class Emitter : Drawable
{
    private Particle[] particles = [];
    private QuadBatch? batch;
    private int count;
    /// <summary>
    /// Fraction of a birth carried to the next frame: a Rate of 10 at 0.016 s adds 0.16, so the
    /// seventh frame reaches 1.12, bears one and keeps 0.12.
    /// </summary>
    private float owed;
    private float played;
    /// <summary>
    /// Null after Play, so that the first frame does not spread births back to where the emitter
    /// last played.
    /// </summary>
    private Vector3? lastOrigin;

    /// <summary>Raised for each particle that lands.</summary>
    public event Action<ParticleHit>? Landed;

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// A view into the array, which a birth may replace and a death reorders; read it afresh after
    /// Advance or Emit.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>From the space of the particles to the world.</summary>
    public Matrix4x4 SpaceToWorld => Space?.LocalToWorld ?? Matrix4x4.Identity;

    private SceneObject? Space => Anchor.IfExists() ?? (Local ? Owner : null);

    private Matrix4x4 WorldToSpace => Space?.WorldToLocal ?? Matrix4x4.Identity;

    private Matrix4x4 EmitterToSpace => Space == Owner ? Matrix4x4.Identity : Owner.LocalToWorld * WorldToSpace;

    /// <summary>Begins to play, unless it already does.</summary>
    public void Play()
    {
        if (!IsPlaying)
        {
            (IsPlaying, played, lastOrigin) = (true, 0, null);
        }
    }

    public void Stop() => IsPlaying = false;

    public void Clear() => count = 0;

    /// <summary>Gives off so many now, whether it plays or not.</summary>
    public void Emit(int number)
    {
        var toSpace = EmitterToSpace;
        for (var i = 0; i < number; i++)
        {
            Spawn(toSpace, Vector3.Zero, 0);
        }
    }

    public float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.At(particle.Progress) ?? 1);

    /// <summary>The share of its width that a fluttering particle shows now.</summary>
    public float WidthOf(in Particle particle) =>
        Flutter == 0 ? 1 : 0.15f + 0.85f * MathF.Abs(float.CosPi(2 * (particle.Phase + particle.Age * Flutter * (0.5f + particle.Phase))));

    public Color ColorOf(in Particle particle)
    {
        var color = particle.Color * (TintOverLife?.At(particle.Progress) ?? Color.White);
        return color.WithAlpha(color.A * (AlphaOverLife?.At(particle.Progress) ?? 1));
    }

    public Rect TileOf(in Particle particle) => Sheet?.TileOf(particle) ?? new(0, 0, 1, 1);

    public void Advance(float seconds)
    {
        // Runs backwards because a death moves the last entry into the gap: that entry has already
        // moved this frame. The test against count ends the loop if a Landed handler calls Clear.
        for (var i = count - 1; i >= 0 && i < count; i--)
        {
            // After such a Clear, taking one more away would make count negative.
            if (!Move(ref particles[i], seconds) && count > 0)
            {
                particles[i] = particles[--count];
            }
        }

        // A step of zero would leave played at 0, and the burst would repeat on the next frame.
        if (IsPlaying && seconds > 0)
        {
            GiveOff(seconds);
        }
    }

    public override void Draw(DrawList list)
    {
        if (Driven || count == 0)
        {
            return;
        }

        var toWorld = SpaceToWorld;
        var (right, up, scale) = (list.Camera.Owner.Right, list.Camera.Owner.Up, toWorld.X.Length());
        (batch ??= new()).Clear();
        foreach (ref readonly var particle in Particles)
        {
            var half = SizeOf(particle) * scale / 2;
            // Half the way covered in Streak seconds: a speed of 4 and a Streak of 0.5 give 1,
            // which lengthens the quad by 2 in all.
            var travel = Vector3.TransformNormal(particle.Velocity, toWorld) * Streak / 2;
            var streak = new Vector2(Vector3.Dot(travel, right), Vector3.Dot(travel, up));
            // A streak points along its motion on the screen and ignores Angle, which counts only
            // when that motion or Streak is zero.
            var along = streak == Vector2.Zero ? Vector2.UnitY.Turned(-particle.Angle) : streak.Unit();
            batch.Add(
                center: Vector3.Transform(particle.Position, toWorld),
                toRight: (right * along.Y - up * along.X) * half * WidthOf(particle),
                toTop: (right * along.X + up * along.Y) * (half + streak.Length()),
                TileOf(particle),
                ColorOf(particle));
        }

        // The vertices are already in world space, hence the identity.
        list.Add(new(batch.Mesh, batch.Mesh.Part(0), Material, Matrix4x4.Identity));
    }

    protected internal override void DrawAhead(DrawList list)
    {
        if (!Driven && count == 0)
        {
            list.Add(new(QuadBatch.OneQuad, QuadBatch.OneQuad.Part(0), Material, SpaceToWorld));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    /// <summary>
    /// The next Draw makes a new batch, so that two emitters do not rewrite one mesh.
    /// </summary>
    protected override void OnCopied() => batch = null;

    protected override void OnLateTick()
    {
        if (!Driven)
        {
            Advance(InRealTime ? Clock.RealDelta : Clock.Delta);
        }
    }

    private void GiveOff(float seconds)
    {
        Emit(played == 0 ? Burst : 0);
        played += seconds;
        owed += Rate * seconds;
        var toSpace = EmitterToSpace;
        var wayBack = (lastOrigin ?? toSpace.Translation) - toSpace.Translation;

        // Births are spread over the frame, in time and along the emitter's way, so that a stream has no gaps.
        for (; owed >= 1; owed--)
        {
            // One draw sets both place and age: at 0.25 of a 0.1 s frame, a particle starts a
            // quarter of the way back and is moved on by 0.025 s.
            var earlier = Dice.Value;
            Spawn(toSpace, wayBack * earlier, seconds * earlier);
        }

        lastOrigin = toSpace.Translation;
        // With no Rate the play ends after its burst, so Play can start it again. Null Seconds
        // makes the comparison false, which never ends it.
        IsPlaying &= Rate > 0 && !(played >= Seconds);
    }

    private void Spawn(in Matrix4x4 toSpace, Vector3 shift, float age)
    {
        // Births beyond the limit are dropped, not put off, since GiveOff still counts them as
        // paid.
        if (count == Capacity)
        {
            return;
        }

        var start = Area * new Vector3(Dice.Value - 0.5f, Dice.Value - 0.5f, Dice.Value - 0.5f);
        var particle = new Particle
        {
            Position = Vector3.Transform(start, toSpace) + shift,
            Velocity = Vector3.TransformNormal(DrawDirection() * Speed.Draw(), toSpace),
            Color = Palette is null ? Color.Lerp(Color, SecondColor ?? Color, Dice.Value) : Dice.Pick(Palette),
            Size = Size.Draw() * toSpace.X.Length(),
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            Lifetime = Lifetime.Draw(),
            Phase = Dice.Value,
        };
        if (Move(ref particle, age))
        {
            Array.Resize(ref particles, count < particles.Length ? particles.Length : Math.Max(16, 2 * count));
            particles[count++] = particle;
        }
    }

    private Vector3 DrawDirection()
    {
        if (Flat)
        {
            // A Direction along z has nothing in the plane, so up replaces it.
            return new((Direction.XY() == Vector2.Zero ? Vector2.UnitY : Direction.XY().Unit()).Turned(Dice.Range(-Cone, Cone)), 0);
        }

        // Drawing the cosine evenly spreads directions evenly over the sphere's cap instead of
        // crowding its middle. A Cone of 60 draws from 0.5 to 1, and 180 from -1 to 1.
        var forward = Dice.Range(float.CosPi(Cone / 180), 1);
        var aside = new Vector2(MathF.Sqrt(MathF.Max(0, 1 - forward * forward)), 0).Turned(Dice.Range(0f, 360f));
        return new Vector3(aside, forward).Turned(Turn.Between(Vector3.UnitZ, Direction));
    }

    /// <summary>Answers whether the particle lives on.</summary>
    private bool Move(ref Particle particle, float seconds)
    {
        var from = particle.Position;
        // Dividing keeps strong drag from reversing the motion: a Drag of 5 over 0.1 s leaves two
        // thirds of the speed.
        particle.Velocity = (particle.Velocity + Gravity * seconds) / (1 + Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds;
        if ((LandsOn != 0 || Floor.Exists()) && FindLanding(from, particle) is { } hit)
        {
            var toSpace = WorldToSpace;
            var normal = Vector3.TransformNormal(hit.Normal, toSpace).Unit();
            // Lifted slightly off the surface, so that the next step does not start on it.
            particle.Position = Vector3.Transform(hit.Point + hit.Normal * 1e-3f, toSpace);
            particle.Velocity = Vector3.Reflect(particle.Velocity, normal) * Bounce;
            // Without bounce, the age jumps to the lifetime, so the caller drops the particle.
            particle.Age = Bounce > 0 ? particle.Age : particle.Lifetime;
            // Raised after the last write to the particle, because a handler that calls Emit may
            // replace the array it lies in.
            Landed?.Invoke(hit);
        }

        return particle.Age < particle.Lifetime;
    }

    private ParticleHit? FindLanding(Vector3 from, in Particle particle)
    {
        var toWorld = SpaceToWorld;
        var step = Vector3.TransformNormal(particle.Position - from, toWorld);
        var ray = new Ray(Vector3.Transform(from, toWorld), step.Unit());
        if (LandsOn != 0 && step != Vector3.Zero && Picking.Cast(ray, out var hit, step.Length(), LandsOn))
        {
            return new(hit.Object, hit.Point, hit.Normal, particle.Color);
        }

        return Floor.Exists() ? FindLandingOn(Floor, ray.Origin, step, particle.Color) : null;
    }

    /// <summary>Whatever ends its step below the floor has landed, so a floor that rises lets nothing through.</summary>
    private static ParticleHit? FindLandingOn(SceneObject floor, Vector3 from, Vector3 step, Color color)
    {
        var up = floor.Up;
        var (before, after) = (Vector3.Dot(from - floor.Position, up), Vector3.Dot(from + step - floor.Position, up));
        // From height 3 to -1 the landing is three quarters along the step. A start already below
        // is lifted straight to the plane. The division matters only when after is negative, so
        // its divisor is then above zero.
        var point = before > 0 ? from + step * before / (before - after) : from - up * before;
        return after < 0 ? new(floor, point, up, color) : null;
    }
}
