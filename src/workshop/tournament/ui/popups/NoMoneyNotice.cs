namespace CaseWorkshop.Tournament;

/// <summary>What the <see cref="NoMoneyPopUp"/> says, and where its buttons lead.</summary>
/// <param name="PreviousPanel">The screen to come back to, from the popup or from the store.</param>
public sealed record NoMoneyNotice(string Header, string Message, string ButtonText, Panels PreviousPanel)
{
    public static NoMoneyNotice OutOfAttempts { get; } = new(
        "OUT OF ATTEMPTS", "YOU HAVE EXHAUSTED THE ATTEMPTS. PLEASE PLAY ANOTHER TOURNAMENT", "OKAY", Panels.TourneyPanel)
    {
        HasCloseButton = false,
        IsOutOfAttempts = true,
    };

    public bool HasBuyButton { get; init; } = true;
    public bool HasCloseButton { get; init; } = true;

    /// <summary>The action button only closes the popup.</summary>
    public bool IsOutOfAttempts { get; init; }

    /// <summary>What the action button does in place of opening the store.</summary>
    public Action? OnButtonClick { get; init; }

    /// <summary>The amount that is missing.</summary>
    public int StoreMoney { get; init; }

    public string CurrencyKey { get; init; } = "";
    public string TourneyId { get; init; } = "";

    public static NoMoneyNotice OutOfChips(Panels previous) => new(
        UIPanelController.Instance.Message("OutOfCurrencyTitle", "OUT OF CHIPS"),
        UIPanelController.Instance.Message(
            "OutOfCurrencyMessage",
            "YOU DO NOT HAVE SUFFICIENT CHIPS TO PLAY THIS TOURNAMENT.PURCHASE SOME FROM OUR STORE AND ENJOY THE GAME"),
        UIPanelController.Instance.Message("OutOfCurrencyButton", "PURCHASE"),
        previous);

    public static NoMoneyNotice OutOfChips(TournamnetData terms, Panels previous) => OutOfChips(previous) with
    {
        StoreMoney = (int)terms.Shortfall,
        CurrencyKey = UserDataContainer.Instance.GetCurrencyName(terms.Currency),
        TourneyId = terms.Tourneyid,
    };
}
