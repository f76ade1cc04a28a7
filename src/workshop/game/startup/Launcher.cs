using System.Runtime;
using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

/// <summary>How a host starts the game: <see cref="Prepare"/>, any set-up of its own, then <see cref="Begin"/> and the frame loop.</summary>
public static class Launcher
{
    /// <summary>Opens the data folder and makes the game's resources known.</summary>
    public static void Prepare(AppOptions options)
    {
        KeepingTroubleNotice.Watch();

        // A full collection that stops a frame shows as a jolt, and content fills the heap fast: the old generation is
        // collected beside the game, and compacted where a long frame goes unnoticed, as between orders.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        App.Start(options);
        Assets.Register(typeof(Launcher).Assembly);
        Stage.SceneList = ["loading", "Init", "Phone", "ClearMemory"];
    }

    public static void Begin()
    {
        Stage.Load(Stage.SceneList[0]);

        // The title hides the seconds that these take. They keep most cores busy, so they wait until it is on the screen.
        Tween.After(seconds: 0.1f, () =>
        {
            Assets.WarmUp(Shop.Prepare);
            Assets.WarmUp(CraftingStage.Prepare);
            Assets.WarmUp(ShopDecor.Prepare);
            Assets.WarmUp(StoredJson.WarmUp);
            Assets.WarmUp(() =>
            {
                Customers.Prepare();
                ToolSkins.Prepare();
                RudeCustomers.Prepare();
                AuctionHall.Prepare();
            });
        });
    }
}
