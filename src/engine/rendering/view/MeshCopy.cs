namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// One copy of the mesh of the nearest <see cref="MeshCopies"/> above it, drawn at this object's place with its own material.
/// It shows while it is enabled on a live object.
/// </summary>
public sealed class MeshCopy : Component
{
    private MeshCopies? shownBy;

    public required Material Material { get; set; }

    protected override void OnCopied() => shownBy = null;

    protected override void OnEnable() => Join();

    protected override void OnDisable() => Leave();

    protected override void OnParentChanged()
    {
        if (shownBy is not null)
        {
            Leave();
            Join();
        }
    }

    private void Join()
    {
        shownBy = Owner.Parent?.FindAbove<MeshCopies>();
        shownBy?.Join(this);
    }

    private void Leave()
    {
        shownBy?.Leave(this);
        shownBy = null;
    }
}
