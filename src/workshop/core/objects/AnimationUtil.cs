namespace CaseWorkshop.Core;

/// <summary>Holds an animator at one moment of a clip.</summary>
public static class AnimationUtil
{
    /// <summary>The clip of that name, the first clip when no name is given, or null.</summary>
    public static Clip? GetAnimState(this Animator animator, string? clipName = null) =>
        Array.Find(animator.Clips, clip => string.IsNullOrEmpty(clipName) || clip.Name == clipName);

    /// <summary>Strikes the pose and stays in it.</summary>
    public static void Sample(this ClipPlayer player, float time, string? clipName = null, bool normalized = false)
    {
        if (player.GetAnimState(clipName) is { } clip)
        {
            Sample((Animator)player, time, clip.Name, normalized);
            player.Stop();
        }
    }

    /// <summary>Strikes the pose at once, and plays on from there.</summary>
    public static void Sample(this Animator animator, float time, string stateName, bool normalized = false)
    {
        animator.Play(stateName, normalized ? time * animator.LengthOf(stateName) : time);
        animator.Pose();
    }
}
