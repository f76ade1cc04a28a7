namespace CaseWorkshop.Modes;

/// <summary>Shown while a rude customer who got off lightly throws a fit.</summary>
public sealed class RevengeEndPanel : Component
{
    internal const string TemplatePath = "Prefabs/RevengeEndPanel";

    public static RevengeEndPanel Create() => Template.Spawn<RevengeEndPanel>(TemplatePath, GameSceneManager.Instance._Canvas);
}
