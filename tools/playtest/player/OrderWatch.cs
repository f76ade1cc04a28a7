namespace CaseWorkshop.Playtest;

/// <summary>Follows the order in hand, and sees it end when the game moves on to the next customer.</summary>
internal sealed class OrderWatch
{
    private Order? current;
    private int coinsAtStart;

    /// <summary>Call after every frame. Answers the order that ended in it, if one did.</summary>
    public Order? Look()
    {
        if (current?.Day == GameSettingPrefs.ShowDay && current.Customer == GameSettingPrefs.SmallIndex)
        {
            return null;
        }

        var finished = current is null ? null : current with { Coins = GameSettingPrefs.CoinCount - coinsAtStart };
        current = new(GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex, "normal", Maker.Spray, Stars: 0, Coins: 0);
        coinsAtStart = GameSettingPrefs.CoinCount;
        return finished;
    }
}
