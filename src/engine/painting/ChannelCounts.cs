namespace CaseWorkshop.Engine.Painting;

/// <summary>How many texels on a mesh reach the threshold in each channel, and how many lie on it at all.</summary>
public readonly record struct ChannelCounts(int Red, int Green, int Blue, int Alpha, int Total)
{
    public static ChannelCounts operator +(ChannelCounts a, ChannelCounts b) =>
        new(a.Red + b.Red, a.Green + b.Green, a.Blue + b.Blue, a.Alpha + b.Alpha, a.Total + b.Total);

    internal static ChannelCounts Of(ReadOnlySpan<Texel> texels, ReadOnlySpan<bool> onMesh, byte threshold)
    {
        ChannelCounts counts = default;
        for (var i = 0; i < texels.Length; i++)
        {
            if (onMesh[i])
            {
                counts += new ChannelCounts(
                    Reached(texels[i].R), Reached(texels[i].G), Reached(texels[i].B), Reached(texels[i].A), 1);
            }
        }

        return counts;

        int Reached(byte value) => value >= threshold ? 1 : 0;
    }
}
