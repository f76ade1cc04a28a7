namespace CaseWorkshop.Core;

/// <summary>
/// Holds game time and takes all input from the game, for a card in front of it, until it is let go. The card still
/// sees the pointer, and its own keys through <see cref="Keys.PressedUnderModal"/>.
/// </summary>
public sealed class GameHold
{
    private readonly float heldScale;
    private bool isLetGo;

    public GameHold() => (heldScale, Clock.Scale, InputQueue.Modal) = (Clock.Scale, 0, true);

    /// <summary>Gives the game its time and input back. Only the first call counts.</summary>
    public void LetGo()
    {
        if (!isLetGo)
        {
            isLetGo = true;
            (Clock.Scale, InputQueue.Modal) = (heldScale, false);
        }
    }
}
