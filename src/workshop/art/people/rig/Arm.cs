/*
 * Solves a two-bone arm. Reach brings a wrist mark into the chest's space, mirrors it for the left
 * side, finds the elbow from the triangle of limb lengths, then sets both limbs, the hand and its
 * gesture mesh. Nothing carries over between calls.
 */
namespace CaseWorkshop.Art;

/// <summary>An upper arm, a forearm and a hand, all children of the chest, bent so that the wrist meets its mark.</summary>
public sealed class Arm : Component
{
    public const float UpperLength = 0.3f;
    public const float LowerLength = 0.29f;

    private static readonly Vector3 ElbowLeaning = new(0.75f, -0.8f, -0.35f);

    /// <summary>1 for the right arm, -1 for the left.</summary>
    public required int Side { get; init; }

    public required Vector3 Shoulder { get; init; }

    public required SceneObject Upper { get; init; }

    public required SceneObject Lower { get; init; }

    public required SceneObject Hand { get; init; }

    /// <summary>The hand's mesh for each gesture.</summary>
    public required Mesh[] Gestures { get; init; }

    public void Reach(in HandPose pose)
    {
        var mirror = new Vector3(Side, 1, 1);
        var toMark = (pose.Wrist - new Vector3(0, Figure.HipHeight, 0)) * mirror - Shoulder;
        // Stays within what the limbs can span, 0.01 to 0.59, so the square root below stays real.
        // A mark out of reach leaves the wrist short of it on the same line.
        var span = Math.Clamp(toMark.Length(), 0.1f, (UpperLength + LowerLength) * 0.995f);
        var along = toMark.Unit();
        var outwards = (ElbowLeaning * mirror - along * Vector3.Dot(ElbowLeaning * mirror, along)).Unit();
        // Law of cosines: a span of 0.5 puts the elbow 0.256 along the line and 0.157 off it.
        var toElbow = (span * span + UpperLength * UpperLength - LowerLength * LowerLength) / (2 * span);
        var elbow = Shoulder + along * toElbow + outwards * MathF.Sqrt(UpperLength * UpperLength - toElbow * toElbow);
        var wrist = Shoulder + along * span;

        Stretch(Upper, Shoulder, elbow, outwards);
        Stretch(Lower, elbow, wrist, outwards);
        Hand.LocalPosition = wrist;
        // Mirroring across x reverses turns about y and z, but not about x.
        Hand.LocalRotation = Turn.Of(pose.Angles * new Vector3(1, Side, Side));
        Hand.Get<MeshView>().Mesh = Gestures[(int)pose.Gesture];
    }

    private static void Stretch(SceneObject limb, Vector3 from, Vector3 to, Vector3 up)
    {
        limb.LocalPosition = from;
        limb.LocalRotation = Turn.Facing(to - from, up);
    }
}
