namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// Throws the picture of its material along its object's +z onto every lit surface, in the material's colour and as
/// strongly as its "_Intensity". The one switched on last holds.
/// </summary>
public sealed class LightProjector(Material material) : Component
{
    public const string IntensityName = "_Intensity";

    private static readonly List<LightProjector> Projectors = [];

    public static LightProjector? Current => Projectors.Count > 0 ? Projectors[^1] : null;

    /// <summary>
    /// Whether one may come to shine in the scene in play: one is on, one waits hidden, or one of the templates that the
    /// scene builds later holds one, where it is in play (see <see cref="InPlayWhen"/>). A renderer then gets ready for
    /// lit things under its beam too as the scene loads.
    /// </summary>
    public static bool MayShine =>
        Current is not null || Stage.AllEvenHidden<LightProjector>().Any(projector => !InPlayWhen.IsOutOfPlay(projector.Owner))
        || LaterContent.Drafts.Any(draft => draft.FindBelow<LightProjector>() is not null);

    public Material Material { get; } = material;

    /// <summary>Half the width and height of the beam, in the object's own units.</summary>
    public Vector2 HalfSize { get; set; } = Vector2.One;

    /// <summary>Takes the world to a space in which the beam spans -1 to 1 in x and y.</summary>
    public Matrix4x4 WorldToBeam => Owner.WorldToLocal * Matrix4x4.CreateScale(1 / HalfSize.X, 1 / HalfSize.Y, 1);

    protected override void OnEnable() => Projectors.Add(this);

    protected override void OnDisable() => Projectors.Remove(this);
}
