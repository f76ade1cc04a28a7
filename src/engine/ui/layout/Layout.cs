namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Places the active children of its object. It does so only when they or their sizes change, so a child can still be
/// tweened in between.
/// </summary>
public abstract class Layout : Element
{
    private readonly List<Box> items = [];
    private int arrangedFor;

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when they do not fill the box.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the box just large enough for the children, in each direction in which it is not stretched.</summary>
    public bool Hugs { get; set; }

    /// <summary>Brings the places up to date now instead of at the end of the frame.</summary>
    public void Arrange()
    {
        GatherItems();
        if (Fingerprint() != arrangedFor)
        {
            Place(items);
            arrangedFor = Fingerprint();
        }
    }

    protected abstract void Place(List<Box> boxes);

    protected override void OnEnable()
    {
        arrangedFor = 0;
        Arrange();
    }

    protected override void OnLateTick() => Arrange();

    /// <summary>The place of a block of that size within the padding.</summary>
    protected Rect Aligned(Vector2 size)
    {
        var room = Padding.Inset(Box.Rect);
        var min = room.Min + (room.Size - size) * Alignment;
        return Rect.Between(min, min + size);
    }

    protected void Hug(Vector2 size) => Box.Size = new(
        Box.AnchorMin.X == Box.AnchorMax.X ? size.X + Padding.Horizontal : Box.Width,
        Box.AnchorMin.Y == Box.AnchorMax.Y ? size.Y + Padding.Vertical : Box.Height);

    protected static void PutCorner(Box item, Vector2 bottomLeft) =>
        item.Owner.LocalPosition = new(bottomLeft + item.Size * item.Pivot, 0);

    private void GatherItems()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true } child && child.Find<Box>() is { } box)
            {
                if (child.Find<Layout>() is { Enabled: true } inner)
                {
                    inner.Arrange();
                }

                items.Add(box);
            }
        }
    }

    private int Fingerprint()
    {
        var hash = HashCode.Combine(Box.Rect, Padding, Alignment);
        foreach (var item in items)
        {
            hash = HashCode.Combine(hash, item, item.Size);
        }

        return hash;
    }
}
