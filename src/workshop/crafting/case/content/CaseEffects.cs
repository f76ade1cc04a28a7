namespace CaseWorkshop.Crafting;

/// <summary>The effects round the case at the end of a step. Both start hidden, and play whenever they are shown.</summary>
public static class CaseEffects
{
    public const string SparkleClip = "phoneStar";

    private const float SparkleSeconds = 1.3f;

    /// <summary>A band of glints that sweeps up a freshly coated case.</summary>
    public static SceneObject Sparkle()
    {
        var glints = Glints(rate: 55, area: new(0.6f, 0.12f, 0), Color.White);
        glints.Seconds = SparkleSeconds * 0.6f;
        var sweep = new Clip(SparkleClip, SparkleSeconds).Position("Band", (0, 0, -0.55f, 0.12f), (0.8f, 0, 0.58f, 0.12f));
        return new SceneObject("PhoneStar").With(new Animator(sweep)).Holding(new SceneObject("Band").With(glints))
            .OnLayer(Workbench.Layer).Hidden();
    }

    /// <summary>A warm halo under the case, with golden glints about it.</summary>
    public static SceneObject Glow()
    {
        var glints = Glints(rate: 26, area: new(0.95f, 1.45f, 0), "#FFE07A");
        glints.Seconds = 1.2f;
        return new SceneObject("PhoneEffect")
            .Holding(new SceneObject("Halo").With(new CaseHalo()))
            .Holding(new SceneObject("Glints").With(glints).Placed(0, 0, 0.14f))
            .OnLayer(Workbench.Layer).Hidden();
    }

    private static Emitter Glints(float rate, Vector3 area, Color color) => new()
    {
        Material = Specks.Sparkle,
        Rate = rate,
        Area = area,
        Lifetime = (0.4f, 0.6f),
        Size = (0.07f, 0.19f),
        Spin = (-60, 60),
        Color = color,
        SecondColor = "#FFF3B0",
        SizeOverLife = Specks.InAndOut,
    };
}
