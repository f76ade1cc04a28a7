namespace CaseWorkshop.Crafting;

/// <summary>
/// Makes a chamber of its object: gives it a liquid of its own, and keeps an unseen plane on that liquid's surface. The
/// chamber's bottom is its mesh's greatest z, and the liquid reaches the top at a level of one half.
/// </summary>
public sealed class MatCloner : Component
{
    public const string FillAmount = "_FillAmount";

    private const float Empty = -0.01f;

    /// <summary>The plane lies this far under the surface, so that the stream visibly enters the liquid.</summary>
    private const float Dip = 0.0015f;

    private float maxZ;
    private float minZ;

    /// <summary>Whether the liquid stays level with the world when the chamber is turned.</summary>
    public bool Rotate { get; init; }

    /// <summary>It has started, so the material and the plane are there.</summary>
    public bool Completed { get; private set; }

    public Material material => Owner.Get<MeshView>().OwnMaterial();

    /// <summary>The surface of the liquid; its +y is up the case.</summary>
    public SceneObject plan { get; } = new SceneObject("Plane").Turned(-90, 0, 0);

    protected override void OnStart()
    {
        var mesh = Owner.Get<MeshView>().Mesh!;
        (minZ, maxZ) = (mesh.Bounds.Min.Z, mesh.Bounds.Max.Z);
        Owner.Add<ReverseMesh>();
        plan.AttachTo(Owner);
        SetMat((maxZ - minZ) / 2);
        Completed = true;
    }

    protected override void OnTick()
    {
        var liquid = material;
        if (Rotate)
        {
            var angles = Owner.Angles;
            liquid.Set("_Anglex", angles.X - 90).Set("_Angley", angles.Y).Set("_Anglez", angles.Z);
        }

        var fill = Num.Clamp01(liquid.NumberOf(FillAmount));
        plan.LocalPosition = new(0, 0, maxZ + 2 * fill * (minZ - maxZ) + Dip);
    }

    private void SetMat(float halfHeight)
    {
        material.Name = "Liquid";
        material.Set(FillAmount, Empty).Set("_Max", 0.5f + halfHeight).Set("_Min", 0.5f - halfHeight);
    }
}
