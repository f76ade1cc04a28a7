namespace CaseWorkshop.Crafting;

/// <summary>The stage clips of the cleaning jobs.</summary>
internal static class CleaningClips
{
    /// <summary>How far the phone is tipped away from the camera to show its port, in degrees.</summary>
    public const float PortTilt = 57;

    private const float TurnSeconds = 1.4f;

    private static Vector3 HeldUp => new(0, -0.12f, 1.3f);

    private static Vector3 Tipped => new(StageClips.Lean - PortTilt, 0, 0);

    public static Clip[] Build() => [OfferPort(), ShowFace(), ClearAway()];

    /// <summary>The phone comes in from the right and is held up with its foot to the camera.</summary>
    private static Clip OfferPort() => new Clip(MLStringDefine.AnimNameStage07, TurnSeconds)
        .Position(
            StageClips.CameraName,
            (0, StageClips.CameraAt(StageClips.WideDistance)),
            (TurnSeconds, StageClips.CameraAt(StageClips.WorkDistance), Ease.InOutCubic))
        .Position(
            StageClips.Phone, (0, -1.3f, -0.5f, 0.5f), (0.55f, 0, 0, 0.1f, Ease.OutCubic), (TurnSeconds, HeldUp, Ease.InOutCubic))
        .Angles(StageClips.Phone, (0, 0, 25, -40), (0.55f, 0, 0, 0, Ease.OutCubic), (TurnSeconds, Tipped, Ease.InOutCubic));

    private static Clip ShowFace() => StageClips.Rise(MLStringDefine.AnimNameStage08, seconds: 1)
        .Position(StageClips.Phone, (0, HeldUp), (1, Vector3.Zero, Ease.InOutCubic))
        .Angles(StageClips.Phone, (0, Tipped), (1, Vector3.Zero, Ease.InOutCubic));

    /// <summary>It gets a single frame before the order starts, so it jumps to the view that an order starts from.</summary>
    private static Clip ClearAway() => new Clip(MLStringDefine.AnimPre_CleanStage02, seconds: 0.1f)
        .Position(StageClips.CameraName, (0, StageClips.CameraAt(StageClips.WideDistance)));
}
