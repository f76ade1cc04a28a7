namespace CaseWorkshop.Engine.Audio;

/// <summary>
/// Adds up everything that sounds. The game starts voices on the main thread; the speakers pull from their own.
/// </summary>
public static class Mixer
{
    /// <summary>Samples a second of the mix and of every clip. Both are mono.</summary>
    public const int SampleRate = 44100;

    /// <summary>
    /// The mix stays under this, about -1.5 dBFS, between its samples too, so that a speaker's converter is never driven
    /// past full scale. A louder moment turns the whole mix down, and it comes back gently.
    /// </summary>
    public const float Ceiling = 0.84f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly Limiter Limiter = new();
    private static bool isListenedTo;

    /// <summary>Fills the buffer with the next stretch of the mix. Safe on any thread.</summary>
    public static void Pull(Span<float> output) => Mix(output, waitForClips: false);

    /// <summary>
    /// As <see cref="Pull"/>, but first waits for every clip that sounds to be made, as a recording of the mix made
    /// frame by frame must: the speakers would have had the time.
    /// </summary>
    public static void Record(Span<float> output) => Mix(output, waitForClips: true);

    private static void Mix(Span<float> output, bool waitForClips)
    {
        output.Clear();
        lock (Gate)
        {
            isListenedTo = true;
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (waitForClips)
                {
                    Voices[i].WaitForClip();
                }

                if (!Voices[i].MixInto(output))
                {
                    Voices.RemoveAt(i);
                }
            }

            Limiter.Process(output);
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
}
