/*
 * Mixes filtered noise and scattered bubbles into wet effects. Single events go through Synth.Once
 * with a fixed length, while continuous ones go through Synth.Drone, which hands the lambda the
 * number of seconds to fill. Smear supplies the rubbing in the continuous sounds, and Drop makes
 * the two paint drops from one recipe at different pitches.
 */
using static CaseWorkshop.Art.Instruments;
using static CaseWorkshop.Engine.Audio.Signal;

namespace CaseWorkshop.Art;

/// <summary>Everything wet: glue, acrylic, the marbling tank, the syringe and the water bottle.</summary>
internal static class LiquidSounds
{
    /// <summary>
    /// Three strokes a second over 2 seconds are six whole strokes, so the rubbing comes back to
    /// its starting phase. Keep that product whole when changing either number.
    /// </summary>
    [Resource("painting")]
    private static Sound GlueSqueezes() => Synth.Drone(2, decibels: -23, seconds =>
        Smear(seconds, 650, strokesPerSecond: 3) + Bubbling(seconds, 26, 170, 480) * 0.22f
        + Crackle(seconds, 40, 1200, 2800) * 0.2f);

    /// <summary>
    /// The noise climbs as the scoop lifts, and the bubble enters at 0.15, before the noise ends at
    /// 0.22, so the two run together.
    /// </summary>
    [Resource("acrylic_pick_up")]
    private static Sound AcrylicScooped() => Synth.Once(0.4f, decibels: -19, () =>
        Hiss(0.22f).Around(Slide(0.22f, 350, 1500), 5).Swell(0.08f, 0.08f) * 3 + Bubble(280, 0.16f).After(0.15f) * 0.7f);

    [Resource("acrylic_put_on_phonecase")]
    private static Sound AcrylicDropped() => Synth.Once(0.4f, decibels: -18, () =>
        Thump(260) + Hiss(0.3f).Around(Slide(0.2f, 1800, 400), 3).Pluck() * 3 + Bubbling(0.15f, 3, 300, 700).After(0.05f) * 0.3f);

    [Resource("acrylic_rubbing_loop")]
    private static Sound AcrylicSpreads() => Synth.Drone(2, decibels: -23, seconds =>
        Smear(seconds, 1050, strokesPerSecond: 1.5f) + Crackle(seconds, 110, 800, 2200) * 0.45f);

    [Resource("Marble/paint_drops_into_the_tank_1")]
    private static Sound LowDrop() => Drop(520);

    [Resource("Marble/paint_drops_into_the_tank_2")]
    private static Sound HighDrop() => Drop(700);

    /// <summary>
    /// InRoom applies to the bubbles alone, which leaves the stirring noise dry and close.
    /// </summary>
    [Resource("Marble/color_mixing_loop")]
    private static Sound TankStirred() => Synth.Drone(3, decibels: -23, seconds =>
        Smear(seconds, 520, strokesPerSecond: 1) + Bubbling(seconds, 60, 380, 1300, seed: 5).InRoom() * 0.12f);

    /// <summary>
    /// The noise falls from 2200 to 500 as the case sinks; CaseRises sweeps upwards instead.
    /// </summary>
    [Resource("Marble/case_into_the_tank")]
    private static Sound CaseDips() => Synth.Once(1.1f, decibels: -17, () =>
        (Bubble(140, 0.3f) + Hiss(0.6f).Around(Slide(0.5f, 2200, 500)).Pluck(0.03f) * 1.4f
         + Bubbling(0.6f, 12, 220, 700).After(0.12f) * 0.4f).InRoom(0.2f));

    [Resource("Marble/case_out_of_the_tank")]
    private static Sound CaseRises() => Synth.Once(1.3f, decibels: -19, () =>
        (Whoosh(0.5f, 350, 2000) * 2 + Bubbling(0.3f, 9, 300, 900) * 0.3f
         + Bubbling(0.7f, 7, 700, 1400, seed: 9).After(0.35f) * 0.4f).InRoom(0.2f));

    [Resource("injecting_liquid_into_the_phone_case")]
    private static Sound Injects() => Synth.Once(1.2f, decibels: -22, () =>
        (Hiss(1.2f).Around(Slide(1.2f, 700, 1500), 7).Flutter(17, 0.6f) * 3 + Bubbling(1.15f, 22, 450, 800) * 0.3f)
            .Swell(0.05f, 0.08f));

    /// <summary>
    /// Many small, high bubbles form the stream and nine low ones the gulps. The gulps take their
    /// own seed, so their scatter is not drawn from the same sequence as the stream.
    /// </summary>
    [Resource("pouring_water_into_the_phone_case")]
    private static Sound WaterPours() => Synth.Once(1.4f, decibels: -21, () =>
        (Bubbling(1.4f, 110, 500, 1900) * 0.4f + Bubbling(1.3f, 9, 200, 320, seed: 2) * 0.6f + Hiss(1.4f).Around(2400) * 0.18f)
            .Swell(0.05f, 0.1f));

    /// <summary>A slosh to one side and back, under a rising chime.</summary>
    [Resource("tilt_the_phone1")]
    private static Sound InvitesTilt() => Synth.Once(1.4f, decibels: -19, () =>
        (Whoosh(0.45f, 400, 1300) + Whoosh(0.45f, 1300, 450).After(0.45f) + Bubbling(0.9f, 14, 350, 900) * 0.3f
         + Score.Play("G5 C6 E6", 0.14f, Bell) * 0.35f).InRoom(0.2f));

    /// <summary>
    /// At 520 hertz the main bubble rises to 1144, since Bubble ends at 2.2 times its start. A
    /// quieter one follows at 780 after 0.1 seconds, like a droplet thrown back.
    /// </summary>
    private static Sound Drop(float hertz) => Synth.Once(0.45f, decibels: -18, () =>
        (Bubble(hertz, 0.15f) + Bubble(hertz * 1.5f).After(0.1f) * 0.2f + Tick(2500, 0.015f) * 0.3f).InRoom(0.2f, seconds: 0.4f));

    /// <summary>Something thick being pushed to and fro.</summary>
    private static Signal Smear(float seconds, float hertz, float strokesPerSecond) =>
        Hiss(seconds).Around(time => hertz * (1 - 0.35f * MathF.Cos(MathF.Tau * strokesPerSecond * time)), 3)
            .Below(hertz * 3)
            .Flutter(strokesPerSecond, 0.55f);
}
