namespace CaseWorkshop.Tournament;

/// <summary>A row of the hub's list.</summary>
public abstract class TourneyListViewItem : ListViewItem;
