/*
 * Writes a clip in one pass: the sample count fixes the sizes in the header, and the samples
 * follow it.
 */
namespace CaseWorkshop.Engine.Audio;

/// <summary>Writes sounds as 16-bit mono WAV files.</summary>
public static class Wav
{
    private const short BytesPerSample = sizeof(short);
    private const int FormatChunkBytes = 16;
    /// <summary>
    /// "WAVE" takes 4 bytes, the format chunk 8 + 16, and the data chunk's heading 8.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short PlainSamples = 1;
    private const short Channels = 1;

    public static void Write(string path, Sound sound)
    {
        // Read before the file is created, so a failed rendering leaves an existing file
        // untouched.
        var samples = sound.Samples;
        using var file = new BinaryWriter(File.Create(path));
        WriteHeader(file, samples.Length * BytesPerSample);
        foreach (float sample in samples)
        {
            // 1 becomes 32767 and -1 becomes -32767; the clamp keeps louder samples within a
            // short.
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }

    private static void WriteHeader(BinaryWriter file, int dataBytes)
    {
        // Byte literals go out bare, where a string would get a length prefix.
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkBytes);
        file.Write(PlainSamples);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
    }
}
