namespace CaseWorkshop.Crafting;

/// <summary>
/// The model of the glue gun or the dryer in one of its skins. It comes alive while the painting layer says that it
/// works.
/// </summary>
public sealed class SkinnedTool : Component
{
    private const float EntranceSeconds = 0.3f;

    private Animator? animator;
    private List<Emitter> emitters = [];

    private static GameSceneManager Game => GameSceneManager.Instance;

    /// <summary>Builds the skin that the player has selected, or another.</summary>
    public static SceneObject Spawn(SkinType type, SceneObject parent, int? skin = null)
    {
        var index = skin ?? SkinSaveData.GetInstance().GetSkinSelection(type);
        return Template.Spawn($"_{type}/{type}_{index:D3}", parent).With(new SkinnedTool());
    }

    /// <summary>Gives the player a skin, selects it, and swaps a tool for one that wears it.</summary>
    public static SceneObject Reskin(SceneObject tool, SkinType type, int skin)
    {
        SkinSaveData.GetInstance().GainNewSkin(type, skin);
        SkinSaveData.GetInstance().SetSkinSelection(type, skin);
        SkinManager.Instance.UpdateItemData(type);
        tool.Destroy();
        var successor = Spawn(type, tool.Parent!, skin).Placed(tool.LocalPosition).Scaled(0);
        successor.ScaleTo(tool.LocalScale, EntranceSeconds, Ease.OutBack);
        return successor;
    }

    protected override void OnCreate() => (animator, emitters) = (Owner.FindBelow<Animator>(), Owner.AllBelow<Emitter>());

    protected override void OnEnable()
    {
        Game.OnControlMove += Work;
        Game.OnEndControlMove += Rest;
    }

    protected override void OnDisable()
    {
        Game.OnControlMove -= Work;
        Game.OnEndControlMove -= Rest;
    }

    private void Work()
    {
        animator?.Enabled = true;
        emitters.ForEach(static emitter => emitter.Play());
    }

    private void Rest()
    {
        animator?.Enabled = false;
        emitters.ForEach(static emitter => emitter.Stop());
    }
}
