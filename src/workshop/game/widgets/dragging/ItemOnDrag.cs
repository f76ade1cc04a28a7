/*
 * Chooses between scrolling and pulling out a copy by timing the press in the tick. Pointer down
 * starts the timer and notes where the press began. Drags update the current position and go to
 * the scroll view until a copy exists, and from then on move the copy instead. Letting go or
 * ending the drag only drops the reference to the copy; nothing here destroys it.
 */
namespace CaseWorkshop.Game;

/// <summary>An item of a scroll view. A drag scrolls the list, but holding still on the item pulls a copy out of it.</summary>
public sealed class ItemOnDrag : Element, IPressable, IDraggable
{
    private bool mIsDown;
    private float mCurTime;
    private Vector2 mCurPos;
    private Vector2 mPrevPos;
    private NewItemOnDrag? mNewDrag;

    public required Template mNewItem { get; init; }

    public required SceneObject mNewItemRoot { get; init; }

    public required ScrollView mScrollRect { get; init; }

    /// <summary>How many pixels the pointer may move and still be holding still.</summary>
    public float mBorderDis { get; init; } = 0.5f;

    public float mTotalTime { get; init; } = 1;

    public void OnPointerDown(PointerEvent touch) =>
        (mPrevPos, mCurPos, mNewDrag, mIsDown, mCurTime) = (touch.Position, touch.Position, null, true, 0);

    public void OnPointerUp(PointerEvent touch) => (mNewDrag, mIsDown) = (null, false);

    public void OnBeginDrag(PointerEvent touch) => mScrollRect.OnBeginDrag(touch);

    public void OnDrag(PointerEvent touch)
    {
        mCurPos = touch.Position;
        if (mNewDrag.Exists())
        {
            mNewDrag.Owner.Position = Box.ScreenToWorld(mCurPos);
        }
        else
        {
            mScrollRect.OnDrag(touch);
        }
    }

    public void OnEndDrag(PointerEvent touch)
    {
        mNewDrag = null;
        mScrollRect.OnEndDrag(touch);
    }

    protected override void OnTick()
    {
        mCurTime += mIsDown ? Clock.Delta : 0;
        if (!mIsDown || mCurTime < mTotalTime)
        {
            return;
        }

        // Starting the time over gives a pointer that has strayed another chance: the distance is
        // tested again after each further mTotalTime, still against the place where the press
        // began.
        mCurTime = 0;
        if (Vector2.Distance(mCurPos, mPrevPos) <= mBorderDis)
        {
            // Stops the timing, so that one press spawns at most one copy.
            mIsDown = false;
            mNewDrag = mNewItem.Spawn(mNewItemRoot).Scaled(1).GetOrAdd<NewItemOnDrag>();
            mNewDrag.Owner.Position = Box.ScreenToWorld(mCurPos);
        }
    }
}
