namespace CaseWorkshop.Engine.Audio;

/// <summary>One sounding copy of a clip, as the audio thread plays it. Every change of volume is a short ramp.</summary>
internal sealed class Voice(SoundChannel channel, Sound sound, bool isOneShot)
{
    private const float RampSeconds = 0.025f;
    private const float GainStep = 1 / (RampSeconds * Mixer.SampleRate);

    private double position;

    // A seamless clip starts in mid-wave, so it is faded in. Others bring their own attack, which a ramp would blunt.
    private float gain = sound.IsSeamless ? 0 : channel.Gain;

    public SoundChannel Channel => channel;

    public bool IsOneShot => isOneShot;

    public bool IsReleased { get; set; }

    public bool Loops => !isOneShot && channel.Loops;

    public void WaitForClip() => _ = sound.Samples;

    /// <summary>Adds the next stretch to the output, and answers false once there is nothing more to come.</summary>
    public bool MixInto(Span<float> output)
    {
        if (sound.ReadySamples is not { } samples)
        {
            return !IsReleased;
        }

        bool isHeld = IsReleased || channel.IsPaused;
        float targetGain = isHeld ? 0 : channel.Gain;
        float pitch = channel.Pitch;
        for (int i = 0; i < output.Length; i++)
        {
            if (isHeld && gain == 0)
            {
                return !IsReleased;
            }

            if (position >= samples.Length && !Loops)
            {
                return false;
            }

            position %= samples.Length;
            gain += Math.Clamp(targetGain - gain, -GainStep, GainStep);
            output[i] += gain * Read(samples);
            position += pitch;
        }

        return true;
    }

    private float Read(float[] samples)
    {
        int index = (int)position;
        return float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
    }
}
