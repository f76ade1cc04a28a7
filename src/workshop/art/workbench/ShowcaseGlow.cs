namespace CaseWorkshop.Art;

/// <summary>
/// Turning rays that rise over the bench behind the finished case. They follow its height, so no sequence has to start
/// them.
/// </summary>
public sealed class ShowcaseGlow : Drawable
{
    /// <summary>The heights of the case at which the rays begin to show, and at which they are full.</summary>
    private const float FromLift = 0.1f, FullLift = 0.6f;

    /// <summary>High enough to cover the clutter, and low enough for the case to turn above it.</summary>
    private const float TopZ = 0.16f;

    /// <summary>Three units cover the bench of a portrait window; the rest reaches the sides of a window as wide as 16 by 9.</summary>
    private static readonly Mesh Sheet = Meshes.Quad(10, 4.5f);

    private readonly Material rays = new("Showcase");

    /// <summary>The object whose local z is the height of the case.</summary>
    public required SceneObject Lift { get; init; }

    public override void Draw(DrawList list)
    {
        var strength = Num.Smooth(FromLift, FullLift, Lift.LocalPosition.Z);
        if (strength > 0)
        {
            // Once the rays are solid they are drawn before the bench, which spares shading what they hide.
            rays.Blending = strength < 1 ? Blending.Alpha : Blending.Opaque;
            rays.Queue = strength < 1 ? Material.TransparentQueue - 50 : Material.OpaqueQueue - 1;
            var placement = Matrix4x4.CreateTranslation(0, 0, Num.Lerp(Workbench.MatZ + 0.01f, TopZ, strength));
            list.Add(new(Sheet, Sheet.Part(0), rays.Set("_Strength", strength), placement * Owner.LocalToWorld));
        }
    }

    /// <summary>The rays are drawn see-through as they rise, and solid once they are full.</summary>
    protected override void DrawAhead(DrawList list)
    {
        foreach (var blending in new[] { Blending.Alpha, Blending.Opaque })
        {
            var ahead = rays.Copy();
            ahead.Blending = blending;
            list.Add(new(Sheet, Sheet.Part(0), ahead, Owner.LocalToWorld));
        }
    }
}
