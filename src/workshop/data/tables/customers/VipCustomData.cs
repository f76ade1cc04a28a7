namespace CaseWorkshop.Data;

/// <summary>When the VIPs start coming, what they say and what they pay.</summary>
public sealed record VipCustomData
{
    /// <summary>Ordinary customers between two VIPs.</summary>
    public int VipInterval { get; init; }

    public int FirstAppearDay { get; init; }
    public int FirstAppearCase { get; init; }

    /// <summary>What a video multiplies a VIP's payment by.</summary>
    public int Magnification { get; init; }

    /// <summary>The text keys of a VIP's greetings.</summary>
    public List<string> VipSpeek { get; init; } = [];

    /// <summary>The payment for a VIP order, by day.</summary>
    public Dictionary<int, int> CoinReward { get; init; } = [];
}
