/*
 * Checks how a coin balance reaches the screen: CoinAssetBar counts towards
 * GameSettingPrefs.CoinCount over time, FlyCoin delays that count, and MoneyText shortens what a
 * label shows. Frames have to pass between a change and its check, since the text is updated as
 * they run.
 */
namespace CaseWorkshop.Tests;

public class CoinCounterTests
{
    [Fact]
    public void TheCounterCountsToEachNewBalanceFromWhereItStands() => Sandbox.Run(() =>
    {
        var bar = CoinAssetBar.Build();
        Stage.Add(bar);
        Frames.Pass();

        GameSettingPrefs.CoinCount = 1000;
        Frames.PassSeconds(0.5f);
        Assert.InRange(int.Parse(bar.m_content.Text), 400, 600);

        // The counter stands near 500 and heads for 70, so half a second later it is near (500 +
        // 70) / 2 = 285. Had it started again from 1000 it would be near 535 and out of range.
        GameSettingPrefs.CoinCount = 70;
        Frames.PassSeconds(0.5f);
        Assert.InRange(int.Parse(bar.m_content.Text), 200, 400);
        Frames.PassSeconds(0.6f);
        Assert.Equal("70", bar.m_content.Text);
    });

    [Fact]
    public void CoinsStillFlyingAreInTheBalanceButReachTheCounterOnlyWhenTheyLand() => Sandbox.Run(() =>
    {
        var bar = CoinAssetBar.Build();
        Stage.Add(bar);
        Frames.Pass();

        FlyCoin.Credit(500, flightSeconds: 1);
        Frames.PassSeconds(0.8f);
        // After 0.8 of the 1 second of flight the balance already holds the coins, so only the
        // display lags behind.
        Assert.Equal((500, "0"), (GameSettingPrefs.CoinCount, bar.m_content.Text));

        Frames.PassSeconds(1.5f);
        Assert.Equal("500", bar.m_content.Text);
    });

    [Fact]
    public void LargeAmountsAreShortenedAndNeverRoundedUp() => Sandbox.Run(() =>
    {
        var label = new Label().With(new MoneyText { maxLimit = 9999 });
        Stage.Add(label);
        (string, string)[] cases =
        [
            ("9999", "9999"), ("+12345", "+12.3K"), ("999999", "999.9K"), ("1050000", "1M"), ("2500000000", "2.5B"),
            ("12K", "12K"), ("Free", "Free"), ("", ""),
        ];
        // Digits are cut, not rounded: 999999 gives 999.9K and not 1000K, and 1050000 drops to
        // 1.0, shown as 1M. 2500000000 is beyond the range of an int. Text that is not a plain
        // number stays as written.
        foreach (var (written, shown) in cases)
        {
            label.Text = written;
            Frames.Pass();
            Assert.Equal(shown, label.Text);
        }
    });
}
