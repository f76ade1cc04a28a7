namespace CaseWorkshop.Tournament;

/// <summary>The list of the player's running friendly tournaments.</summary>
public sealed class FriendlyListView : RecyclingListView<FriendlyListViewItem>
{
    protected override string itemLoaderPath => UIPanelController.Instance.ThemePath("FriendlyItem");

    protected override bool TurnsWithScreen => true;
}
