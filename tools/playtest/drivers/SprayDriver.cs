/*
 * Coats the whole case with the can in hand, then adds two bands in cans drawn by chance and moves
 * on. It stays out during stencil painting, with no brush in hand or while the paint is shielded.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Coats the case in the can that stands first, which is the requested one, and adds bands of others.</summary>
internal sealed class SprayDriver : DriverOf<StepPaint>
{
    private const int Bands = 3;

    protected override bool IsReady(StepPaint step, Player player) =>
        !GameSettingPrefs.StencilPaint && Brush.InHand.Count > 0 && !GameSceneManager.Instance.ShieldPaint;

    protected override void Play(StepPaint step, Player player)
    {
        var area = Reach.Over(step.Workpiece.Model);
        Spray(player, area);
        // The step of 2 paints bands 0 and 2 and skips band 1. An area 300 high gets bands 80
        // high, at area.Y + 10 and area.Y + 210.
        for (var band = 0; band < Bands; band += 2)
        {
            PickAnotherCan(player);
            Spray(player, area with { Y = area.Y + area.Height * (band + 0.1f) / Bands, Height = 0.8f * area.Height / Bands });
        }

        player.Notice("Spray-done");
        player.TapWhenReady(step._nextButtonView);
    }

    private static void Spray(Player player, Rect area)
    {
        var rows = (int)MathF.Ceiling(area.Height / 40);
        // Zigzags between the left and right edges, from relative height 1 to 0. A height of 100
        // gives 3 rows, hence 4 points at 1, 2/3, 1/3 and 0.
        player.Drag([area.Center, .. Enumerable.Range(0, rows + 1).Select(row => area.At(new(row % 2, 1 - (float)row / rows)))]);
    }

    private static void PickAnotherCan(Player player)
    {
        var cans = BrushManager.Instance.BrushIconList.FindAll(can => can.Pick.Enabled && player.CanTap(can.Pick));
        if (cans.Count > 0)
        {
            player.Tap(cans[player.Chance.Next(cans.Count)].Pick);
            player.Wait(0.3f);
        }
    }
}
