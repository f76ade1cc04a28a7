namespace CaseWorkshop.Playtest;

/// <summary>Sprays the toy in bands, each from another can.</summary>
internal sealed class PopItPaintDriver : DriverOf<StepPopItPaint>
{
    private const int Bands = 4, RowsInBand = 4;

    protected override bool IsReady(StepPopItPaint step, Player player) => Brush.InHand.Count > 0;

    protected override void Play(StepPopItPaint step, Player player)
    {
        var cans = BrushManager.Instance.BrushIconList.FindAll(can => can.Pick.Enabled && player.CanTap(can.Pick)).ToArray();
        player.Chance.Shuffle(cans);
        var area = Reach.Over(StepPopItBase.Instance.popItPaint[0]);
        for (var band = 0; band < Bands; band++)
        {
            player.Tap(cans.ElementAtOrDefault(band)?.Pick);
            player.Wait(0.3f);
            Spray(player, area, band);
            player.Notice($"PopItPaint-band{band}");
        }

        player.TapWhenReady(step.NextButton);
    }

    private static void Spray(Player player, Rect toy, int band)
    {
        // The can runs ahead of the finger from where that comes down, so each band is aimed from its own middle.
        var lead = GameSettingPrefs.Offset_Finger ? GameMoveTool.Expand : 1;
        var height = toy.Height / Bands;
        var area = Rect.Around(toy.Center + new Vector2(0, ((Bands - 1) / 2f - band) * height * lead), new(toy.Width, height));
        var turns = Enumerable.Range(0, RowsInBand + 1).Select(row => area.At(new(row % 2, 1 - (float)row / RowsInBand)));
        player.Drag([area.Center, .. turns, area.At(Anchor.BottomRight)], speed: 30);
    }
}
