namespace CaseWorkshop.Art;

/// <summary>
/// Moves the joints of a person. Clips only set <see cref="Goal"/>; the figure eases after it, so any clip can follow
/// any other, and a clip may jump from pose to pose.
/// </summary>
public sealed class Figure : Component
{
    public const float HipHeight = 0.85f;

    /// <summary>How fast the figure follows its goal, per second.</summary>
    private const float Briskness = 19;

    /// <summary>A goal further away than this is an entrance, not a step.</summary>
    private const float LongestStep = 1.2f;

    private const float BreathsPerSecond = 0.35f;

    private Pose halfway;
    private Pose shown;
    private bool isPosed;
    private float age;

    public Pose Goal { get; set; }

    public required SceneObject Body { get; init; }

    public required SceneObject Chest { get; init; }

    public required SceneObject Neck { get; init; }

    public required SceneObject RightLeg { get; init; }

    public required SceneObject LeftLeg { get; init; }

    public required Arm RightArm { get; init; }

    public required Arm LeftArm { get; init; }

    public required Countenance Face { get; init; }

    /// <summary>A marker among the root's own children that stays above the head.</summary>
    public SceneObject? Crown { get; init; }

    public Vector3 CrownOffset { get; init; }

    protected override void OnEnable() => isPosed = false;

    protected override void OnLateTick()
    {
        age += Clock.Delta;
        var jumps = !isPosed || Vector3.Distance(shown.Place, Goal.Place) > LongestStep;
        var share = jumps ? 1 : 1 - MathF.Exp(-Briskness * Clock.Delta);

        // Following a follower makes each move start gently as well as end gently.
        halfway = halfway.Towards(Goal, share);
        shown = shown.Towards(halfway, share);
        isPosed = true;
        Show(shown, breath: MathF.Sin(age * BreathsPerSecond * MathF.Tau));
    }

    private void Show(in Pose pose, float breath)
    {
        Body.LocalPosition = pose.Place;
        Body.LocalRotation = Turn.Of(0, pose.Heading, 0);
        Chest.LocalPosition = new Vector3(0, HipHeight + 0.007f * breath, 0);
        Chest.LocalRotation = Turn.Of(pose.Lean);
        Neck.LocalRotation = Turn.Of(pose.Head - new Vector3(0.8f * breath, 0, 0));
        RightLeg.LocalRotation = Turn.Of(-pose.Stride, 0, 0);
        LeftLeg.LocalRotation = Turn.Of(pose.Stride, 0, 0);
        RightArm.Reach(pose.Right);
        LeftArm.Reach(pose.Left);
        Face.Show(pose);
        Crown?.Position = Neck.ToWorld(CrownOffset);
    }
}
