namespace CaseWorkshop.Tournament;

/// <summary>A row of a tournament's standings.</summary>
public abstract class LeaderBoardListViewItem : ListViewItem;
