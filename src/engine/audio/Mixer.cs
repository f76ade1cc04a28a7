namespace CaseWorkshop.Engine.Audio;

/// <summary>
/// Adds up everything that sounds. The game starts voices on the main thread; the speakers pull from their own.
/// </summary>
public static class Mixer
{
    /// <summary>Samples a second of the mix and of every clip. Both are mono.</summary>
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is bent softly towards full scale instead of clipping.</summary>
    private const float Knee = 0.7f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static bool isListenedTo;

    /// <summary>Fills the buffer with the next stretch of the mix. Safe on any thread.</summary>
    public static void Pull(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            isListenedTo = true;
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(output))
                {
                    Voices.RemoveAt(i);
                }
            }
        }

        foreach (ref float sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal static void Start(Voice voice)
    {
        lock (Gate)
        {
            if (!isListenedTo)
            {
                // Without speakers no voice ever ends by itself. Only running loops matter should speakers appear.
                Voices.RemoveAll(static old => old.IsReleased || !old.Loops);
            }

            Voices.Add(voice);
        }
    }

    internal static void Release(SoundChannel channel, bool includingOneShots)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.IsReleased |= voice.Channel == channel && (includingOneShots || !voice.IsOneShot);
            }
        }
    }

    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
