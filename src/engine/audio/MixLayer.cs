namespace CaseWorkshop.Engine.Audio;

/// <summary>A group of sounds with one volume, such as the music or the effects.</summary>
public sealed class MixLayer(string name)
{
    /// <summary>At this volume and below, a layer is not heard at all.</summary>
    public const float SilentDecibels = -80;

    public string Name { get; } = name;

    /// <summary>The volume; 0 plays the sounds as they were made.</summary>
    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : Loudness.ToGain(Decibels);
}
