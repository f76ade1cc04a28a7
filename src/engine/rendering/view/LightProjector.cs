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
    /// The marks (see <see cref="InPlayWhen"/>) of each projector that may come to shine in the scene in play: the one
    /// on, those that wait hidden and are in play, and those of the templates that the scene builds later, where they are
    /// in play; none where none may shine. A renderer then gets ready for lit things under a beam too as the scene loads,
    /// and what it got ready for a projector's beam alone goes out of play with the projector.
    /// </summary>
    public static List<InPlayWhen[]> MarksOfThoseThatMayShine()
    {
        var marks = new List<InPlayWhen[]>();
        if (Current is { } current)
        {
            marks.Add(InPlayWhen.MarksOn(current.Owner));
        }

        foreach (var projector in Stage.AllEvenHidden<LightProjector>())
        {
            if (projector != Current && !InPlayWhen.IsOutOfPlay(projector.Owner))
            {
                marks.Add(InPlayWhen.MarksOn(projector.Owner));
            }
        }

        foreach (var draft in LaterContent.Drafts)
        {
            if (draft.FindBelow<LightProjector>() is { } projector)
            {
                marks.Add(InPlayWhen.MarksOn(projector.Owner));
            }
        }

        return marks;
    }

    public Material Material { get; } = material;

    /// <summary>Half the width and height of the beam, in the object's own units.</summary>
    public Vector2 HalfSize { get; set; } = Vector2.One;

    /// <summary>Takes the world to a space in which the beam spans -1 to 1 in x and y.</summary>
    public Matrix4x4 WorldToBeam => Owner.WorldToLocal * Matrix4x4.CreateScale(1 / HalfSize.X, 1 / HalfSize.Y, 1);

    protected override void OnEnable() => Projectors.Add(this);

    protected override void OnDisable() => Projectors.Remove(this);
}
