namespace CaseWorkshop.Tournament;

/// <summary>The look that a game may give the reward screens.</summary>
public sealed class QuenloRewardSDKParams
{
    public Sprite? rewardBG { get; init; }
}
