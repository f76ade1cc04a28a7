namespace CaseWorkshop.Core;

/// <summary>
/// Holds game time and takes all input from the game, for a card in front of it, until it is let go. The card still
/// sees the pointer, and its own keys through <see cref="Keys.PressedUnderModal"/>. Holds may overlap, as when a card's
/// callback opens the next before the first is gone: the game has its time back when the last of them is let go, at the
/// speed it had before the first.
/// </summary>
public sealed class GameHold
{
    private static int holding;
    private static float scaleBefore;

    private bool isLetGo;

    public GameHold()
    {
        if (holding++ == 0)
        {
            scaleBefore = Clock.Scale;
        }

        (Clock.Scale, InputQueue.Modal) = (0, true);
    }

    /// <summary>Gives this hold up. Only the first call counts.</summary>
    public void LetGo()
    {
        if (!isLetGo)
        {
            isLetGo = true;
            if (--holding == 0)
            {
                (Clock.Scale, InputQueue.Modal) = (scaleBefore, false);
            }
        }
    }
}
