/*
 * Writes the tune as text patterns, plays them through Score.Play with instruments from
 * Instruments, and mixes the parts into one signal. The parts share a bar length but not a step
 * length: melody, strumming, bass and drums step in eighths, the answer in quarters and the pad in
 * whole bars. They stay aligned only while each pattern fills its bars exactly.
 */
using static CaseWorkshop.Art.Instruments;

namespace CaseWorkshop.Art;

/// <summary>The shop's tune: sixteen lightly swung bars in C major, the key that the effects are in too.</summary>
internal static class Music
{
    private const float BeatsPerMinute = 104;
    /// <summary>
    /// Half a beat in seconds: 30 / 104 is about 0.288, which makes a bar about 2.31 seconds and
    /// the whole tune about 36.9.
    /// </summary>
    private const float Eighth = 30 / BeatsPerMinute;
    private const float Bar = 8 * Eighth;
    private const int Bars = 16;
    private const float Swing = 0.2f;

    /// <summary>
    /// Eight steps to a bar, counting the marks - and . as steps. A missing one would shift the
    /// rest of the part against the others.
    /// </summary>
    private const string Melody = """
        E5 - G5 . E5 D5 C5 .  | . A4 C5 E5 - . D5 C5 | D5 - F5 . A5 - F5 D5 | G5 - - . D5 E5 F5 .
        E5 - G5 . C6 - B5 G5  | A5 - E5 . . C5 D5 E5 | F5 - A4 . B4 - D5 .  | C5 - - - . . G4 C5
        A5 - - G5 F5 . E5 F5  | G5 - D5 . . B4 D5 F5 | G5 - - F5 E5 . D5 E5 | C5 - A4 . . A4 C5 E5
        F5 - E5 F5 A5 - . F5  | Ab5 - F5 . D5 - C5 . | E5 - G5 . E5 - C5 .  | D5 - - . G4 A4 B4 D5
        """;

    private const string BassLine = """
        C3 - - . G2 - . G2 | A2 - - . E2 - . E2 | D3 - - . A2 - . A2 | G2 - - . A2 - B2 -
        C3 - - . G2 - . G2 | A2 - - . E2 - A2 - | D3 - - . G2 - - .  | C3 - - . G2 - E2 -
        F2 - - . C3 - . F2 | G2 - - . D3 - . G2 | E2 - - . B2 - . E2 | A2 - - . E3 - C3 -
        D3 - - . A2 - . D3 | F2 - - . Ab2 - . F2 | G2 - - . C3 - . G2 | G2 - - . A2 - B2 -
        """;

    /// <summary>The music box answers the melody in the second half, in quarter notes.</summary>
    private const string Answer = """
        C6 - - - | . . D6 B5 | B5 - - - | . E6 C6 A5 | A5 - D6 - | C6 - Ab5 - | G5 - C6 - | B5 - G6 -
        """;

    /// <summary>One chord to a bar.</summary>
    private static readonly string[] Chords =
    [
        "G3+C4+E4", "A3+C4+E4", "A3+D4+F4", "B3+D4+G4", "G3+C4+E4", "A3+C4+E4", "A3+D4+F4", "G3+C4+E4",
        "A3+C4+F4", "B3+D4+G4", "B3+E4+G4", "A3+C4+E4", "A3+D4+F4", "Ab3+C4+F4", "G3+C4+E4", "B3+D4+F4",
    ];

    [Resource("BG_music")]
    private static Sound Tune() => Synth.Round(Bars * Bar, decibels: -25, () =>
    {
        var melody = Score.Play(Melody, Eighth, Marimba, Swing);
        // Four steps of two eighths make one bar. The part has eight bars and starts after eight,
        // about 18.5 seconds in, so it ends with the tune.
        var answer = Score.Play(Answer, 2 * Eighth, Bell).After(Bars / 2 * Bar) * 0.22f;
        // The chord falls on the third, sixth and seventh eighths, leaving the first beat to the
        // bass and kick.
        var strumming = Score.Play(EachBar(chord => $". . {chord} . . {chord} {chord} ."), Eighth, Ukulele, Swing) * 0.28f;
        var pad = Score.Play(EachBar(chord => chord), Bar, Pad) * 0.055f;
        var bass = Score.Play(BassLine, Eighth, Bass, Swing) * 0.5f;
        // Bass and drums are added after InRoom, so they stay dry and the low end keeps its edge.
        return (melody + answer + strumming + pad).InRoom(0.3f, seconds: 1.2f) + bass + Drums();
    });

    private static Signal Drums()
    {
        // The drum players ignore the step length or the chord, taking only what the pattern's
        // pitch gives: A2 is 110 hertz, which Thump drops to about 50.
        var kick = Score.Play(EachBar(_ => "A2 . . . A2 . . ."), Eighth, (hertz, _) => Thump(hertz), Swing);
        var block =
            Score.Play(EachBar(_ => ". . C6 . . . G5 ."), Eighth, (hertz, _) => Signal.Tone(0.05f, hertz).Pluck(0.001f), Swing);
        var shaker = Score.Play(EachBar(_ => "G8 C8 G8 C8 G8 C8 G8 C8"), Eighth, Shake, Swing);
        return kick * 0.35f + block * 0.22f + shaker * 0.25f;
    }

    private static Signal Shake(float hertz, float seconds) => Signal.Hiss(seconds / 2).Around(hertz, 2).Pluck(0.015f);

    /// <summary>
    /// Makes one bar for each entry of Chords, even when the pattern ignores the chord, so Chords
    /// must hold as many entries as Bars.
    /// </summary>
    private static string EachBar(Func<string, string> pattern) => string.Join(" | ", Chords.Select(pattern));
}
