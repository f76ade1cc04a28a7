namespace CaseWorkshop.Tournament;

/// <summary>One duellist's card: picture and name, with the stake before the game or the score and prize after it.</summary>
public sealed class PlayerDetailsContainer : Element
{
    /// <summary>For a fee or a score that is not to be shown.</summary>
    public const int Unknown = -1;

    private const float fadeInRate = 2.5f;

    private int entryFee;

    public required Label playerNameText { get; init; }
    public required Image profilePicture { get; init; }
    public required Label playerScoreText { get; init; }
    public required SceneObject winnerFrame { get; init; }
    public required SceneObject EntryFeeCotainer { get; init; }
    public required Label EntryFeeText { get; init; }
    public required SceneObject RewardAmtContainer { get; init; }
    public required Label RewardAmtText { get; init; }

    /// <summary>The coins that fly between the card and the pot.</summary>
    public required UIParticleSystem coinsPS { get; init; }

    /// <param name="picture">Null stands for the default face.</param>
    public void SetPlayerDetails(string name, Sprite? picture, int fee = Unknown, long score = Unknown, bool won = false)
    {
        playerNameText.Text = name;
        profilePicture.Sprite = picture ?? AvatarPictures.Default;
        profilePicture.Owner.Show();
        playerScoreText.Text = score < 0 ? "" : $"{score}";
        winnerFrame.Active |= won;
        enableEntryFee(fee);
    }

    public void enableEntryFee(int fee)
    {
        entryFee = fee;
        EntryFeeText.Text = $"{fee}";
        EntryFeeCotainer.Active = fee >= 0;
    }

    /// <summary>Drains the stake into the pot.</summary>
    public void HideMoneyText(float seconds) => Run(HideMoneyProperly(seconds));

    public void IncreaseRewards(int reward, float seconds)
    {
        RewardAmtText.Text = "0";
        RewardAmtContainer.Show();
        if (reward > 0)
        {
            UIAnimations.Instance.ChangeTextOverTime(RewardAmtText, 0, reward, seconds);
        }
    }

    public void ShowScore()
    {
        playerScoreText.Alpha = 0;
        playerScoreText.FadeTo(1, 1 / fadeInRate);
    }

    private IEnumerable<Wait> HideMoneyProperly(float seconds)
    {
        coinsPS.Play();
        var count = UIAnimations.Instance.ChangeTextOverTime(EntryFeeText, entryFee, 0, seconds);
        while (!count.done)
        {
            EntryFeeText.Alpha = 1 - count.doneRatio;
            yield return Wait.NextFrame;
        }

        coinsPS.Stop();
        EntryFeeCotainer.ScaleTo(0, 0.2f, Ease.InBack).Then(EntryFeeCotainer.Hide);
    }
}
