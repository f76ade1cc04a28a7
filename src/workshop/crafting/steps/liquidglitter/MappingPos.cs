namespace CaseWorkshop.Crafting;

/// <summary>Keeps a glitter piece in the shell where its body, this object, is in the 2D world.</summary>
public sealed class MappingPos : Component
{
    /// <summary>Half way between the case's face and the shell's lid.</summary>
    public const float PieceZ = 0.09f;

    public required SceneObject Aim { get; init; }

    /// <summary>How the piece leans about x and y, in degrees, which is what makes each catch the light differently.</summary>
    public Vector2 Rota
    {
        get;
        init => (field, lean) = (value, Turn.Of(value.X, value.Y, 0));
    }

    private (Vector3 Place, Quaternion Turn)? followed;

    /// <summary>The lean about x and y, which is applied after the body's own turn about z.</summary>
    private Quaternion lean = Quaternion.Identity;

    protected override void OnFixedStep()
    {
        // A body at rest leaves its piece where it is.
        if ((Owner.LocalPosition, Owner.LocalRotation) == followed)
        {
            return;
        }

        followed = (Owner.LocalPosition, Owner.LocalRotation);
        var place = Util.GetAimVector2(
            Owner.LocalPosition.XY(),
            DefineToGame.GameLeft, DefineToGame.DefineLeft, DefineToGame.GameLength, DefineToGame.DefineLength);
        Aim.Placed(place.WithZ(PieceZ)).LocalRotation = lean * Owner.LocalRotation;
    }
}
