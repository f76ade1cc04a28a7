/*
 * Lets a tester drive the banner and interstitial services by hand. The resource method builds
 * both buttons and puts the component on the column that holds them; OnStart then subscribes the
 * clicks, which go straight to the services.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Game;

/// <summary>Two buttons for trying the advertising service: one toggles the banner, the other asks for an interstitial.</summary>
public sealed class BannerDebug : Component
{
    /// <summary>
    /// What this button last asked for, not what the service reports; it starts as false, so the
    /// first click shows the banner.
    /// </summary>
    private bool Show;

    public required Button ShowOrHideBaner { get; init; }

    public required Button ShowIntertitial { get; init; }

    protected override void OnStart()
    {
        ShowOrHideBaner.Clicked += ToggleBanner;
        ShowIntertitial.Clicked += () => QXPInterstitials.Show("DebugIntertitial", () => { });
    }

    [Resource("UIPrefabs/BannerDebug")]
    private static SceneObject Buttons()
    {
        var widget = new BannerDebug { ShowOrHideBaner = BlueButton(), ShowIntertitial = BlueButton() };
        widget.ShowOrHideBaner.Caption.Text = "Show Banner";
        widget.ShowIntertitial.Caption.Text = "Interstitial";
        return Column(20, widget.ShowOrHideBaner, widget.ShowIntertitial).With(widget);
    }

    private void ToggleBanner()
    {
        Show = !Show;
        if (Show)
        {
            QXPBanners.Show();
        }
        else
        {
            QXPBanners.Hide();
        }

        // The caption names what the next click will do: after the first click it reads "Hide
        // Banner", and the same text is logged.
        Log.Info(ShowOrHideBaner.Caption.Text = Show ? "Hide Banner" : "Show Banner");
    }
}
