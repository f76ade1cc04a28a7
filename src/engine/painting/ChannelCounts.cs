namespace CaseWorkshop.Engine.Painting;

/// <summary>How many texels on a mesh reach the threshold in each channel, and how many lie on it at all.</summary>
public readonly record struct ChannelCounts(int Red, int Green, int Blue, int Alpha, int Total)
{
    public static ChannelCounts operator +(ChannelCounts a, ChannelCounts b) =>
        new(a.Red + b.Red, a.Green + b.Green, a.Blue + b.Blue, a.Alpha + b.Alpha, a.Total + b.Total);

    internal static ChannelCounts Of(ReadOnlySpan<Texel> texels, ReadOnlySpan<bool> onMesh, byte threshold)
    {
        var (red, green, blue, alpha, total) = (0, 0, 0, 0, 0);
        for (var i = 0; i < texels.Length; i++)
        {
            if (onMesh[i])
            {
                var texel = texels[i];
                red += Reached(texel.R);
                green += Reached(texel.G);
                blue += Reached(texel.B);
                alpha += Reached(texel.A);
                total++;
            }
        }

        return new(red, green, blue, alpha, total);

        int Reached(byte value) => value >= threshold ? 1 : 0;
    }
}
