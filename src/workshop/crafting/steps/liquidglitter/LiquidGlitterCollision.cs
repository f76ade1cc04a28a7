namespace CaseWorkshop.Crafting;

/// <summary>
/// Sits on the glitter bottle's emitter, and makes a piece of each particle that enters the shell. A piece is a body in the
/// 2D world, and a picture in the shell that follows it.
/// </summary>
public sealed class LiquidGlitterCollision : Component
{
    public const string BodyTemplate = "LiquidGlitter", PieceTemplate = "GameGlitter";

    private const float PieceScale = 0.06f, BodyScale = 0.1f;

    /// <summary>How far under the shell's mouth a body begins.</summary>
    private const float Inset = 0.05f;

    private const int MostLean = 50;

    private Material? look;

    /// <summary>The shell's inner object, in whose space the pieces lie.</summary>
    public required SceneObject parent { get; init; }

    public required SceneObject world { get; init; }

    public Emitter part => Owner.Get<Emitter>();

    /// <summary>The bodies of all pieces so far.</summary>
    public List<SceneObject> sensor { get; } = [];

    public int count => sensor.Count;

    /// <summary>Only the pieces to come get the new look.</summary>
    public void OnChangeGlitter(Glitter glitter)
    {
        look = glitter.Dress(Assets.Load<Material>(GlitterKinds.PieceMaterial).Copy());
        look.Name = "LiquidNewMat";
    }

    protected override void OnCreate() => part.Landed += MakePiece;

    private void MakePiece(ParticleHit hit)
    {
        if (count >= StepLiquidGlitter.MostPieces || !hit.Object.Name.Contains(GlitterShells.CapName, StringComparison.Ordinal))
        {
            return;
        }

        var point = parent.ToLocal(hit.Point) - new Vector3(0, Inset, 0);
        // The piece starts where its body is, inside the shell: raised above it, it would show outside the shell for the
        // frame until the body's first step places it.
        var piece = Template.Spawn(PieceTemplate, parent).Placed(point).Scaled(PieceScale);
        piece.Get<MeshCopy>().Material = look!;

        var place = Util.GetAimVector2(
            point.XY(), DefineToGame.DefineLeft, DefineToGame.GameLeft, DefineToGame.DefineLength, DefineToGame.GameLength);
        var lean = new Vector2(Dice.Range(-MostLean, MostLean), Dice.Range(-MostLean, MostLean));
        var body = Template.Spawn(BodyTemplate, world).Named(BodyTemplate).Placed(place.WithZ(0)).Scaled(BodyScale);
        sensor.Add(body.With(new MappingPos { Aim = piece, Rota = lean }));
    }
}
