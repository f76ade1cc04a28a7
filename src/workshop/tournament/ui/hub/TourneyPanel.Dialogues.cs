/*
 * Runs the hub's popups and the claiming of rewards left over from earlier entries. A count from
 * the service sets the claim mark and, above zero, opens a dialogue that leads to the finished
 * list or claims everything at once. After a claim of all, the result travels as metadata through
 * a fresh load of the hub, and CelebrateClaimOfAll shows it when the new offer has arrived.
 */
namespace CaseWorkshop.Tournament;

public sealed partial class TourneyPanel
{
    public required DialoguePanel DialogueUI { get; init; }
    public required NoMoneyPopUp NoMoneyDialogue { get; init; }
    public required ClaimRewardPanel ClaimPanel { get; init; }

    public void ShowClaimSuccess(int reward, string Currency) => ClaimPanel.UpdateText(reward, Currency);

    public void CheckForUnclaimedRewards() => this.Ask<IAPIUnclaimedRewards>(Service.UnclaimedRewards, OnUnclaimedRewardsRcvd);

    public void CheckForUnclaimedRewardsExclamation() => Title.claimSymbol.Active = State.UnclaimedRewardsCount > 0;

    /// <summary>Null hides the popup.</summary>
    public void SetNoMoneyDialogue(NoMoneyNotice? notice)
    {
        NoMoneyDialogue.Owner.Active = notice is not null;
        if (notice is not null)
        {
            NoMoneyDialogue.SetUIData(notice);
        }
    }

    public void CloseDialogueUI() => DialogueUI.Owner.Hide();

    private void ShowDialogueOnUI(Dictionary<string, string>? metaData)
    {
        LoadingDialog(false);
        if (metaData is null)
        {
            // Without metadata the call does no more than take the loading cover away.
            return;
        }

        if (metaData.ContainsKey("NoMoney"))
        {
            SetScrollViewStatus(false);
            SetNoMoneyDialogue(NoMoneyNotice.OutOfChips(Panels.TourneyPanel));
            return;
        }

        // The presence of the key decides, not its value. It gives the dialogue a second button
        // and a close button, and makes the first button open the finished list instead of leaving
        // for the lobby.
        var unclaimed = metaData.ContainsKey("Unclaimed");
        DialogueUI.Owner.Show();
        DialogueUI.Picture.Sprite = unclaimed ? Icons.Gift : TourneyArt.Offline;
        DialogueUI.ShowDialogue(
            Text("Header", "ALERT"), Text("DialogBody", "Something went wrong. Please try again in sometime."),
            Text("Btn1Name", "Retry"), unclaimed ? Text("Btn2Name", "Home") : null,
            unclaimed ? OnRightArrowClicked : OnBackBtnClick, ClaimAllUnclaimedRewards, closeBtn: unclaimed);

        // A missing, null or empty entry gives way to the standard wording.
        string Text(string key, string standard) => metaData.GetValueOrDefault(key) is { Length: > 0 } text ? text : standard;
    }

    private void OnUnclaimedRewardsRcvd(IAPIUnclaimedRewards data)
    {
        State.UnclaimedRewardsCount = data.UnclaimedRewards.Count();
        CheckForUnclaimedRewardsExclamation();
        if (State.UnclaimedRewardsCount > 0)
        {
            ShowDialogueOnUI(new()
            {
                ["Unclaimed"] = "",
                ["Header"] = "Unclaimed Rewards",
                ["DialogBody"] = "There are rewards pending for your previous Tournament Entry. Claim your rewards!",
                ["Btn1Name"] = "Claim",
                ["Btn2Name"] = "Collect All",
            });
        }
    }

    private void ClaimAllUnclaimedRewards()
    {
        LoadingDialog(true);
        _ = Service.GetClaim("all", OnUnclaimedRewardsClaimed, Screens.ErrorFromServerRcvd);
    }

    private void OnUnclaimedRewardsClaimed(IAPIClaimData data)
    {
        // The state changes before the mark and the wallet are redrawn, because both read from it.
        // The confetti waits for the celebration that follows the reload.
        var reward = data.RewardInfo.Virtual;
        State.UpdateUserMoney(reward.Value, reward.Key, isIncrease: true);
        State.UnclaimedRewardsCount = 0;
        CheckForUnclaimedRewardsExclamation();
        Screens.UpdateMoneyOnUI(showConfetti: false);
        ShowTourneyItemNew(Panels.TourneyPanel, new()
        {
            ["AllRewardsClaimed"] = " ",
            ["RewardAmount"] = $"{reward.Value}",
            ["RewardKey"] = State.GetCurrencyName(reward.Key),
        }, ShowFriendlyCompleted: false);
    }

    private void CelebrateClaimOfAll(Dictionary<string, string>? metaData)
    {
        // Ordinary metadata lacks the first key and passes without effect. An amount that does not
        // parse as a whole number, or a missing currency, also skips the celebration.
        if (metaData?.ContainsKey("AllRewardsClaimed") == true
            && int.TryParse(metaData.GetValueOrDefault("RewardAmount"), out var amount)
            && metaData.TryGetValue("RewardKey", out var currency))
        {
            ShowClaimSuccess(amount, currency);
            ConfettiAnimation();
        }
    }
}
