namespace CaseWorkshop.Crafting;

/// <summary>The bottle that pours the acrylic and the pen that spreads it. Both are hidden until a colour is picked.</summary>
public sealed class AcrylicTools : Component
{
    public const string PourClip = "propylene_box";

    /// <summary>The share of that clip after which the blob lies on the case.</summary>
    public const float PouredShare = 0.375f;

    /// <summary>Plays the pouring whenever it is shown.</summary>
    public required SceneObject Propylene_ani { get; init; }

    public required MeshView BottleColor { get; init; }

    public required MeshView Stream { get; init; }

    /// <summary>The blob while it grows under the bottle.</summary>
    public required MeshView SphereColor { get; init; }

    /// <summary>The pen as the pouring clip brings it in, before the player may move it.</summary>
    public required SceneObject BrushPen001 { get; init; }

    public required SceneObject PenMoveRoot { get; init; }

    /// <summary>The point of the pen that presses on the acrylic.</summary>
    public required SceneObject ShapeRayHit { get; init; }

    public float SecondsToPour => PouredShare * Propylene_ani.Get<Animator>().LengthOf(PourClip);

    /// <summary>Colours the bottle, and makes what comes out of it grow into a given blob.</summary>
    public void Fill(Material bottle, MeshView blob)
    {
        BottleColor.Material = Stream.Material = bottle;
        (SphereColor.Mesh, SphereColor.Material) = (blob.Mesh, blob.Material);
    }

    public void HandOverPen()
    {
        SphereColor.Owner.Hide();
        BrushPen001.Hide();
        PenMoveRoot.Show();
    }
}
