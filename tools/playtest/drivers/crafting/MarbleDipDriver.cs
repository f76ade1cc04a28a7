/*
 * Waits and reports without touching the screen: once the animator is in stage 05, it raises one
 * notice for each entry of Moments.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Watches the case go into the tank and come out again.</summary>
internal sealed class MarbleDipDriver : DriverOf<MarblePhoneControl>
{
    /// <summary>
    /// Each time counts from the entry before, so the notices fall 1.3, 2.3, 3.7 and 4.8 seconds
    /// after Play begins.
    /// </summary>
    private static readonly (float Seconds, string Name)[] Moments =
        [(1.3f, "over"), (1, "sinking"), (1.4f, "rising"), (1.1f, "out")];

    protected override bool IsReady(MarblePhoneControl control, Player player) =>
        control.Owner.Get<Animator>().IsIn(MLStringDefine.AnimNameStage05);

    protected override void Play(MarblePhoneControl control, Player player)
    {
        foreach (var (seconds, name) in Moments)
        {
            player.Wait(seconds);
            player.Notice($"MarbleDip-{name}");
        }
    }
}
