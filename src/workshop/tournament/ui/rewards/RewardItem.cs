/*
 * Fills one row of the prize table with its badge, rank range and amount.
 */
namespace CaseWorkshop.Tournament;

/// <summary>A range of ranks and its prize.</summary>
public sealed class RewardItem : RewardListViewItem
{
    public required Image Badge { get; init; }
    public required Label position { get; init; }
    public required Label reward { get; init; }
    public required SceneObject divider { get; init; }

    public void FillItem(RewardDistribution data, bool last)
    {
        // Chosen by place in the table and not by rank: the first row gets the trophy even when it
        // covers ranks 1 to 3.
        Badge.Sprite = CurrentRow switch { 0 => Icons.Trophy, 1 => TourneyArt.Medal, _ => Icons.Star };
        position.Text = $"Rank  {data.Start_Rank} - {data.End_Rank}";
        reward.Text = TourneyTerms.Amount(data.WinAmount, data.CurrencyType);
        divider.Active = !last;
    }
}
