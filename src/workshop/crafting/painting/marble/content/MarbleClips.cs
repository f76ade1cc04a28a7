using static CaseWorkshop.Crafting.StageClips;

namespace CaseWorkshop.Crafting;

/// <summary>The stage's clips for a marble order. The camera steps back for the tank, and the case waits out of sight.</summary>
public static class MarbleClips
{
    public const string BackOnMat = "stage6_rest";

    /// <summary>The moment of the dip at which the case meets the water.</summary>
    public const float TouchSeconds = 2;

    private const float TankDistance = 5.3f;

    /// <summary>Where the middle of the case goes under: ears and horns make most cases longer at the top.</summary>
    public static Vector2 DipPlace => new(0, -0.04f);

    private static Vector3 Away => new(0, 3.3f, 0.8f);

    /// <summary>
    /// Where the case is held up to be admired as it comes out: near the camera at the tank, and low enough that the
    /// tallest case, ears and all, stays clear of the step lights above it.
    /// </summary>
    private static Vector3 HeldUp => new(0, -0.36f, 1.55f);

    public static Clip[] Build() => [MakeRoom(), Sink(), Surface(), Rest()];

    private static Vector3 AboveWater(float height) => DipPlace.WithZ(MarbleTank.WaterZ + height);

    private static Clip MakeRoom() => new Clip(MLStringDefine.AnimNameStage04, seconds: 0.8f)
        .Position(CameraName, (0, CameraAt(WorkDistance)), (0.8f, CameraAt(TankDistance), Ease.InOutCubic))
        .Position(Phone, (0, Vector3.Zero), (0.2f, 0, -0.05f, 0.3f), (0.65f, Away, Ease.InQuad));

    /// <summary>The case slides in foot first, and lies flat under the paint at the end.</summary>
    private static Clip Sink() => new Clip(MLStringDefine.AnimNameStage05, seconds: 3)
        .Position(
            Phone,
            (0, Away),
            (1, AboveWater(0.6f), Ease.OutCubic),
            (1.3f, AboveWater(0.64f)),
            (TouchSeconds, AboveWater(0.13f)),
            (2.85f, AboveWater(-0.17f)))
        .Angles(Phone, (0, 20, 0, -14), (1, 4, 0, 0), (TouchSeconds, 11, 0, 0), (2.85f, 0, 0, 0));

    /// <summary>It comes up through the paint, and then towards the player.</summary>
    private static Clip Surface() => new Clip(MLStringDefine.AnimNameStage06, seconds: 2.2f)
        .Position(Phone, (0, AboveWater(-0.17f)), (1, AboveWater(0.14f)), (2, HeldUp))
        .Angles(Phone, (0, 0, 0, 0), (0.7f, 5, 0, 0), (1.6f, 11, 16, -4), (2.2f, 11, -6, 0));

    private static Clip Rest() => new Clip(BackOnMat, seconds: 0.1f)
        .Position(CameraName, (0, CameraAt(WorkDistance)))
        .Position(Phone, (0, Vector3.Zero))
        .Angles(Phone, (0, Vector3.Zero));
}
