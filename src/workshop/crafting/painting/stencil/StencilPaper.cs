namespace CaseWorkshop.Crafting;

/// <summary>The sheet on the case. It rolls on and off, and takes the paint that misses its holes.</summary>
public sealed class StencilPaper : Component
{
    /// <summary>Values of <see cref="Lift"/>.</summary>
    public const float Flat = 0.1f, Lifted = 1.05f, Off = 1.3f;

    public const string PeelSound = "Peeling_stencil_paper_on_the_phone";

    private PaintLayer? overspray;

    /// <summary>Marks the corner to pull.</summary>
    public required SceneObject pullit { get; init; }

    /// <summary>Fine enough to be rolled up.</summary>
    public required Mesh RollingMesh { get; init; }

    /// <summary>The same sheet in two triangles, which is far cheaper to draw while it is sprayed.</summary>
    public required Mesh FlatMesh { get; init; }

    public float Lift
    {
        get;
        set
        {
            field = value;
            var isFlat = value <= Flat + 0.001f;
            Owner.Get<MeshView>().Mesh = isFlat ? FlatMesh : RollingMesh;
            Face.Set("_a1", isFlat ? 0 : value);
            Shadow.Set("_a1", isFlat ? 0 : value);
        }
    }

    private Material Face => Owner.Get<MeshView>().OwnMaterial();

    private Material Shadow => Owner.Get<MeshView>().OwnMaterial(1);

    /// <summary>Takes a clean sheet, which is still rolled up.</summary>
    public void SetMaterial(Texture picture)
    {
        var size = FlatMesh.Bounds.Size * Owner.LocalScale;
        var sheet = new Vector4(size.X, size.Y, Owner.LocalScale.X, Owner.LocalScale.Y);
        Face.Set("_MainTexture", picture).Set("_Sheet", sheet);
        Shadow.Set("_MainTexture", picture).Set("_Sheet", sheet);
        Lift = Off;
        overspray ??= Owner.Get<PaintSurface>().AddLayer(MLStringDefine._paint, Workpiece.QuickSize);
        overspray.Reset();
        Owner.Show();
    }

    public Tween Roll(float from, float to, float seconds) =>
        Tween.Value(from, to, seconds, lift => Lift = lift).InRealTime().BoundTo(Owner);
}
