/*
 * Dresses the workbench on a tick rather than inside the event: the handler only raises a flag,
 * and the tick reads the saved selection and loads both materials.
 */
namespace CaseWorkshop.Progression;

/// <summary>Puts the selected table skin, and the cutting mat that goes with it, on the workbench.</summary>
public sealed class TableSkinControl : Component
{
    /// <summary>
    /// Starts true, so the first tick applies the saved selection without waiting for an event.
    /// </summary>
    private bool m_triggerUpdate = true;

    public required MeshView m_tableRenderer { get; init; }

    public required MeshView MatRenderer { get; init; }

    public static TableSkinControl For(SceneObject workbench) => new()
    {
        m_tableRenderer = workbench.Child("Table").Get<MeshView>(),
        MatRenderer = workbench.Child("Mat").Get<MeshView>(),
    };

    protected override void OnCreate() => SkinManager.Instance.OnSelectSkin += OnSelectSkin;

    protected override void OnTick()
    {
        if (!m_triggerUpdate)
        {
            return;
        }

        m_triggerUpdate = false;
        var index = SkinSaveData.GetInstance().GetSkinSelection(SkinType.Table);
        // Index 7 loads Table_007, and the mat takes the same number.
        m_tableRenderer.Material = Assets.Load<Material>($"_Table/Table_{index:D3}");
        MatRenderer.Material = Assets.Load<Material>($"_Table/Mat_{index:D3}");
    }

    protected override void OnDestroy() => SkinManager.Instance?.OnSelectSkin -= OnSelectSkin;

    /// <summary>
    /// The |= keeps a pending table change when another tool is selected before the tick.
    /// </summary>
    private void OnSelectSkin(SkinType type, int index) => m_triggerUpdate |= type == SkinType.Table;
}
