namespace CaseWorkshop.Art;

/// <summary>
/// How a figure stands at one moment, in its own space: feet at the origin, facing +z, its right hand towards +x.
/// Angles are degrees. Clips start from a named pose and change what they need with <c>with</c>.
/// </summary>
public readonly record struct Pose
{
    public Vector3 Place { get; init; }

    public float Heading { get; init; }

    /// <summary>The angles of the body above the hips: x bows, y twists, z tips it to its left.</summary>
    public Vector3 Lean { get; init; }

    /// <summary>The angles of the head on the body.</summary>
    public Vector3 Head { get; init; }

    /// <summary>How far the right leg swings forward, and the left back.</summary>
    public float Stride { get; init; }

    public HandPose Right { get; init; }

    /// <summary>Given as for a right hand; the figure mirrors it.</summary>
    public HandPose Left { get; init; }

    public Mood Mood { get; init; }

    /// <summary>Where the eyes look, from -1 to 1.</summary>
    public Vector2 Gaze { get; init; }

    /// <summary>How far the mouth is drawn shut, from 0 to 1.</summary>
    public float Purse { get; init; }

    /// <summary>Blends what can be blended, and takes the rest from the goal.</summary>
    public Pose Towards(in Pose goal, float share) => goal with
    {
        Place = Vector3.Lerp(Place, goal.Place, share),
        Heading = float.Lerp(Heading, goal.Heading, share),
        Lean = Vector3.Lerp(Lean, goal.Lean, share),
        Head = Vector3.Lerp(Head, goal.Head, share),
        Stride = float.Lerp(Stride, goal.Stride, share),
        Right = Right.Towards(goal.Right, share),
        Left = Left.Towards(goal.Left, share),
        Gaze = Vector2.Lerp(Gaze, goal.Gaze, share),
    };
}
