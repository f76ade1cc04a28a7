namespace CaseWorkshop.Engine.Modelling;

/// <summary>Samples ambient occlusion and a soft key-light shadow from a distance field.</summary>
/// <param name="size">How large the lit thing is; the reach of both effects follows it.</param>
internal sealed class BakedLight(Shape world, float size)
{
    private const int OcclusionSteps = 4;
    private const int ShadowSteps = 7;
    private const float OcclusionReach = 0.11f;
    private const float ShadowReach = 0.5f;
    private const float ShadowSharpness = 2.2f;
    private const float ShadowStrength = 0.7f;

    /// <summary>The upper left of someone who looks at the model from +z.</summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(0.35f, 0.75f, 0.56f));

    /// <summary>How much a point is hidden from the room (x) and from the key light (y), each from 0 to 1.</summary>
    public Vector2 ShadeAt(Vector3 point, Vector3 normal) =>
        new(Occlusion(point, normal), Shadow(point, normal) * ShadowStrength);

    private float Occlusion(Vector3 point, Vector3 normal)
    {
        var hidden = 0f;
        for (var step = 1; step <= OcclusionSteps; step++)
        {
            var height = size * OcclusionReach * step / OcclusionSteps;
            hidden += Math.Clamp(1 - world.Distance(point + normal * height) / height, 0, 1);
        }

        return hidden / OcclusionSteps;
    }

    private float Shadow(Vector3 point, Vector3 normal)
    {
        // Faces turned from the light are darkened when they are drawn, so they get no shadow on top of that.
        var facing = Math.Clamp(Vector3.Dot(normal, ToLight) * 2.5f, 0, 1);
        var start = point + normal * (size * 0.02f);
        var open = 1f;
        for (var step = 1; step <= ShadowSteps && facing > 0; step++)
        {
            var travel = size * ShadowReach * step * step / (ShadowSteps * ShadowSteps);
            open = MathF.Min(open, 0.3f + ShadowSharpness * world.Distance(start + ToLight * travel) / travel);
        }

        return facing * (1 - MathF.Max(open, 0));
    }
}
