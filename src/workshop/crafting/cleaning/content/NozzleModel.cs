namespace CaseWorkshop.Crafting;

/// <summary>The pocket vacuum cleaner. Its mouth is at its origin, and it hangs below that on the screen.</summary>
public static class NozzleModel
{
    public const string Path = "phone_clean_tool", Mouth = "hit", Draught = "Particlephone_clean";
    public const string RunClip = "clip1", RestClip = "clip2";

    private const string Body = "Level/Upright/Body";
    private const float Slant = -28;

    /// <summary>How it is turned under the phone.</summary>
    public static Vector3 Angles => new(150, 90, -90);

    [Resource(Path)]
    private static SceneObject Nozzle()
    {
        var rest = new Clip(RestClip, seconds: 0.1f).Angles(Body, (0, -20, 0, Slant));
        var run = new Clip(RunClip, seconds: 0.14f, loops: true)
            .Angles(Body, (0, -20, 0, Slant - 1.2f), (0.07f, -20, 0, Slant + 1.2f), (0.14f, -20, 0, Slant - 1.2f));
        var upright = new SceneObject("Upright").Turned(CleaningClips.PortTilt, 0, 0).Holding(Model.Of("Body", BodyMesh));
        var level = new SceneObject("Level") { LocalRotation = Quaternion.Conjugate(Turn.Of(Angles)) }.Holding(upright);

        // It keeps its distance from the camera, since the port faces that and not the bench.
        return new SceneObject().With(new GameMoveTool { needRequ = true }, new Animator(rest, run))
            .Holding(level, new SceneObject(Mouth), new SceneObject(Draught).With(Air()).Hidden());
    }

    private static Mesh BodyMesh()
    {
        var spout = Shape.Cone(0.02f, 0.013f, 0.11f, rounding: 0.004f).At(0, -0.055f, 0).Painted("#F1EEFF", 1);
        var lip = Shape.Ring(0.014f, 0.006f).Painted(Theme.Coin.Face, 0.9f);
        var bin = Shape.Capsule(new(0, -0.125f, 0), new(0, -0.18f, 0), 0.03f, 0.052f).Painted(Theme.Video.Face, 1);
        var motor = Shape.Capsule(new(0, -0.21f, 0), new(0, -0.33f, 0), 0.054f, 0.04f).Painted(Theme.Secondary.Face, 0.8f);
        var band = Shape.Ring(0.052f, 0.008f).At(0, -0.2f, 0).Painted(Theme.Coin.Face, 0.9f);
        var button = Shape.Ellipsoid(0.014f, 0.022f, 0.01f).At(0, -0.255f, 0.048f).Painted(Theme.Pink, 0.9f);
        return (spout.Blend(0.012f, bin, motor) + lip + band + button).ToMesh(4000, detail: 0.002f);
    }

    /// <summary>Rings of air that close in on the mouth.</summary>
    private static Emitter Air() => new()
    {
        Material = Specks.Ring,
        Local = true,
        Rate = 9,
        Lifetime = 0.35f,
        Size = 0.13f,
        Color = "#FFFFFFB0",
        SizeOverLife = Curve.Line(1, 0.1f),
        AlphaOverLife = Specks.InAndOut,
    };
}
