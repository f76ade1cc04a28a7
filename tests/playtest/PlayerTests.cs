/*
 * Plays the game through Player inside a Sandbox and checks what it can reach and how it books an
 * order's coins. The balance mixes an order's pay with the reward for sharing, so the tests hold
 * the two apart.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class PlayerTests
{
    private const int SharePays = 200;

    [Fact]
    public void ACoveredButtonCannotBeTappedAndTheStallSaysSo() => Sandbox.Run(() =>
    {
        var (button, shield, taps) = (Widgets.GreenButton().Named("Go"), Widgets.Shield(), 0);
        button.Clicked += () => taps++;
        Stage.Add(Widgets.Layer("Screen", order: 0, button, shield));
        var player = new Player();

        Assert.False(player.Tap(button));
        // The shield still covers the button, so the play stalls and the message names what could
        // not be reached.
        Assert.Contains("out of reach: Go", Assert.Throws<StallException>(() => player.PlayDays(1)).Message);

        shield.Hide();
        Assert.True(new Player().Tap(button));
        Assert.Equal(1, taps);
    });

    [Fact]
    public void ADayPlayedToItsEndCountsTheOrderThatEndedIt() => Sandbox.Run(() =>
    {
        Launcher.Begin();
        var player = new Player();
        player.PlayDays(1);

        // The first day has one customer, and what the balance holds is that order's pay.
        var order = Assert.Single(player.Orders);
        Assert.Equal((1, "normal"), (order.Day, order.Kind));
        Assert.True(order.Coins > 0);
        Assert.Equal(GameSettingPrefs.CoinCount, order.Coins + order.Shared);
    });

    [Fact]
    public void WhatASharePaysIsNotTheOrdersPay() => Sandbox.Run(() =>
    {
        Launcher.Begin();
        var player = new Player();
        var result = player.PlayTo<ResultPanel>();
        Assert.True(player.TapWhenReady(result.m_ShareBtn));
        Assert.True(player.TapWhenReady(Stage.Find<ShareSheet>()!.SaveButton));
        player.Wait(1);
        Assert.Equal(SharePays, GameSettingPrefs.CoinCount);
        // The share has raised the balance, yet the order itself is still unpaid.
        Assert.Null(player.PaidInHand);

        Assert.True(player.TapWhenReady(result.m_NoThanksBtn));
        Assert.True(player.WaitUntil(() => player.PaidInHand is not null));
        var paid = player.PaidInHand!;
        // With a balance of 350, for example, 200 would be the share's and 150 the order's.
        Assert.Equal((SharePays, GameSettingPrefs.CoinCount - SharePays), (paid.Shared, paid.Coins));
    });
}
