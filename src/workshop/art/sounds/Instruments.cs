using static CaseWorkshop.Engine.Audio.Signal;

namespace CaseWorkshop.Art;

/// <summary>The toy band and the small noises from which the music and every effect are put together.</summary>
internal static class Instruments
{
    public static Signal Marimba(float hertz, float seconds) =>
        Tone(seconds + 0.45f, hertz).Pluck() + Tone(0.12f, hertz * 4).Pluck() * 0.25f + Tone(0.04f, hertz * 9.2f).Pluck() * 0.05f;

    /// <summary>A music-box chime.</summary>
    public static Signal Bell(float hertz, float seconds) =>
        Tone(seconds + 0.7f, hertz).Pluck() + Tone(0.5f, hertz * 2).Pluck() * 0.25f + Tone(0.2f, hertz * 3.01f).Pluck() * 0.12f;

    /// <summary>A small plucked string, which dulls as it rings.</summary>
    public static Signal Ukulele(float hertz, float seconds) =>
        Tone(seconds + 0.35f, hertz, 0.55f, 0.35f, 0.15f, 0.1f).Below(Slide(0.3f, hertz * 7, hertz * 2)).Pluck(0.005f);

    /// <summary>A toy trumpet, which brightens as the breath arrives.</summary>
    public static Signal Horn(float hertz, float seconds) =>
        Tone(seconds + 0.04f, time => hertz * Vibrato(time), 0.6f, 0.4f, 0.25f, 0.12f)
            .Below(Slide(0.06f, hertz * 1.2f, hertz * 4))
            .Swell(0.015f, MathF.Max(0.05f, seconds / 2));

    /// <summary>Round, with enough overtones to be heard on small speakers.</summary>
    public static Signal Bass(float hertz, float seconds) =>
        Tone(seconds, hertz, 0.45f, 0.18f).Shape(time => MathF.Exp(-2.2f * time)).Swell(0.008f, 0.06f);

    public static Signal Pad(float hertz, float seconds) =>
        (Tone(seconds + 0.3f, hertz * 0.998f, 0.2f) + Tone(seconds + 0.3f, hertz * 1.002f) * 0.6f).Swell(0.35f, 0.5f);

    /// <summary>A bubble: its pitch rises as it closes.</summary>
    public static Signal Bubble(float hertz, float seconds = 0.08f) => Glide(seconds, hertz, hertz * 2.2f).Pluck();

    /// <summary>Something soft landing.</summary>
    public static Signal Thump(float hertz, float seconds = 0.16f) => Glide(seconds, hertz, hertz * 0.45f, 0.25f).Pluck();

    /// <summary>Something hard touching.</summary>
    public static Signal Tick(float hertz, float seconds = 0.03f) => Hiss(seconds, (int)hertz).Around(hertz, 3).Pluck(0.001f);

    /// <summary>Thin metal, whose overtones are not in tune with each other.</summary>
    public static Signal Clink(float hertz, float seconds = 0.25f) =>
        Tone(seconds, hertz).Pluck(0.001f) + Tone(seconds / 2, hertz * 2.76f).Pluck(0.001f) * 0.3f;

    public static Signal Whoosh(float seconds, float from, float to) =>
        Hiss(seconds).Around(Slide(seconds, from, to), 2).Below(6000).Swell(seconds * 0.55f, seconds * 0.45f);

    /// <summary>High notes of the pentatonic scale, so that they suit whatever else is playing.</summary>
    public static Signal Twinkle(float seconds, int count, int seed = 1)
    {
        string[] notes = ["C7", "D7", "E7", "G7", "A7", "C8"];
        return Scatter(seconds, count, pick => Tone(0.22f, Score.Hertz(notes[(int)(pick * notes.Length)])).Pluck(), seed);
    }

    /// <summary>Many bubbles between two pitches, which is what moving water sounds like.</summary>
    public static Signal Bubbling(float seconds, int count, float low, float high, int seed = 1) =>
        Scatter(seconds, count, pick => Bubble(float.Lerp(low, high, pick), float.Lerp(0.11f, 0.04f, pick)), seed);

    /// <summary>Many tiny ticks between two pitches: paper, glue letting go, grains.</summary>
    public static Signal Crackle(float seconds, int count, float low, float high) =>
        Scatter(seconds, count, pick => Tick(float.Lerp(low, high, pick), 0.015f));

    /// <summary>A waver of the pitch that sets in as the note is held.</summary>
    private static float Vibrato(float time) => 1 + 0.006f * MathF.Min(time * 4, 1) * MathF.Sin(time * 36);
}
