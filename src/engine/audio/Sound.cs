namespace CaseWorkshop.Engine.Audio;

/// <summary>
/// A mono clip at the mixer's sample rate. Its length is known at once, while its samples are made only when somebody
/// listens, so a game without speakers never pays for them.
/// </summary>
public sealed class Sound
{
    private readonly Lazy<Task<float[]>> rendering;

    public Sound(float seconds, bool isSeamless, Func<float[]> render)
    {
        Seconds = seconds;
        IsSeamless = isSeamless;
        rendering = new(() => Task.Run(render));
    }

    public float Seconds { get; }

    /// <summary>Whether the end runs smoothly into the start, as opposed to fading to silence.</summary>
    public bool IsSeamless { get; }

    /// <summary>The samples, between -1 and 1. The first read waits until they are made.</summary>
    public ReadOnlySpan<float> Samples => rendering.Value.Result;

    /// <summary>The samples if they are made already. The audio thread must never wait for them.</summary>
    internal float[]? ReadySamples => rendering.Value.IsCompletedSuccessfully ? rendering.Value.Result : null;

    [Resource(Assets.Neutral)]
    private static Sound Silence() => new(seconds: 1f / Mixer.SampleRate, isSeamless: false, () => [0]);
}
