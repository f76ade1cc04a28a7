/*
 * Defines short interface effects as signals that Synth.Once renders at a given length and
 * loudness. The Resource attribute ties a name to each method, so the names must stay as they are
 * even if a method is renamed. Delays shift a part later within the sound, and the given length
 * has to cover the last delayed part.
 */
using static CaseWorkshop.Art.Instruments;
using static CaseWorkshop.Engine.Audio.Signal;

namespace CaseWorkshop.Art;

/// <summary>What buttons, bubbles and hints sound like. They are heard all the time, so they are short and soft.</summary>
internal static class InterfaceSounds
{
    [Resource("General_Tap")]
    private static Sound Tap() =>
        Synth.Once(0.14f, decibels: -19, () => Glide(0.13f, 560, 1100, 0.12f).Pluck() + Tick(2400) * 0.4f);

    /// <summary>
    /// Two falling notes, the second lower, make the refusal. The second starts at 0.11 and lasts
    /// 0.2, ending at 0.31 of the 0.32 seconds.
    /// </summary>
    [Resource("tap_lock_item")]
    private static Sound Locked() => Synth.Once(0.32f, decibels: -18, () =>
        Glide(0.16f, 330, 290, 0.4f, 0.2f).Pluck() + Glide(0.2f, 262, 220, 0.4f, 0.2f).Pluck().After(0.11f) + Tick(1500) * 0.6f);

    [Resource("Quest_popup_open")]
    private static Sound RequestAppears() => Synth.Once(0.7f, decibels: -17, () =>
        (Bubble(300, 0.14f) + Score.Play("G5 C6", 0.08f, Marimba).After(0.06f) * 0.7f).InRoom(0.15f));

    [Resource("hint")]
    private static Sound RequestMet() => Synth.Once(1, decibels: -17, () => Score.Play("E6 G6+C7", 0.09f, Bell).InRoom());

    [Resource("Marble/smiley_face_apear")]
    private static Sound Smiley() => Synth.Once(0.6f, decibels: -18, () =>
        (Glide(0.1f, 700, 1050, 0.15f).Swell(0.01f, 0.05f) + Glide(0.2f, 880, 1570, 0.15f).Swell(0.01f, 0.15f).After(0.11f))
            .InRoom(0.2f));

    /// <summary>
    /// Two clicks, at 0 and 0.11 seconds, with a fluttering hiss between them as the mechanism; the
    /// faint closing glide ends at 0.34, just inside the length.
    /// </summary>
    [Resource("take_photo")]
    private static Sound Shutter() => Synth.Once(0.35f, decibels: -19, () =>
        Tick(3200, 0.04f) + Thump(420, 0.05f) * 0.25f
        + Hiss(0.08f).Around(2200, 2).Flutter(90, 0.8f).Swell(0.02f, 0.03f).After(0.02f) * 0.25f
        + (Tick(1900, 0.07f) + Thump(300, 0.08f) * 0.3f).After(0.11f)
        + Glide(0.2f, 2600, 4200).Swell(0.05f, 0.14f).After(0.14f) * 0.025f);

    [Resource("select_skin")]
    private static Sound RollStep() =>
        Synth.Once(0.12f, decibels: -21, () => Tone(0.11f, 1175, 0, 0.15f).Pluck() + Tick(3000) * 0.5f);
}
