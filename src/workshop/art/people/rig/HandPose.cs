namespace CaseWorkshop.Art;

/// <summary>Where a right hand is, measured on an upright figure. The arm finds its own way there.</summary>
/// <param name="Angles">At zero, the fingers point up and the palm faces +z.</param>
public readonly record struct HandPose(Vector3 Wrist, Vector3 Angles, Gesture Gesture = Gesture.Open)
{
    public HandPose Moved(float x, float y, float z) => this with { Wrist = Wrist + new Vector3(x, y, z) };

    public HandPose Turned(float x, float y, float z) => this with { Angles = Angles + new Vector3(x, y, z) };

    public HandPose Towards(in HandPose goal, float share) =>
        new(Vector3.Lerp(Wrist, goal.Wrist, share), Vector3.Lerp(Angles, goal.Angles, share), goal.Gesture);
}
