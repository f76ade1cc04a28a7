namespace CaseWorkshop.Playtest;

/// <summary>
/// The mix as the speakers would get it, recorded frame by frame while the automatic player plays, with what was going
/// on in each tenth of a second; then the music alone for one round of its loop, to hold the rest against.
/// </summary>
public sealed class MixRecording
{
    /// <summary>Over a whole order, the mix should be about this loud.</summary>
    public const double OrderLoudness = -16, OrderTolerance = 1;

    /// <summary>No tool may sound more than this much louder than the music alone.</summary>
    public const double MostOverMusic = 4;

    /// <summary>The highest true peak, in dBTP.</summary>
    public const double MostTruePeak = -1;

    /// <summary>A sample this close to the mixer's ceiling is held there: the limiter has flattened it.</summary>
    private const float HeldDecibels = -0.1f;

    /// <summary>What the moments outside any crafting step are called.</summary>
    private const string Between = "between";

    /// <summary>The speakers play the mix, which is mono, on both sides: it is measured so, as a listener hears it.</summary>
    private const int Sides = 2;

    private readonly List<float> samples = [];
    private readonly LoudnessMeter meter = new(Sides);
    private readonly LoudnessMeter music = new(Sides);
    private readonly List<string> moments = [];
    private double owed;

    private MixRecording()
    {
    }

    /// <summary>All that was recorded of the play, as the speakers would get it.</summary>
    public IReadOnlyList<float> Samples => samples;

    /// <summary>Lets the player play these orders, recording the mix, and then the music alone.</summary>
    public static MixRecording OfOrders(Player player, int orders)
    {
        var recording = new MixRecording();
        var play = player.PlayFrame;
        Mixer.Record(new float[1]);
        player.PlayFrame = () =>
        {
            play();
            recording.Take(Clock.RealDelta, Stage.Find<CraftingStep>()?.Kind.ToString() ?? Between);
        };
        try
        {
            player.PlayOrders(orders);
        }
        finally
        {
            player.PlayFrame = play;
        }

        recording.RecordMusicAlone();
        return recording;
    }

    /// <summary>The figures of the recording, each with the range that the budget allows.</summary>
    public IEnumerable<MixReading> Readings()
    {
        double musicLoudness = music.Integrated();
        yield return new("music.integrated", musicLoudness, "LUFS", Low: LoudnessMeter.SilenceGate);
        yield return new("music.short-term-max", music.MostShortTerm(), "LUFS");
        yield return new("music.true-peak", Loudness.ToDecibels(music.TruePeak), "dBTP", High: MostTruePeak);
        yield return new("mix.seconds", samples.Count / (double)Mixer.SampleRate, "s");
        yield return new(
            "mix.integrated", meter.Integrated(), "LUFS", OrderLoudness - OrderTolerance, OrderLoudness + OrderTolerance);
        yield return new("mix.short-term-max", meter.MostShortTerm(), "LUFS");
        yield return new("mix.momentary-max", meter.MostMomentary(), "LUFS");
        yield return new("mix.sample-peak", Loudness.ToDecibels(meter.SamplePeak), "dBFS");
        yield return new("mix.true-peak", Loudness.ToDecibels(meter.TruePeak), "dBTP", High: MostTruePeak);
        float held = Mixer.Ceiling * Loudness.ToGain(HeldDecibels);
        yield return new("mix.held-at-ceiling", samples.Count(sample => MathF.Abs(sample) >= held), "samples", High: 0);

        foreach (var moment in moments.Distinct())
        {
            bool Picks(int start, int length) => moments.Skip(start).Take(length).All(each => each == moment);

            double loudness = meter.Integrated(Picks);
            var isTool = moment != Between;
            yield return new($"{moment}.seconds", moments.Count(each => each == moment) / 10.0, "s");
            yield return new($"{moment}.integrated", loudness, "LUFS");
            yield return new($"{moment}.short-term-max", meter.MostShortTerm(Picks), "LUFS");
            yield return new($"{moment}.momentary-max", meter.MostMomentary(Picks), "LUFS");
            yield return new(
                $"{moment}.over-music", loudness - musicLoudness, "LU", High: isTool ? MostOverMusic : double.PositiveInfinity);
        }
    }

    /// <summary>Records the stretch of the mix that a frame lasted.</summary>
    private void Take(float seconds, string moment)
    {
        owed += seconds * Mixer.SampleRate;
        var stretch = new float[(int)owed];
        owed -= stretch.Length;
        Mixer.Record(stretch);
        samples.AddRange(stretch);
        meter.Add(OnBothSides(stretch));
        while (moments.Count < meter.Tenths)
        {
            moments.Add(moment);
        }
    }

    private static float[] OnBothSides(float[] mono)
    {
        var both = new float[mono.Length * Sides];
        for (int i = 0; i < both.Length; i++)
        {
            both[i] = mono[i / Sides];
        }

        return both;
    }

    /// <summary>With the effects silenced, and once the last of them has faded, one round of the music's loop.</summary>
    private void RecordMusicAlone()
    {
        var effects = Assets.Load<MixingDesk>(SoundManagerPlayer.MixerPath)[nameof(SoundType.SFX)];
        var volume = effects.Decibels;
        effects.Decibels = MixLayer.SilentDecibels;
        Mixer.Record(new float[Mixer.SampleRate / 2]);
        var round = new float[(int)(Assets.Load<Sound>(MLStringDefine.BGM_Music).Seconds * Mixer.SampleRate)];
        Mixer.Record(round);
        music.Add(OnBothSides(round));
        effects.Decibels = volume;
    }
}
