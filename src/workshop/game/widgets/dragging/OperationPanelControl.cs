/*
 * Keeps a flag that follows the drag events of the operation area: set when a drag begins, worked
 * out anew on each move by a hit test at the pointer, and cleared when the drag ends or the panel
 * is hidden. The first living instance registers itself for static access, and a later one
 * destroys its own object.
 */
namespace CaseWorkshop.Game;

/// <summary>Tells whether a drag that began on the operation area is still over it.</summary>
public sealed class OperationPanelControl : Component
{
    public static OperationPanelControl? Instance { get; private set; }

    public required ComUiDragOperationControl m_OperationPlane { get; init; }

    public bool CanOperation { get; private set; }

    public void Show() => Owner.Show();

    public void Hide()
    {
        CanOperation = false;
        Owner.Hide();
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnStart() => m_OperationPlane.DragEvent += (phase, touch) => CanOperation = phase switch
    {
        DragPhase.Begin => true,
        DragPhase.Drag => HitTest.All(touch.Position).Contains(m_OperationPlane.Owner),
        _ => false,
    };
}
