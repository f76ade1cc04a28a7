using static CaseWorkshop.Art.Instruments;

namespace CaseWorkshop.Art;

/// <summary>The six bubbles of the pop-it toy, tuned to a pentatonic scale so that any run of pops is a little tune.</summary>
internal static class PopSounds
{
    [Resource("pop_1")]
    private static Sound First() => Pop("G4");

    [Resource("pop_2")]
    private static Sound Second() => Pop("A4");

    [Resource("pop_3")]
    private static Sound Third() => Pop("C5");

    [Resource("pop_4")]
    private static Sound Fourth() => Pop("D5");

    [Resource("pop_5")]
    private static Sound Fifth() => Pop("E5");

    [Resource("pop_6")]
    private static Sound Sixth() => Pop("G5");

    private static Sound Pop(string note) => Synth.Once(0.16f, decibels: -17, () =>
    {
        float hertz = Score.Hertz(note);
        return Signal.Tone(0.14f, Signal.Slide(0.012f, hertz * 2.4f, hertz)).Pluck(0.001f) + Thump(190, 0.07f) * 0.5f
            + Tick(2000) * 0.6f;
    });
}
