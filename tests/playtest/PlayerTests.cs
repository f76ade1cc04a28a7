using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class PlayerTests
{
    [Fact]
    public void ACoveredButtonCannotBeTappedAndTheStallSaysSo() => Sandbox.Run(() =>
    {
        var (button, shield, taps) = (Widgets.GreenButton().Named("Go"), Widgets.Shield(), 0);
        button.Clicked += () => taps++;
        Stage.Add(Widgets.Layer("Screen", order: 0, button, shield));
        var player = new Player();

        Assert.False(player.Tap(button));
        Assert.Contains("out of reach: Go", Assert.Throws<StallException>(() => player.PlayDays(1)).Message);

        shield.Hide();
        Assert.True(new Player().Tap(button));
        Assert.Equal(1, taps);
    });
}
