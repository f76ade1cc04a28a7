namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Moves a content box within that box's parent, by drag or wheel. It coasts after a flick and springs back from beyond
/// the ends. A <see cref="Mask"/> on the parent does the clipping.
/// </summary>
public class ScrollView : Element, IPressable, IDraggable, IWheelable
{
    private const float SpeedKeptPerSecond = 0.06f;
    private const float RestingSpeed = 8;
    private const float SpringRate = 14;
    private const float OverdragGive = 0.35f;
    private const float WheelSpeed = 480;

    private Vector2 grabPoint;
    private Vector2 grabbedAt;
    private Vector2 lastPlace;

    public required Box Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public Box Viewport => Content.Owner.Parent?.Box ?? Box;

    /// <summary>How far it is scrolled, from 0 to 1: the left end and the bottom are 0.</summary>
    public Vector2 Progress
    {
        get
        {
            var (min, max) = Limits();
            return new(Num.Fraction(max.X, min.X, Place.X), Num.Fraction(max.Y, min.Y, Place.Y));
        }
        set
        {
            Content.Owner.Find<Layout>().IfExists()?.Arrange();
            var (min, max) = Limits();
            Place = max + (min - max) * value;
        }
    }

    /// <summary>Raised with <see cref="Progress"/> in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Place
    {
        get => Content.Owner.LocalPosition.XY();
        set => Content.Owner.LocalPosition = new(Vector2.Lerp(Place, value, Axes), Content.Owner.LocalPosition.Z);
    }

    public void Stop() => Velocity = Vector2.Zero;

    public void OnPointerDown(PointerEvent touch) => Stop();

    public void OnPointerUp(PointerEvent touch) { }

    public virtual void OnBeginDrag(PointerEvent touch)
    {
        Stop();
        IsDragging = IsRunning;
        grabPoint = Viewport.ScreenToLocal(touch.Position - touch.Delta);
        grabbedAt = Place;
    }

    public virtual void OnDrag(PointerEvent touch)
    {
        if (IsDragging)
        {
            var wanted = grabbedAt + Viewport.ScreenToLocal(touch.Position) - grabPoint;
            Place = Vector2.Lerp(Clamped(wanted), wanted, OverdragGive);
        }
    }

    public virtual void OnEndDrag(PointerEvent touch) => IsDragging = false;

    public void OnWheel(float notches) => Velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelSpeed;

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateTick()
    {
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, (Place - lastPlace) / Clock.RealDelta, 0.6f);
        }
        else
        {
            Coast(Clock.RealDelta);
        }

        if (Place != lastPlace)
        {
            lastPlace = Place;
            Scrolled?.Invoke(Progress);
        }
    }

    private void Coast(float seconds)
    {
        var place = Place + Velocity * seconds;
        var beyond = (place - Clamped(place)) * Axes;
        var slack = MathF.Exp(-SpringRate * seconds);
        Velocity *= beyond == Vector2.Zero ? MathF.Pow(SpeedKeptPerSecond, seconds) : slack * slack;
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity;
        Place = beyond.Length() < 0.5f ? Clamped(place) : place - beyond * (1 - slack);
    }

    private Vector2 Clamped(Vector2 place)
    {
        var (min, max) = Limits();
        return Vector2.Clamp(place, min, max);
    }

    /// <summary>The range of the content's position. Content that is too short to scroll rests where its pivot says.</summary>
    private (Vector2 Min, Vector2 Max) Limits()
    {
        var view = Viewport.Rect;
        var size = Vector2.Max(Content.Size * Content.Owner.LocalScale.XY(), view.Size);
        var max = view.Min + size * Content.Pivot;
        return (max - (size - view.Size), max);
    }
}
