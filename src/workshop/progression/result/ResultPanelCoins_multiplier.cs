namespace CaseWorkshop.Progression;

/// <summary>
/// The dial of the result screen. Its pointer swings until the player claims, and then says how many times a video
/// pays.
/// </summary>
public sealed class ResultPanelCoins_multiplier : Component
{
    /// <summary>
    /// From left to right, with the pointer's angle at which each ends; angles count anticlockwise from straight up.
    /// </summary>
    internal static readonly (int Ratio, float End)[] Sectors = [(2, 27.2f), (3, -33.5f), (4, -71.5f), (5, -180)];

    private int rewardCoins;

    /// <summary>What a watched video pays at this moment.</summary>
    public static int GetMultiplierCoin { get; private set; }

    public required ResultPanel m_ResultPanel { get; init; }

    public required SceneObject m_Pointer { get; init; }

    public required ClipPlayer m_PointerAni { get; init; }

    public static int RatioAt(float degrees)
    {
        var angle = degrees > 180 ? degrees - 360 : degrees;
        foreach (var (ratio, end) in Sectors)
        {
            if (angle >= end)
            {
                return ratio;
            }
        }

        return Sectors[^1].Ratio;
    }

    public void PlayPointerAni(bool play)
    {
        if (play)
        {
            m_PointerAni.Play();
        }
        else
        {
            m_PointerAni.Stop();
        }
    }

    protected override void OnCreate()
    {
        m_ResultPanel.ResultCoinShowEvent += ResultCoinShow;
        m_ResultPanel.RvSucceedEvent += OnRvEvent;
        m_ResultPanel.Claim.m_ClaimBtn.Clicked += m_PointerAni.Stop;
    }

    // Late, so that the amount always matches the pointer as it is drawn.
    protected override void OnLateTick() =>
        m_ResultPanel.Claim.Amount = GetMultiplierCoin = rewardCoins * RatioAt(m_Pointer.LocalAngles.Z);

    protected override void OnDestroy() => GetMultiplierCoin = 0;

    private void ResultCoinShow(int coin) => rewardCoins = coin;

    private void OnRvEvent(bool watched) => PlayPointerAni(!watched);
}
