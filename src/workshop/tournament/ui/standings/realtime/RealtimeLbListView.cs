namespace CaseWorkshop.Tournament;

/// <summary>The live standings' list. It keeps the player in sight, and slides their row into each new place.</summary>
public sealed class RealtimeLbListView : RecyclingListView<RealtimeLbListViewItem>
{
    private int NoOfItemsShown;
    private Routine? slide;

    /// <summary>The path of the row template.</summary>
    public required string realtimeLbitemPrefab { get; init; }

    public required SceneObject scrollBlocking { get; init; }

    /// <summary>Holds the list, and is as tall as its margins to begin with.</summary>
    public required Box realtimeLBcontainer { get; init; }

    public bool playerOnTop { get; init; }

    public bool playAnim { get; init; } = true;

    /// <summary>In units a second.</summary>
    public float rankChangeAnimRate { get; init; } = 320;

    public int myPlayerIndex { get; set; } = -1;

    protected override string itemLoaderPath => realtimeLbitemPrefab;

    protected override int rowsAboveBelow => 3;

    private RealtimeLbListViewItem? myPlayerItem =>
        childItems.Find(row => row.Owner.Active && row is RealtimeLBitem { ShowsPlayer: true });

    public void ToggleScrolling(bool scrollable) => scrollBlocking.Active = !scrollable;

    public void SetNoRecordsToShow(int count)
    {
        NoOfItemsShown = count;
        realtimeLBcontainer.Size += Vector2.UnitY * RowHeight * count;
    }

    public void UpdatePlayerScore(int playerIndex)
    {
        var before = myPlayerIndex;
        myPlayerIndex = playerIndex;
        Refresh();
        if (playerIndex != before && playAnim)
        {
            slide?.Stop();
            slide = Run(StartChangeRankAnim(moveUp: playerIndex < before));
        }
    }

    public void FocusOnPlayer()
    {
        myPlayerIndex = myPlayerIndex == -1 ? RowCount - 1 : myPlayerIndex;
        if (!playerOnTop)
        {
            var top = Math.Max(0, Math.Min(myPlayerIndex - (NoOfItemsShown - 1) / 2, RowCount - NoOfItemsShown));
            scrollRect.Content.Offset = new(0, RowHeight * top);
        }
    }

    protected override void ReorganiseContent(bool clearContents)
    {
        if (clearContents)
        {
            MoveWindow(clearContents: true);
            FocusOnPlayer();
        }

        if (MoveWindow(clearContents: false) || clearContents)
        {
            Refresh(sourceDataRowStart, childItems.Count);
        }
    }

    /// <summary>The row is looked up in every frame, because each new score deals the rows out afresh.</summary>
    private IEnumerable<Wait> StartChangeRankAnim(bool moveUp)
    {
        var left = RowHeight;
        while (myPlayerItem is { } row)
        {
            row.Owner.SiblingIndex = childItems.Count - 1;
            row.Box.Offset = new(0, -RowHeight * myPlayerIndex + (moveUp ? -left : left));
            if (left == 0)
            {
                break;
            }

            yield return Wait.NextFrame;
            left = MathF.Max(0, left - rankChangeAnimRate * Clock.Delta);
        }
    }
}
