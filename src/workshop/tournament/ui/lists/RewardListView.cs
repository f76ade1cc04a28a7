namespace CaseWorkshop.Tournament;

/// <summary>The list of a tournament's reward brackets.</summary>
public sealed class RewardListView : RecyclingListView<RewardListViewItem>
{
    protected override string itemLoaderPath => UIPanelController.Instance.ThemePath("RewardItem");
}
