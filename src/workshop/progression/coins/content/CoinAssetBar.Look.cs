namespace CaseWorkshop.Progression;

public sealed partial class CoinAssetBar
{
    /// <summary>
    /// A counter named "CoinBar" in its parent's top right corner, which is the window's in a window of another shape,
    /// on every screen that shows the purse. Its coin is the child "Image".
    /// </summary>
    public static CoinAssetBar Build()
    {
        var amount = Widgets.Heading(size: 36).Saying("0").Stretch(new Edges(76, 8, 16, 8))
            .With(new MoneyText { maxLimit = 99_999 });
        var coin = Widgets.Picture(Icons.Coin, 76).Named("Image").At(Anchor.Left, x: 36);
        return new CoinAssetBar { m_content = amount, m_icon = coin }
            .Named("CoinBar").Sized(212, 76).At(Anchor.TopRight, -134, -70).With(new WindowCorner())
            .Holding(Widgets.Tile(Theme.Ink.WithAlpha(0.55f), radius: 30).Stretch(new Edges(20, 8, 0, 8)), amount, coin);
    }
}
