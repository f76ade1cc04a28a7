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

    /// <summary>Set while a press on the claim holds the pointer, until it is let go.</summary>
    private bool heldByPress;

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
        m_ResultPanel.Claim.m_ClaimBtn.Clicked += StopPointer;

        // Declined, the offer is over: a pointer that swung on would look as if it could still be claimed.
        m_ResultPanel.m_NoThanksBtn.Clicked += StopPointer;
    }

    /// <summary>
    /// Holds the pointer from the frame in which the claim is pressed, before it swings on: the click comes only with the
    /// release, and what the claim pays must be what it showed when the player pressed it.
    /// </summary>
    protected override void OnTick()
    {
        var pressed = m_ResultPanel.Claim.m_ClaimBtn.IsPressed;
        if (pressed && m_PointerAni.IsPlaying)
        {
            m_PointerAni.Stop();
            heldByPress = true;
        }
        else if (heldByPress && !pressed)
        {
            // Let go off the button: no claim, and the pointer swings on from where it stood.
            heldByPress = false;
            m_PointerAni.Play(m_PointerAni.Current!.Name, m_PointerAni.Time);
        }
    }

    // Late, so that the amount always matches the pointer as it is drawn.
    protected override void OnLateTick() =>
        m_ResultPanel.Claim.Amount = GetMultiplierCoin = rewardCoins * RatioAt(m_Pointer.LocalAngles.Z);

    protected override void OnDestroy() => GetMultiplierCoin = 0;

    private void StopPointer()
    {
        heldByPress = false;
        m_PointerAni.Stop();
    }

    private void ResultCoinShow(int coin) => rewardCoins = coin;

    private void OnRvEvent(bool watched)
    {
        heldByPress = false;
        PlayPointerAni(!watched);
    }
}
