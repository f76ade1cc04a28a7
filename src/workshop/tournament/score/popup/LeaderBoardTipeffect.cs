/*
 * Shows the button's child at tipRoot/UpgradeTip while unsent points are not 0 and the internet is
 * reachable. It checks on each OnScoreCountChange, and leaves the mark as it is while the
 * leaderboard is switched off.
 */
namespace CaseWorkshop.Tournament;

/// <summary>Marks a leaderboard button while saved points are waiting to be sent.</summary>
public sealed class LeaderBoardTipeffect : Component
{
    public void RefreLeaderBoardUpgradeTip()
    {
        if (GameSettingPrefs.LeaderBoard)
        {
            Owner.Child("tipRoot/UpgradeTip").Active =
                GameSettingPrefs.OfflineLeaderBoardScore != 0 && EventManager.InternetReachable();
        }
    }

    protected override void OnStart() => GameSettingPrefs.OnScoreCountChange += RefreLeaderBoardUpgradeTip;

    protected override void OnDestroy() => GameSettingPrefs.OnScoreCountChange -= RefreLeaderBoardUpgradeTip;
}
