using System.Runtime;
using CaseWorkshop.Crafting;
using CaseWorkshop.Modes;

namespace CaseWorkshop.Game;

/// <summary>How a host starts the game: <see cref="Prepare"/>, any set-up of its own, then <see cref="Begin"/> and the frame loop.</summary>
public static class Launcher
{
    /// <summary>
    /// The tools and effects that play builds from templates outside the folders that a load drafts. Drafted once in the
    /// background, their meshes lie on the disk by the time that play asks for them; meshed in the frame that needed it,
    /// on a new machine, each held that frame up for up to a fifth of a second, the first charging-port nozzle 134 ms.
    /// </summary>
    private static readonly string[] BuiltInPlay =
    [
        NozzleModel.Path, MopModel.Path, new PopItTuning().Sponge, RevengeDefine.PoisonSponge, EarphoneSteps.Sponge,
        RevengeDefine.CoolEffect,
    ];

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
                Array.ForEach(BuiltInPlay, path => Template.At(path).Draft());
            });
        });
    }
}
