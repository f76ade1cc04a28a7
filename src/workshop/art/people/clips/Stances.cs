/*
 * Supplies the hand positions, the two base poses and the motions that the clips combine.
 * Customers' clips start from AtCounter and bidders' clips from Standing, and replace what
 * differs. Swaying, Hopping and Talking return a changed copy of a pose, so they can be chained
 * and the shared poses stay as they are.
 */
namespace CaseWorkshop.Art;

/// <summary>The hand positions and whole poses that clips are put together from.</summary>
internal static class Stances
{
    /// <summary>
    /// The same value serves either hand, as Standing shows, so x counts outwards from the middle
    /// of the body and not towards one side.
    /// </summary>
    public static readonly HandPose Hanging = new(new(0.42f, 0.88f, 0.05f), new(170, 80, 0));
    public static readonly HandPose OnCounter = new(new(0.34f, 1.06f, 0.45f), new(86, -38, 0));
    public static readonly HandPose OnHip = new(new(0.38f, 1.07f, 0.1f), new(110, -70, 0), Gesture.Fist);
    public static readonly HandPose Raised = new(new(0.64f, 1.62f, 0.2f), new(0, 0, -14));
    public static readonly HandPose Scratching = new(new(0.6f, 1.86f, 0.12f), new(0, -60, 18));
    public static readonly HandPose AtChin = new(new(0.13f, 1.42f, 0.38f), new(0, -130, 0), Gesture.Fist);
    public static readonly HandPose OverMouth = new(new(0.14f, 1.66f, 0.48f), new(0, -170, -40));
    public static readonly HandPose Clenched = new(new(0.52f, 1.42f, 0.3f), new(10, -40, 0), Gesture.Fist);
    public static readonly HandPose Pointing = new(new(0.36f, 1.42f, 0.55f), new(55, -10, 20), Gesture.Point);
    public static readonly HandPose Offering = new(new(0.56f, 1.22f, 0.32f), new(-20, -150, 60));
    public static readonly HandPose Clapping = new(new(0.06f, 1.3f, 0.42f), new(25, -90, 0));

    /// <summary>
    /// The default right hand at the counter: a clip that leaves Right alone keeps this grip.
    /// </summary>
    public static readonly HandPose Holding = new(new(0.56f, 1.08f, 0.33f), new(-4, -10, -11), Gesture.Hold);
    public static readonly HandPose Reading = new(new(0.54f, 1.12f, 0.45f), new(8, 30, -4), Gesture.Hold);
    public static readonly HandPose Showing = new(new(0.6f, 1.4f, 0.42f), new(-3, -8, -9), Gesture.Hold);

    /// <summary>
    /// Both poses must stay below the hand positions, since static fields are initialized in the
    /// order they are written.
    /// </summary>
    public static readonly Pose AtCounter = new() { Right = Holding, Left = OnCounter, Head = new(-4, 0, 0) };
    public static readonly Pose Standing = new() { Right = Hanging, Left = Hanging, Head = new(-4, 0, 0) };

    /// <summary>Swings between -1 and 1 so many times a second.</summary>
    public static float Swing(float time, float perSecond) => MathF.Sin(time * perSecond * MathF.Tau);

    /// <summary>Rocks gently from side to side, once in so many seconds.</summary>
    public static Pose Swaying(this Pose pose, float time, float period, float degrees = 1.5f) => pose with
    {
        Lean = pose.Lean + new Vector3(0, 0, degrees * Swing(time, 1 / period)),
        Head = pose.Head + new Vector3(0, 0, degrees * 1.6f * Swing(time - 0.25f, 1 / period)),
    };

    /// <summary>
    /// The absolute value turns each full swing into two hops, hence the halved rate: 4 hops a
    /// second need a sine of 2. The height is added to Place and never drops below where the pose
    /// stood.
    /// </summary>
    public static Pose Hopping(this Pose pose, float time, float perSecond, float height) =>
        pose with { Place = pose.Place + new Vector3(0, height * MathF.Abs(Swing(time, perSecond / 2)), 0) };

    /// <summary>
    /// Replaces Purse with a value between 0 and 0.8, whatever the pose had, and leaves the rest
    /// alone.
    /// </summary>
    public static Pose Talking(this Pose pose, float time) => pose with { Purse = 0.4f + 0.4f * Swing(time, 3.3f) };
}
