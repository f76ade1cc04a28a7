namespace CaseWorkshop.Core;

public static partial class Util
{
    /// <summary>In seconds. A clip that the animator lacks is a fault, and lasts no time.</summary>
    public static float animClipLength(Animator animator, string clipName) => animator.LengthOf(clipName);
}
