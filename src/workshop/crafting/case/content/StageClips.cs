namespace CaseWorkshop.Crafting;

/// <summary>
/// Moves the main camera and the case through an order. The bench stands in front of the counter's camera pose, tilted
/// like a drawing board, so the camera only ever moves along its own axis.
/// </summary>
public static class StageClips
{
    public const string CameraName = "Main Camera", StandName = "Stand", LiftName = "Lift", PhoneName = "Phone";

    internal const string Lift = $"{StandName}/{LiftName}", Phone = $"{Lift}/{PhoneName}";

    /// <summary>
    /// How far the camera is from the bench: at the counter pose, at work, and while the case is shown off. At work the
    /// tallest case, ears and horns and all, fits between the progress bar and the row of undo and Next even while the
    /// camera leans in, which enlarges it about the middle of the screen.
    /// </summary>
    internal const float WideDistance = 4.2f, WorkDistance = 4.25f, ShowDistance = 4;

    /// <summary>How far above the camera's axis the bench lies: the case sits high enough to clear Next with its corner.</summary>
    private const float BenchRise = 0.134f;

    /// <summary>How far the bench leans away from the camera, in degrees.</summary>
    internal const float Lean = 11;

    public static readonly Vector3 CounterPosition = new(0, 3.675f, -1.5f), CounterAngles = new(45, 180, 0);

    private static readonly Vector3 Raised = new(0, -0.08f, 0.66f);

    public static Vector3 BenchPosition => CounterPosition + new Vector3(0, BenchRise, WideDistance).Turned(Turn.Of(CounterAngles));

    public static Vector3 BenchAngles => new(-CounterAngles.X - Lean, 0, 0);

    public static Clip[] All { get; } =
    [
        Entrance(MLStringDefine.AnimNameStage01),
        Entrance("stage2_1_improvepopit"),
        Rise(MLStringDefine.AnimNameStage02, seconds: 1.1f).Angles(Phone, (0, 0, 0, 0), (0.6f, 0, -24, 0), (1.1f, 0, 0, 0)),
        Settle(MLStringDefine.AnimNameStage02_1),
        Rise(MLStringDefine.AnimNameStage02_2, seconds: 0.8f),
        Triumph(),
        .. MarbleClips.Build(),
        .. CleaningClips.Build(),
    ];

    internal static Vector3 CameraAt(float distance) =>
        CounterPosition + Vector3.UnitZ.Turned(Turn.Of(CounterAngles)) * (WideDistance - distance);

    /// <summary>The case is tossed onto the mat from the right, while the camera settles.</summary>
    private static Clip Entrance(string name) => new Clip(name, seconds: 0.9f)
        .Position(CameraName, (0, CameraAt(WideDistance)), (0.9f, CameraAt(WorkDistance), Ease.InOutCubic))
        .Position(Lift, (0, Vector3.Zero))
        .Angles(Lift, (0, Vector3.Zero))
        .Position(Phone, (0, -1.3f, -0.5f, 0.5f), (0.55f, 0.02f, 0.01f, 0, Ease.OutCubic), (0.7f, 0, 0, 0.03f), (0.85f, 0, 0, 0))
        .Angles(Phone, (0, 0, 25, -40), (0.55f, 0, 0, 3, Ease.OutCubic), (0.85f, 0, 0, 0));

    /// <summary>The case floats up from the bench and faces the player.</summary>
    internal static Clip Rise(string name, float seconds) => new Clip(name, seconds)
        .Move(Lift, Glide(Raised, new(Lean, 0, 0), seconds: 0.8f))
        .Move(CameraName, Glide(CameraAt(ShowDistance), CounterAngles, seconds: 0.8f));

    /// <summary>The camera comes a little closer to a toy that stays on the mat to be played with.</summary>
    private static Clip Settle(string name) =>
        new Clip(name, seconds: 0.6f).Move(CameraName, Glide(CameraAt(WorkDistance - 0.25f), CounterAngles, seconds: 0.6f));

    private static Clip Triumph() => Rise(MLStringDefine.AnimNameStage03, seconds: 2.2f)
        .Angles(Phone, (0.35f, 0, 0, 0), (1.55f, 0, -378, 5, Ease.InOutCubic), (2.1f, 0, -360, 0))
        .Scale(Phone, (1.2f, 1), (1.6f, 1.08f), (2.1f, 1))
        .Drive(Phone, FaceForward);

    /// <summary>Eases an object to a pose from wherever the clips before have left it.</summary>
    private static Action<SceneObject, float> Glide(Vector3 position, Vector3 angles, float seconds) => (target, time) =>
    {
        var pull = MathF.Pow(Num.Fraction(0, seconds, time), 2);
        target.LocalPosition = Vector3.Lerp(target.LocalPosition, position, pull);
        target.LocalRotation = Quaternion.Slerp(target.LocalRotation, Turn.Of(angles), pull);
    };

    /// <summary>However the player has turned the case, its photo is to show the face.</summary>
    private static void FaceForward(SceneObject holder, float time)
    {
        foreach (var model in holder.Children.Where(child => child.Layer == CaseTemplates.DropLayer))
        {
            model.LocalRotation = Quaternion.Slerp(model.LocalRotation, Quaternion.Identity, Num.Smooth(0.3f, 2, time));
        }
    }
}
