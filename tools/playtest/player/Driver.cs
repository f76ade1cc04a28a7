namespace CaseWorkshop.Playtest;

/// <summary>
/// Knows how to play one screen or step. The <see cref="Player"/> makes one of every subclass, and whenever its hands
/// are free lets the most urgent one that can act do so.
/// </summary>
public abstract class Driver
{
    /// <summary>The urgency of a popup, which has to be dealt with before whatever lies under it.</summary>
    protected const int Popup = 100;

    /// <summary>Names the screen in pictures, measurements and stall reports.</summary>
    public virtual string Name => GetType().Name.Replace(nameof(Driver), "", StringComparison.Ordinal);

    public virtual int Urgency => 0;

    public abstract bool CanAct(Player player);

    /// <summary>
    /// Plays on through the player's hands, for as many frames as that takes. It is asked again if it can still act.
    /// </summary>
    public abstract void Act(Player player);
}
