namespace CaseWorkshop.Game;

// The decoration step, and what it has put on the case.
public sealed partial class GameSceneManager
{
    public StepDecoration StepDecoration => Step<StepDecoration>("Step/StepDecoration");

    public List<SceneObject> _2DSticker { get; } = [];

    public List<SceneObject> _3DSticker { get; } = [];

    /// <summary>A placed 3D item is being moved, so a sticker under it leaves the finger alone.</summary>
    public bool Move3d { get; set; }

    /// <summary>Lets the placed 3D items and the placed stickers take the pointer, or not.</summary>
    public void SetCollider(bool items, bool stickers)
    {
        _3DSticker.ForEach(item => item.FindBelow<HitMesh>()?.Enabled = items);
        _2DSticker.ForEach(sticker => sticker.Get<PlacedSticker>().TouchArea.Enabled = stickers);
    }
}
