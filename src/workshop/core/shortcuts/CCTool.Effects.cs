namespace CaseWorkshop.Core;

public static partial class CCTool
{
    /// <summary>The length of a clip of the object's player, of its first clip for "", and 0 when there is none.</summary>
    public static float GetAnimLength(SceneObject thing, string clipName) => thing.Find<Animator>()?.GetAnimState(clipName)?.Length ?? 0;
}
