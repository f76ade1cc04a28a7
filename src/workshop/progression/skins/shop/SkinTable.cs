/*
 * A tap runs through SelectTable, which selects the tab and raises OnSelectTable. SetSelect and
 * SetUnSelect change the state silently, so the shop can prepare its tabs and clear the former one
 * without setting off another change.
 */
namespace CaseWorkshop.Progression;

/// <summary>The tab of one tool in the skin shop.</summary>
public sealed class SkinTable : Component
{
    private const float UnselectedScale = 0.9f;

    private bool m_isSelect;

    public event Action<SkinTable>? OnSelectTable;

    public required SkinType Type { get; init; }

    public required SceneObject m_SelelctBg { get; init; }

    public required SceneObject m_UnSelectBg { get; init; }

    public required Image m_icon { get; init; }

    public required Button m_selectButton { get; init; }

    public Color m_selectColor { get; init; } = Color.White;

    public Color m_unSelectColor { get; init; } = Color.White;

    public void SelectTable()
    {
        // A tap on the selected tab stops here, which spares the shop a needless redraw.
        if (!m_isSelect)
        {
            SetSelect();
            OnSelectTable?.Invoke(this);
        }
    }

    public void SetSelect()
    {
        m_isSelect = true;
        RefreshState();
    }

    public void SetUnSelect()
    {
        m_isSelect = false;
        RefreshState();
    }

    public void RefreshState()
    {
        (m_SelelctBg.Active, m_UnSelectBg.Active) = (m_isSelect, !m_isSelect);
        // Full size when selected, nine tenths when not.
        m_icon.Scaled(m_isSelect ? 1 : UnselectedScale).Color = m_isSelect ? m_selectColor : m_unSelectColor;
    }

    protected override void OnCreate() => m_selectButton.Clicked += SelectTable;
}
