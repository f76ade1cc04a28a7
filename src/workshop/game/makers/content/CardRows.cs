/*
 * Sets out boxes around the origin, filling rows from the top down in the order of the list.
 */
namespace CaseWorkshop.Game;

/// <summary>Centres cards in rows of up to three. Seven stand as two, three and two.</summary>
public sealed class CardRows : Layout
{
    private const int FullRow = 3;

    private static readonly Vector2 Pitch = new(238, 344);

    protected override void Place(List<Box> boxes)
    {
        var rows = (boxes.Count + FullRow - 1) / FullRow;
        var gaps = rows * FullRow - boxes.Count;
        for (int row = 0, first = 0; row < rows; row++)
        {
            // Seven boxes need 3 rows and leave 9 - 7 = 2 gaps, so the first row takes only 2;
            // eight leave 1 gap and stand 3, 3, 2.
            var count = Math.Min(boxes.Count - first, row == 0 && gaps > 1 ? FullRow - 1 : FullRow);
            for (var place = 0; place < count; place++)
            {
                boxes[first + place].Offset = new Vector2(place - (count - 1) / 2f, (rows - 1) / 2f - row) * Pitch;
            }

            first += count;
        }
    }
}
