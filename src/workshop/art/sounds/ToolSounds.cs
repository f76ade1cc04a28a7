/*
 * Shapes noise into the sounds of dry tools, using filters for the material and flutter or sweeps
 * for the movement. Held tools are drones that fill the seconds they are handed; single actions
 * are rendered once at a fixed length. The pen is split into a start, a loop and an end, whose
 * pitches are matched so that they can follow one another.
 */
using static CaseWorkshop.Art.Instruments;
using static CaseWorkshop.Engine.Audio.Signal;

namespace CaseWorkshop.Art;

/// <summary>The dry tools of the bench: spray, dryer, pens, paper, stickers and glitter.</summary>
internal static class ToolSounds
{
    /// <summary>
    /// Three bands of noise make the hiss, its body and a low rumble. The flutter makes 22 whole
    /// cycles in 2 seconds, so it ends in the phase in which it began.
    /// </summary>
    [Resource("Spray")]
    private static Sound Spray() => Synth.Drone(2, decibels: -26.5f, seconds =>
        (Hiss(seconds).Around(5200, 1.3f) + Hiss(seconds, 2).Around(2100, 2) * 0.45f + Hiss(seconds, 3).Below(500) * 0.3f)
            .Below(8500).Flutter(11, 0.1f));

    /// <summary>
    /// Flutter acts on the faint 196 hertz motor hum alone, not on the air.
    /// </summary>
    [Resource("Dryer")]
    private static Sound Dryer() => Synth.Drone(2, decibels: -24.5f, seconds =>
        Hiss(seconds).Around(620, 0.8f).Below(3000) + Hiss(seconds, 2).Around(1750, 9) * 0.45f
        + Tone(seconds, 196, 0.5f, 0.2f, 0.12f).Flutter(6, 0.15f) * 0.03f);

    [Resource("write_start")]
    private static Sound PenDown() => Synth.Once(0.18f, decibels: -23, () =>
        Thump(380, 0.05f) * 0.3f + Hiss(0.17f).Around(Slide(0.17f, 1500, 2600), 4).Swell(0.02f, 0.08f));

    /// <summary>
    /// The scratch sways between 1800 and 2800 hertz twice a second. Over 1.5 seconds that is three
    /// whole sways and six flutters, so both return to their start.
    /// </summary>
    [Resource("write_loop")]
    private static Sound PenMoves() => Synth.Drone(1.5f, decibels: -24, seconds =>
        (Hiss(seconds).Around(time => 2300 + 500 * MathF.Sin(MathF.Tau * 2 * time), 5) + Hiss(seconds, 2).Around(900, 2) * 0.3f)
            .Below(5000).Flutter(4, 0.65f));

    /// <summary>
    /// Starts at 2300, the middle of the loop's sway, and rises as the pen leaves.
    /// </summary>
    [Resource("write_end")]
    private static Sound PenUp() => Synth.Once(0.15f, decibels: -23, () =>
        Hiss(0.14f).Around(Slide(0.14f, 2300, 3800), 6).Swell(0.01f, 0.11f));

    /// <summary>
    /// The sheet swishes down, lands at 0.2 seconds with a rustle, and is smoothed flat by a second
    /// stroke from 0.28 to 0.58.
    /// </summary>
    [Resource("sticking_stencil_paper_on_the_phone")]
    private static Sound StencilOn() => Synth.Once(0.6f, decibels: -20, () =>
        Whoosh(0.25f, 2800, 900) + (Thump(210, 0.1f) * 0.45f + Crackle(0.2f, 14, 1500, 4000) * 0.6f).After(0.2f)
        + Whoosh(0.3f, 1100, 1900).After(0.28f) * 0.5f);

    [Resource("Peeling_stencil_paper_on_the_phone")]
    private static Sound StencilOff() => Synth.Once(0.9f, decibels: -22, () =>
        Crackle(0.75f, 120, 1200, 4500).Swell(0.12f, 0.15f) + Whoosh(0.85f, 900, 3400) * 0.5f);

    [Resource("attaching_sticker")]
    private static Sound StickerOn() => Synth.Once(0.3f, decibels: -18, () =>
        Tick(1400, 0.06f) * 1.5f + Thump(340, 0.1f) + Glide(0.16f, 780, 1250).Pluck(0.01f).After(0.05f) * 0.35f);

    [Resource("Glittering")]
    private static Sound GlitterFalls() => Synth.Drone(2, decibels: -24, seconds =>
        Twinkle(seconds, 44) * 0.3f + Hiss(seconds).Around(7000, 2).Flutter(7, 0.6f) * 0.25f);

    /// <summary>
    /// The swell wraps grains and clinks together, so the whole pour fades in and out as one.
    /// </summary>
    [Resource("pouring_glitter_into_the_phone_case")]
    private static Sound GlitterPours() => Synth.Once(1, decibels: -23, () =>
        (Crackle(1, 150, 3000, 7500) + Scatter(0.95f, 24, pick => Clink(2600 + 2200 * pick, 0.07f)) * 0.22f).Swell(0.04f, 0.06f));
}
