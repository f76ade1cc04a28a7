namespace CaseWorkshop.Data;

/// <summary>The price of a tool's first random skin, and how much each skin owned adds to it.</summary>
public sealed record RollPriceData(SkinType SkinType, int InitPrice, int PerRollCoin);
