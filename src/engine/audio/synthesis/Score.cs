namespace CaseWorkshop.Engine.Audio;

/// <summary>
/// Plays music written as text, one step to a word: "C5" or "F#4" is a note, "C4+E4+G4" a chord, "-" holds the step
/// before it and "." is a rest. A "|" may mark the bars and takes no time.
/// </summary>
public static class Score
{
    private const string Semitones = "C D EF G A B";
    private const int ConcertPitchKey = 4 * 12 + 9;
    private const float ConcertPitchHertz = 440;

    /// <summary>Makes one note from its pitch and the time for which it is held.</summary>
    public delegate Signal Instrument(float hertz, float seconds);

    /// <param name="swing">The share of a step by which every second step comes late.</param>
    public static Signal Play(string music, float stepSeconds, Instrument instrument, float swing = 0)
    {
        string[] steps = music.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var made = new Dictionary<(string Note, int Steps), Signal>();
        var notes = new List<(float, Signal)>();
        foreach (var (index, step) in steps.Index().Where(word => word.Item is not ("-" or ".")))
        {
            int held = 1 + steps.Skip(index + 1).TakeWhile(word => word == "-").Count();
            foreach (string note in step.Split('+'))
            {
                if (!made.TryGetValue((note, held), out var signal))
                {
                    signal = made[(note, held)] = instrument(Hertz(note), held * stepSeconds);
                }

                notes.Add(((index + index % 2 * swing) * stepSeconds, signal));
            }
        }

        return Signal.Sum(notes);
    }

    /// <summary>The pitch of a note such as "A4", "C#5" or "Bb3".</summary>
    public static float Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int key = (note[^1] - '0') * 12 + Semitones.IndexOf(note[0]) + accidental;
        return ConcertPitchHertz * MathF.Pow(2, (key - ConcertPitchKey) / 12f);
    }
}
