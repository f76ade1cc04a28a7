namespace CaseWorkshop.Data;

/// <summary>One order of a day, as the level table plans it.</summary>
public sealed record DailyPhoneRequir
{
    /// <summary>How many things the customer asks for: -1 none, 1 one, any other number leaves it to chance.</summary>
    public int ItemRequireCount { get; init; }

    public PrepareType PrepareType { get; init; }

    /// <summary>The name of the phone model.</summary>
    public required string PhoneType { get; init; }

    public int OneStarReward { get; init; }
    public int TwoStarReward { get; init; }
    public int ThreeStarReward { get; init; }

    /// <summary>The tappable faces with which a VIP tips.</summary>
    public int VIPEmojiFace { get; init; }

    public int VIPEachEmojiCoinMax { get; init; }
    public int VIPEachEmojiCoinMin { get; init; }
    public CustomerType CustomerType { get; init; }
}
