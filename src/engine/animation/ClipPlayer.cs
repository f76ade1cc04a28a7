namespace CaseWorkshop.Engine.Animation;

/// <summary>An animator with a single clip, which it plays when its object becomes active.</summary>
public sealed class ClipPlayer(Clip clip) : Animator(clip)
{
    public float Length => Clips[0].Length;

    public void Play() => Play(Clips[0].Name);
}
