/*
 * Flips an even coin between the video button and the refusal, whose being tappable is what marks
 * the jar as ready.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Empties the tip jar every other time.</summary>
internal sealed class JarDriver : DriverOf<JarRewardPopUp>
{
    public override int Urgency => Popup;

    protected override bool IsReady(JarRewardPopUp jar, Player player) => player.CanTap(jar.ui.Text_nonneed);

    protected override void Play(JarRewardPopUp jar, Player player) =>
        player.Tap(player.Chance.Next(2) == 0 ? jar._mRvButton.rvAvailable : jar.ui.Text_nonneed);
}
