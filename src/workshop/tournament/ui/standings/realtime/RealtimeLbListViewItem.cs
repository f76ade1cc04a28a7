namespace CaseWorkshop.Tournament;

/// <summary>A row of the standings that are shown during a game.</summary>
public abstract class RealtimeLbListViewItem : ListViewItem;
