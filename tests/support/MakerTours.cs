using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

/// <summary>
/// A long run from the second day on, where makers may be tried with a video: three tours of the makers, with
/// cleanings and earphone cases among the orders, for what builds up or is let go of from one round to the next.
/// </summary>
public static class MakerTours
{
    private static readonly Maker[] Makers =
        [Maker.Spray, Maker.Acrylic, Maker.Stencil, Maker.Marble, Maker.Injection, Maker.LiquidGlitter, Maker.PopIt];

    /// <summary>Plays the tours on the renderer given, calling <paramref name="afterFrame"/> after each frame.</summary>
    public static Player Play(IRenderer renderer, Action? afterFrame = null)
    {
        App.Renderer = renderer;
        Switches.Set(nameof(GameSettingPrefs.TryMakers), on: true);
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        var player = new Player();
        if (afterFrame is not null)
        {
            player.PlayFrame = () =>
            {
                App.Step();
                afterFrame();
            };
        }

        for (var order = 0; order < 3 * Makers.Length; order++)
        {
            player.Maker = Makers[order % Makers.Length];
            player.PlayOrders(1);
        }

        Assert.Contains(player.Orders, order => order.Stars is null);
        Assert.Contains(player.Orders, order => order.EarphoneMaker is not null);
        return player;
    }
}
