/*
 * Turns each pose it is shown into a face. Show looks up the mood's Expression, eases brows, lids,
 * mouth size and colour towards it, and swaps meshes outright. ShowEye then seats each eye and
 * brow on the skull, with Openness supplying the blink from the age that Show advances. The eased
 * values live between calls, so Show is meant to run once a frame.
 */
namespace CaseWorkshop.Art;

/// <summary>The living face on a head: it blinks by itself, and its eyes, brows, mouth and colour follow the mood.</summary>
public sealed class Countenance : Component
{
    private const float BlinkSeconds = 0.16f;
    private const float BlinkCycleSeconds = 7.3f;
    private const float Briskness = 14;
    private const float GazeReach = 0.022f;

    /// <summary>
    /// Seconds into the cycle. Openness does not wrap round, so keep each moment at least 0.08 from
    /// either end.
    /// </summary>
    private static readonly float[] BlinkMoments = [1.9f, 4.6f, 4.95f];

    private Expression? expression;
    private float browTilt;
    private float browLift;
    private float lids = 1;
    private float mouthSize = 1;
    private float age;

    public required MeshView Skin { get; init; }

    public required MeshView Mouth { get; init; }

    /// <summary>The right one, then the left.</summary>
    public required MeshView[] Eyes { get; init; }

    public required SceneObject[] Brows { get; init; }

    /// <summary>For the right eye and the left, a mesh for each shape.</summary>
    public required Mesh[][] EyeMeshes { get; init; }

    public required Mesh[] MouthMeshes { get; init; }

    /// <summary>Seconds by which its blinks are out of step with other people's.</summary>
    public float BlinkOffset { get; init; }

    public void Show(in Pose pose)
    {
        var next = Expression.Of(pose.Mood);
        // The first showing takes the mood's values at once; later the share grows with frame
        // time, so easing keeps its pace at any frame rate.
        var share = expression is null ? 1 : 1 - MathF.Exp(-Briskness * Clock.Delta);
        // A new mouth starts at 0.4 of its size and grows, which hides the swap. This needs the
        // old expression, so the field is assigned only afterwards.
        mouthSize = float.Lerp(expression?.Mouth == next.Mouth ? mouthSize : 0.4f, 1, share);
        browTilt = float.Lerp(browTilt, next.BrowTilt, share);
        browLift = float.Lerp(browLift, next.BrowLift, share);
        lids = float.Lerp(lids, next.Lids, share);
        expression = next;
        age += Clock.Delta;

        var skin = Skin.OwnMaterial();
        skin.Color = Color.Lerp(skin.Color, next.Flush ?? Color.White, share / 2);
        Mouth.Mesh = MouthMeshes[(int)next.Mouth];
        Mouth.Owner.LocalScale = new Vector3(1 - 0.2f * pose.Purse, 1 - 0.7f * pose.Purse, 1) * mouthSize;
        ShowEye(0, next.Eyes, pose.Gaze);
        ShowEye(1, next.Winks ? EyeShape.Smiling : next.Eyes, pose.Gaze);
    }

    private float Openness()
    {
        var time = (age + BlinkOffset) % BlinkCycleSeconds;
        var openness = 1f;
        foreach (var moment in BlinkMoments)
        {
            // Falls from 1 to 0 over 0.08 seconds and rises again: 0.04 seconds from a moment
            // gives 0.5.
            openness = MathF.Min(openness, MathF.Abs(time - moment) / (BlinkSeconds / 2));
        }

        return openness;
    }

    private void ShowEye(int index, EyeShape shape, Vector2 gaze)
    {
        var side = index == 0 ? 1 : -1;
        var openness = Openness();
        // Only open eyes blink. The shut mesh takes over below 0.55 and is drawn at full height,
        // so the open one is never squashed flat.
        shape = shape == EyeShape.Open && openness < 0.55f ? EyeShape.Shut : shape;
        Eyes[index].Mesh = EyeMeshes[index][(int)shape];
        Eyes[index].Owner.LocalScale = new Vector3(1, shape == EyeShape.Open ? openness * lids : 1, 1);
        // Gaze is added after mirroring, so both eyes look the same way.
        Skull.Seat(Eyes[index].Owner, Skull.Eye * new Vector2(side, 1) + gaze * GazeReach);
        Skull.Seat(Brows[index], (Skull.Brow + new Vector2(0, browLift)) * new Vector2(side, 1), roll: -side * browTilt);
    }
}
