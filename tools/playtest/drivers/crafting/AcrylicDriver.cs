/*
 * Does one thing per call of Play: picks the first palette entry while the chooser is active, else
 * taps the next button, else rubs the case until the layer is no longer workable.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Picks the acrylic that stands first, which is the requested one, and rubs it over the case.</summary>
internal sealed class AcrylicDriver : DriverOf<StepAcrylic>
{
    /// <summary>
    /// Needs a TargetOp that is not null. IsReady and Play read it only when the chooser is not
    /// active.
    /// </summary>
    private static ShapesMorpher Layer => PhoneManager.Instance.TargetOp!.Get<ShapesMorpher>();

    protected override bool IsReady(StepAcrylic step, Player player) =>
        step.ChooseAnAcrylic.Active || Layer.IsWorkable || player.CanTap(step._nextButtonView);

    protected override void Play(StepAcrylic step, Player player)
    {
        if (step.ChooseAnAcrylic.Active)
        {
            player.Wait(0.4f);
            player.Notice("Acrylic-palette");
            player.TapWhenReady(step.Content.Children[0].Get<PaletteIcon>().Pick);
            player.Wait(1.8f);
            player.Notice("Acrylic-pouring");
        }
        else if (!player.Tap(step._nextButtonView))
        {
            // Reached when the next button took no tap, which means that the layer still has to be
            // rubbed.
            player.Scribble(
                Reach.Over(PhoneManager.Instance.Phone_AcrylicModle!), until: () => !Layer.IsWorkable, spacing: 80, speed: 20);
        }
    }
}
