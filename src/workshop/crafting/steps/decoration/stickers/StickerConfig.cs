namespace CaseWorkshop.Crafting;

/// <summary>Which sticker is selected. Selecting one lays it on top of all others.</summary>
public static class StickerConfig
{
    private const int FirstQueue = 2015, FirstQueueAfterReset = 2009;

    private static PlacedSticker? m_curSelelct;

    public static event Action? OnSelectStickChange;

    /// <summary>The place in the drawing order that the next selected sticker takes.</summary>
    public static int RenderQueue { get; private set; } = FirstQueue;

    public static PlacedSticker? CurSelectStick
    {
        get => m_curSelelct;
        set
        {
            if (value != m_curSelelct)
            {
                m_curSelelct = value;
                value?.Stack(TakeQueue());
                OnSelectStickChange?.Invoke();
            }
        }
    }

    /// <summary>A place above every sticker so far.</summary>
    public static int TakeQueue() => RenderQueue++;

    public static void Reset() => (OnSelectStickChange, m_curSelelct, RenderQueue) = (null, null, FirstQueueAfterReset);
}
