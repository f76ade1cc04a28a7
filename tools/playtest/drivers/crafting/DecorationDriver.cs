/*
 * Decorates the case in one call of Play, in a fixed order: two stickers, a turn of the sticker
 * control, two items, a marker line if its tab takes the tap, then the next button. Targets are
 * given as fractions of the case's area, which At turns into screen points.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Uses what stands first in each list, which is what was asked for, and a little more.</summary>
internal sealed class DecorationDriver : DriverOf<StepDecoration>
{
    private const float CarrySpeed = 30;

    protected override bool IsReady(StepDecoration step, Player player) => player.CanTap(step._nextButtonView);

    protected override void Play(StepDecoration step, Player player)
    {
        var area = Reach.Over(DecoratedCase.Model);
        // With Offset_Finger set, targets are spread about the centre by Expand. A target at 0.66
        // lies 0.16 from the centre, and that distance is what gets multiplied.
        area = Rect.Around(area.Center, area.Size * (GameSettingPrefs.Offset_Finger ? GameMoveTool.Expand : 1));
        Place(player, step.Stickers, 0, area.At(new(0.66f, 0.66f)));
        Place(player, step.Stickers, 1, area.At(new(0.42f, 0.47f)));
        Spin(player, step.m_stickerControl);
        player.Notice("Decoration-stickers");

        Place(player, step.Items, 0, area.At(new(0.66f, 0.3f)));
        Place(player, step.Items, 1, area.At(new(0.36f, 0.24f)));
        player.Notice("Decoration-items");

        if (player.Tap(step.Markers.Button))
        {
            player.Drag([.. Enumerable.Range(0, 40).Select(i => area.At(Loops(i / 40f)))]);
            player.Wait(0.4f);
            player.Notice("Decoration-marker");
        }

        player.TapWhenReady(step._nextButtonView);
    }

    /// <summary>
    /// Drifts from x 0.22 towards 0.78 while circling three times, since 6 * along half-turns make
    /// 3 full turns as along goes from 0 to 1.
    /// </summary>
    private static Vector2 Loops(float along) =>
        new(0.22f + 0.56f * along + 0.09f * float.SinPi(6 * along), 0.37f + 0.04f * float.CosPi(6 * along));

    private static void Place(Player player, DecorationTab tab, int index, Vector2 pixel)
    {
        player.Tap(tab.Button);
        player.Wait(0.35f);
        // Read after the tab's tap and the pause, so that it is the icon's place in the opened
        // list. The list must hold more than index children.
        var from = tab.List.Content.Owner.Children[index].Box.ToScreen(Vector2.Zero);
        player.Drag([from, from + new Vector2(0, 60), pixel], speed: CarrySpeed);
        player.Wait(0.35f);
    }

    private static void Spin(Player player, StickerControl handle)
    {
        if (player.CanTap(handle.m_spinButton))
        {
            var corner = handle.m_spinButton.Box.ToScreen(Vector2.Zero);
            player.Drag([corner, corner + new Vector2(35, 10)], speed: 5);
        }
    }
}
