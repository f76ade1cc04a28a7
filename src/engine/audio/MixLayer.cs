namespace CaseWorkshop.Engine.Audio;

/// <summary>A group of sounds with one volume, such as the music or the effects.</summary>
/// <param name="level">Where the layer sits in the mix, in decibels added to its volume, so that the volume can stay a
/// plain on and off.</param>
public sealed class MixLayer(string name, float level = 0)
{
    /// <summary>At this volume and below, a layer is not heard at all.</summary>
    public const float SilentDecibels = -80;

    public string Name { get; } = name;

    /// <summary>The volume; 0 plays the sounds as they were made.</summary>
    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : Loudness.ToGain(Decibels + level);
}
