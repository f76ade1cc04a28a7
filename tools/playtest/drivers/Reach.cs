namespace CaseWorkshop.Playtest;

/// <summary>Where the finger has to go for a tool that runs ahead of it.</summary>
internal static class Reach
{
    private const float ZoomWhileTouched = 1.13f;

    /// <summary>
    /// The area to scribble over, starting from its middle, so that the tool covers one model without its children.
    /// </summary>
    public static Rect Over(SceneObject model)
    {
        var (camera, bounds) = (GameSceneManager.Instance.MainCamera, model.Get<MeshView>().Mesh!.Bounds);
        var (one, other) = (camera.ToScreen(model.ToWorld(bounds.Min)).XY(), camera.ToScreen(model.ToWorld(bounds.Max)).XY());
        var lead = GameSettingPrefs.Offset_Finger ? GameMoveTool.Expand / ZoomWhileTouched : 1;
        return Rect.Around((one + other) / 2, Vector2.Abs(one - other) / lead);
    }
}
