namespace CaseWorkshop.Tournament;

/// <summary>The table of what each range of ranks wins.</summary>
public sealed class RewarDetail : Component
{
    private List<RewardDistribution> rewardsList = [];

    public required RewardListView theList { get; init; }

    /// <summary>Only where the table is a popup.</summary>
    public Button? CloseButton { get; init; }

    /// <summary>Fills the room that a table of one row leaves.</summary>
    public SceneObject? Ornament { get; init; }

    /// <param name="TourneyID">Of a finished entry, the id of its leaderboard.</param>
    public void UpdateUi(string TourneyID, Panels prevPanel, bool isCompleted)
    {
        var rewards = isCompleted ? TourneyTerms.FindCompleted(TourneyID).RewardList
            : prevPanel == Panels.DuelPanel ? UserDataContainer.Instance.MyDuels[TourneyID].RewardList
            : TourneyTerms.Find(TourneyID, prevPanel)._tournament.RewardList;
        rewardsList = rewards.RewardsDistribution;
        ShowRewards();
    }

    protected override void OnCreate() => CloseButton?.Clicked += Owner.Hide;

    private void ShowRewards()
    {
        theList.ItemCallback = PopulateItem;
        Ornament?.Active = rewardsList.Count <= 1;
        theList.Clear();
        theList.RowCount = rewardsList.Count;
    }

    private void PopulateItem(RewardListViewItem item, int rowIndex) =>
        ((RewardItem)item).FillItem(rewardsList[rowIndex], last: rowIndex == rewardsList.Count - 1);
}
