namespace CaseWorkshop.Engine.UI;

/// <summary>
/// The rectangle of an interface element. Its anchors are shares of the parent's rectangle: together they pin it, apart
/// they stretch it. The object's position is the pivot, so moving the object moves the box.
/// </summary>
public sealed class Box : Component
{
    private Vector2 anchorPoint;
    private Vector2 anchorSpan;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of the rectangle that lies at the object's position, and about which it scales and turns.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    } = new(100, 100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => Owner.LocalPosition.XY() - anchorPoint;
        set => Owner.LocalPosition = new(anchorPoint + value, Owner.LocalPosition.Z);
    }

    /// <summary>Setting it leaves the pivot and the anchors where they are.</summary>
    public Vector2 Size
    {
        get => anchorSpan + ExtraSize;
        set => ExtraSize = value - anchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size.WithX(value);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size.WithY(value);
    }

    /// <summary>How far each side lies inside its anchor.</summary>
    public Edges Margins
    {
        get
        {
            var low = Offset - ExtraSize * Pivot;
            var high = low + ExtraSize;
            return new(low.X, low.Y, -high.X, -high.Y);
        }
        set
        {
            ExtraSize = new(-value.Horizontal, -value.Vertical);
            Offset = new Vector2(value.Left, value.Bottom) + ExtraSize * Pivot;
        }
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => Rect.Between(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>Where its middle shows on the screen.</summary>
    public Vector2 ScreenCenter => ToScreen(Rect.Center);

    /// <summary>A change of size that is only drawn, so that a press never fights a tween for the object's scale.</summary>
    public float Squeeze { get; set; } = 1;

    /// <summary>Multiplies the colours of all that is drawn on and below it.</summary>
    public Color Tint { get; set; } = Color.White;

    private Camera Camera => Owner.FindAbove<Canvas>()?.ViewCamera ?? Canvas.ScreenCamera;

    public Vector2 ToScreen(Vector2 localPoint) => Camera.ToScreen(Owner.ToWorld(new(localPoint, 0))).XY();

    /// <summary>The point of its plane that shows at a screen pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel) => Camera.RayThrough(pixel).Meet(Owner.Position, Owner.Forward) ?? Owner.Position;

    public Vector2 ScreenToLocal(Vector2 pixel) => Owner.ToLocal(ScreenToWorld(pixel)).XY();

    public bool Covers(Vector2 pixel) => Rect.Contains(ScreenToLocal(pixel));

    protected override void OnAdded() => Follow();

    protected override void OnParentChanged() => Follow();

    private void Change(ref Vector2 current, Vector2 value)
    {
        if (current != value)
        {
            current = value;
            if (HasOwner)
            {
                Follow();
            }
        }
    }

    private void Follow()
    {
        var parent = Owner.Parent?.Find<Box>()?.Rect ?? default;
        var offset = Offset;
        anchorPoint = parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        anchorSpan = parent.Size * (AnchorMax - AnchorMin);
        Offset = offset;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Find<Box>()?.Follow();
        }
    }
}
