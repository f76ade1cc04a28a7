namespace CaseWorkshop.Tournament;

/// <summary>The pictures that a game may give the tournament screens.</summary>
public sealed class QuenloVessaSDKParams
{
    public Sprite? bgSprite { get; init; }

    public Sprite? cardBG { get; init; }

    /// <summary>The icon of the currency.</summary>
    public Sprite? CoinBG { get; init; }
}
