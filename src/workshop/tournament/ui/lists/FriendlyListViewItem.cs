namespace CaseWorkshop.Tournament;

/// <summary>A row of the friendly tab's list.</summary>
public abstract class FriendlyListViewItem : ListViewItem;
