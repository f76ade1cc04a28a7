/*
 * Lays entries out one after another along an axis, so one set of sums serves both directions.
 * Along picks the length out of a size, and StartOf adds up the lengths before an entry. Lengths
 * noted in the models drive both.
 */
namespace CaseWorkshop.Core;

/// <summary>A recycling list in one line, whose entries may each have their own length.</summary>
/// <param name="axis">Along the line: one unit to the right, or one down.</param>
public abstract class LinearScrollList(
    ScrollView scrollView, SceneObject template, Vector2 axis, float paddingStart, float paddingEnd, float gap)
    : BaseScrollList(scrollView, template)
{
    public void ScrollToPosition(float distance, bool animate = false) => ScrollToPosition(axis * distance, animate);

    protected override Vector2 ResizeContent()
    {
        // StartOf counts a gap after the last entry, which is taken off: padding 10 and 10, two
        // entries of 50 and a gap of 5 give 120 - 5 + 10 = 125.
        var length = MathF.Max(paddingStart, StartOf(ItemCount) - gap) + paddingEnd;
        return axis * length + (Vector2.One - axis) * viewportSize;
    }

    protected override Vector2 PlaceOf(int index) => axis * StartOf(index);

    protected override void Refresh(Vector2 scrolled)
    {
        var (from, to) = (Along(scrolled), Along(scrolled + viewportSize));
        var start = paddingStart;
        for (var index = 0; index < ItemCount && start < to; index++)
        {
            var length = Along(_itemModels[index].Size);
            // Entries before the view are only measured. A placed one counts with the size it has
            // after rendering.
            start += (start + length >= from ? Along(Place(index, axis * start)) : length) + gap;
        }
    }

    protected override bool AdjustmentItemSize(Box item, ScrollListItemModel model)
    {
        var hasChanged = Along(item.Size) != Along(model.Size);
        model.Size = item.Size;
        return hasChanged;
    }

    private float Along(Vector2 size) => Vector2.Dot(size, axis);

    private float StartOf(int index) => paddingStart + _itemModels.Take(index).Sum(model => Along(model.Size) + gap);
}
