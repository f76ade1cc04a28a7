namespace CaseWorkshop.Engine.Scenes;

/// <summary>A scene on its way in. Its progress stops at 0.9 for as long as it is <see cref="Held"/>.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    private readonly int frames;
    private int framesPassed;

    internal SceneLoad(string sceneName, int frames) => (SceneName, this.frames) = (sceneName, frames);

    public string SceneName { get; }

    public bool Held { get; set; }

    /// <summary>The scene is on the stage. A load that a later one replaced never gets there.</summary>
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : framesPassed >= frames ? ReadyProgress : ReadyProgress * framesPassed / frames;

    /// <summary>Counts a frame, and tells whether the scene may now replace the current one.</summary>
    internal bool Advance() => framesPassed++ >= frames && !Held;
}
