namespace CaseWorkshop.Playtest;

/// <summary>Sprinkles a wave of the glitter that stands first, which is the requested one, and a stripe of the next.</summary>
internal sealed class GlitterDriver : DriverOf<StepGlitter>
{
    private const float Speed = 12;

    protected override bool IsReady(StepGlitter step, Player player) => player.CanTap(step._nextButtonView);

    protected override void Play(StepGlitter step, Player player)
    {
        var area = Reach.Over(PhoneManager.Instance.CaseOfOrder!);
        Sprinkle(player, area, new(0.8f, 0.8f), new(0.2f, 0.55f), new(0.8f, 0.35f), new(0.2f, 0.1f));
        if (player.Tap(step.Content.Children[1].Get<PaletteIcon>().Pick))
        {
            Sprinkle(player, area, new(0.2f, 0.2f), new(0.8f, 0.1f));
        }

        player.Notice("Glitter-done");
        player.Wait(0.3f);
        player.TapWhenReady(step._nextButtonView);
    }

    private static void Sprinkle(Player player, Rect area, params Vector2[] path) =>
        player.Drag([area.Center, .. path.Select(area.At)], speed: Speed);
}
