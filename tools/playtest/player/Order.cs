namespace CaseWorkshop.Playtest;

/// <summary>An order that the automatic player has finished.</summary>
/// <param name="Stars">The rating, or null for a visit that is not rated, such as a returning customer's cleaning.</param>
/// <param name="Coins">How much the balance grew while it lasted, apart from what sharing its photo earned.</param>
public sealed record Order(int Day, int Customer, string Kind, Maker Maker, int? Stars, int Coins)
{
    /// <summary>The phone that the case was made for.</summary>
    public string Phone { get; init; } = "";

    /// <summary>What sharing the photo earned. An order served again after a stop earns only for shares beyond those it had.</summary>
    public int Shared { get; init; }

    /// <summary>The maker of the earphone case that the same customer had done afterwards, if any.</summary>
    public Maker? EarphoneMaker { get; init; }

    /// <summary>How many lines it prints: the earphone case is an order of its own.</summary>
    public int Lines => EarphoneMaker is null ? 1 : 2;

    public override string ToString() =>
        $"order day={Day} customer={Customer} kind={Kind} maker={Maker} stars={Stars?.ToString() ?? "none"} coins={Coins}"
        + (Shared > 0 ? $" shared={Shared}" : "")
        + (Phone.Length > 0 ? $" phone={Phone}" : "")
        + (EarphoneMaker is { } maker ? $"\norder day={Day} customer={Customer} kind=earphone maker={maker}" : "");
}
