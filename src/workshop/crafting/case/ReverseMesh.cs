namespace CaseWorkshop.Crafting;

/// <summary>Lets rays hit its object's mesh from the inside as well.</summary>
public sealed class ReverseMesh : Component
{
    protected override void OnStart()
    {
        if (Owner.Get<MeshView>().Mesh is { } mesh)
        {
            new SceneObject("ReverseMesh").With(new HitMesh(mesh.InsideOut())).AttachTo(Owner);
        }
    }
}
