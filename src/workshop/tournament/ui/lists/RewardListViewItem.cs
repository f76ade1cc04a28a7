namespace CaseWorkshop.Tournament;

/// <summary>A row of a prize table.</summary>
public abstract class RewardListViewItem : ListViewItem;
