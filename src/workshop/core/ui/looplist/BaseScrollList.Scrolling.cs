/*
 * Moves the content to an entry or a position and keeps it within the scrollable range.
 * ScrollToItem turns an index into a place for ScrollToPosition, which applies a pending resize,
 * ends the glide under way, asks for a layout and then jumps or starts GlideTo.
 */
namespace CaseWorkshop.Core;

// Scrolling to a place, at once or in a glide.
public abstract partial class BaseScrollList
{
    private const float SmoothSeconds = 0.1f, NearEnough = 0.1f;

    private Routine? glide;
    private Vector2 dampingVelocity;

    private Vector2 Scrolled
    {
        // Content moves left and up as the list scrolls on: an offset of (-30, 50) reads as (30,
        // 50).
        get => new(-content.Offset.X, content.Offset.Y);
        set => content.Offset = new(-value.X, value.Y);
    }

    private Vector2 ScrollRange => Vector2.Max(content.Size - viewportSize, Vector2.Zero);

    public Vector2 GetDistanceToEnd() => ScrollRange - WithinContent(Scrolled);

    public void ScrollToItem(int index, bool animate = false)
    {
        if (ItemCount > 0)
        {
            // Must come before PlaceOf, since a grid divides by the line length that its
            // ResizeContent works out.
            CatchUpOnSize();
            ScrollToPosition(PlaceOf(Math.Clamp(index, 0, ItemCount - 1)), animate);
        }
    }

    public void ScrollToPosition(Vector2 position, bool animate = false)
    {
        CatchUpOnSize();
        StopScrolling();
        scrollRect.Stop();
        MarkDirty(resize: false);
        if (animate)
        {
            glide = _proxy.Run(GlideTo(position));
        }
        else
        {
            Scrolled = WithinContent(position);
        }
    }

    public void StopScrolling()
    {
        glide?.Stop();
        dampingVelocity = Vector2.Zero;
    }

    private Vector2 WithinContent(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, ScrollRange);

    /// <summary>Entries can be scrolled to in the frame in which they were added.</summary>
    private void CatchUpOnSize()
    {
        if (isResizeContent)
        {
            // Cleared first, so that a handler of onRebuildContent can ask for another resize. The
            // layout stays due in Update.
            isResizeContent = false;
            Rebuild();
        }
    }

    /// <summary>A critically damped spring, which gives way to a finger.</summary>
    private IEnumerable<Wait> GlideTo(Vector2 position)
    {
        const float rate = 2 / SmoothSeconds;
        // The target is clamped anew in each frame, as the content may change size during the
        // glide.
        while (!scrollRect.IsDragging && Scrolled - WithinContent(position) is var gap && gap.Length() > NearEnough)
        {
            var decay = MathF.Exp(-rate * Clock.RealDelta);
            var drift = (dampingVelocity + gap * rate) * Clock.RealDelta;
            dampingVelocity = (dampingVelocity - drift * rate) * decay;
            // From rest with a gap of 100 and a frame of 0.05 s, drift is 100 and decay 0.368,
            // which leaves a gap of about 74.
            Scrolled += (gap + drift) * decay - gap;
            yield return Wait.NextFrame;
        }
    }
}
