using nkast.Aether.Physics2D.Dynamics;

namespace CaseWorkshop.Engine.Physics;

/// <summary>
/// A disc that the nearest <see cref="FlatWorld"/> above it moves and spins; without one it lies still. It enters the
/// world when it starts, so it can be placed and sized after it is made, and it follows its object if that is moved.
/// </summary>
public sealed class FlatBody : Component
{
    /// <summary>The share of its radius that a body may cover in a step without being followed along its way.</summary>
    private const float FastShare = 0.7f;

    private FlatWorld? world;
    private Body? simulated;
    private Vector3 lastPlace;
    private Vector2 force;

    /// <summary>The force of the last step, gravity included, under which a body that has come to rest stays at rest.</summary>
    private Vector2 lastPull;
    private float radius;

    /// <summary>The solver's angle in radians at the last step, and the turn of the object made of it.</summary>
    private float lastAngle = float.NaN;

    private Quaternion lastTurn;
    private bool hasStarted;

    /// <summary>It lay at rest before this step, and the solver was left to keep it so.</summary>
    private bool isResting;

    /// <summary>In its object's own units.</summary>
    public float Radius { get; init; } = 0.5f;

    public float Mass { get; init; } = 1;

    public float Friction { get; init; } = 0.3f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounce { get; init; }

    /// <summary>How quickly it loses speed and spin, as in a thick liquid.</summary>
    public float Drag { get; set; }

    /// <summary>How much of the world's gravity it feels.</summary>
    public float GravityShare { get; set; } = 1;

    /// <summary>A fixed body stays where it is, and others bump into it.</summary>
    public bool IsFixed { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>It could get its middle across a wall within one step.</summary>
    internal bool IsFast => (Velocity + force / Mass * Clock.FixedStep).Length() * Clock.FixedStep > FastShare * radius;

    /// <summary>Applies a force during the next step.</summary>
    public void Push(Vector2 withForce) => force += withForce;

    internal void BeforeStep(Vector2 gravity)
    {
        if (simulated is null || world is null)
        {
            return;
        }

        var isMoved = Owner.LocalPosition != lastPlace;
        if (isMoved)
        {
            simulated.Position = FlatWorld.ToSolver(PlaceIn(world).XY());
        }

        var type = IsFixed ? BodyType.Static : BodyType.Dynamic;
        if (simulated.BodyType != type)
        {
            simulated.BodyType = type;
        }

        simulated.LinearDamping = simulated.AngularDamping = Drag;
        var pull = force + gravity * GravityShare * Mass;
        force = Vector2.Zero;

        // The solver lays a body to rest once it has stayed still for a while; handing it the same pull again, or no speed,
        // would only wake it. A new speed, a changed pull or a bump from another body wakes it.
        isResting = !isMoved && Owner.Parent == world.Owner && !simulated.Awake && Velocity == Vector2.Zero && pull == lastPull;
        if (isResting)
        {
            return;
        }

        lastPull = pull;
        simulated.LinearVelocity = FlatWorld.ToSolver(Velocity);
        simulated.ApplyForce(FlatWorld.ToSolver(pull));
    }

    internal void AfterStep()
    {
        if (simulated is null || world is null)
        {
            return;
        }

        Velocity = FlatWorld.FromSolver(simulated.LinearVelocity);

        // Still asleep, it has not moved.
        if (isResting && !simulated.Awake)
        {
            return;
        }

        var place = FlatWorld.FromSolver(simulated.Position).WithZ(PlaceIn(world).Z);
        Owner.LocalPosition = lastPlace = Owner.Parent == world.Owner ? place : Owner.Parent!.ToLocal(world.Owner.ToWorld(place));

        // A turn about z alone needs one sine and cosine; many bodies slide without turning, and keep theirs.
        if (simulated.Rotation != lastAngle || Owner.LocalRotation != lastTurn)
        {
            lastAngle = simulated.Rotation;
            Owner.LocalRotation = lastTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, lastAngle);
        }
    }

    protected override void OnCopied() => (world, simulated, hasStarted) = (null, null, false);

    protected override void OnStart()
    {
        hasStarted = true;
        Enter();
    }

    protected override void OnEnable() => Enter();

    protected override void OnDisable() => Leave();

    protected override void OnParentChanged()
    {
        Leave();
        Enter();
    }

    /// <summary>
    /// A direct child's place is taken as it is: far from the origin, a round trip through world space is coarse.
    /// </summary>
    private Vector3 PlaceIn(FlatWorld space) =>
        Owner.Parent == space.Owner ? Owner.LocalPosition : space.Owner.ToLocal(Owner.Position);

    private void Enter()
    {
        world = hasStarted && IsRunning ? Owner.Parent?.FindAbove<FlatWorld>() : null;
        if (world is null)
        {
            return;
        }

        simulated = world.Admit(this);
        simulated.Position = FlatWorld.ToSolver(PlaceIn(world).XY());
        simulated.Rotation = float.DegreesToRadians(Owner.LocalAngles.Z);
        lastPlace = Owner.LocalPosition;

        radius = Radius * Owner.WorldScale.X / world.Owner.WorldScale.X;
        var disc = simulated.CreateCircle(radius, density: Mass / (MathF.PI * radius * radius));
        (disc.Friction, disc.Restitution) = (Friction, Bounce);
    }

    private void Leave()
    {
        if (simulated is not null)
        {
            world?.Dismiss(this, simulated);
        }

        (world, simulated) = (null, null);
    }
}
