/*
 * Sprays while the layers ask for it and otherwise peels, with one sheet or one peel for each call
 * of Play. IsReady admits the peel when its drag handle can be tapped.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Sprays through each sheet until the bar is full, and pulls off the last one.</summary>
internal sealed class StencilDriver : DriverOf<StencilLayers>
{
    protected override bool IsReady(StencilLayers layers, Player player) =>
        layers.IsSpraying || player.CanTap(layers.Peel._dragUi);

    protected override void Play(StencilLayers layers, Player player)
    {
        if (layers.IsSpraying)
        {
            Spray(layers, player);
        }
        else
        {
            Peel(player);
        }
    }

    private static void Spray(StencilLayers layers, Player player)
    {
        // Counts from 1, so stencilStep 0 is reported as sheet 1. Reading it before the spraying
        // gives both notices the same number, even if the step moves on meanwhile.
        var sheet = layers.stencilStep + 1;
        player.Wait(0.6f);
        player.Notice($"Stencil-sheet{sheet}");
        var (area, bar) = (Reach.Over(layers.Workpiece.Model), GameSceneManager.Instance.FillAmount);
        // Stops at a full bar as well, without waiting for IsSpraying to change.
        player.Scribble(area, until: () => !layers.IsSpraying || bar.GetFillValue() >= 1, spacing: 45);
        player.Wait(0.45f);
        player.Notice($"Stencil-sprayed{sheet}");
    }

    private static void Peel(Player player)
    {
        player.Wait(0.8f);
        player.Notice("Stencil-hint");
        // These are fixed screen points: a first pull of 140 pixels each way, then a longer one of
        // 380, with a notice between them.
        player.Drag([new(200, 420), new(340, 560)], speed: 15);
        player.Notice("Stencil-peel");
        player.Drag([new(300, 520), new(680, 900)], speed: 15);
        player.Wait(1);
        player.Notice("Stencil-done");
    }
}
