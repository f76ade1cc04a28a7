namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// The key light of a scene. It is given as the viewer sees it, so that every set is lit from the same side
/// however the camera looks at it. The one switched on last holds.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> Lights = [];
    private static readonly Light Daylight = new();

    public static Light Current => Lights.Count > 0 ? Lights[^1] : Daylight;

    /// <summary>The way to the light in view space: x right, y up, z away from the viewer.</summary>
    public Vector3 Direction { get; set; } = new Vector3(-0.45f, 0.65f, -0.62f).Unit();

    /// <summary>What a surface's colour is multiplied by where the light falls on it.</summary>
    public Color Lit { get; set; } = new(1.07f, 1.04f, 1);

    /// <summary>What it is multiplied by in the shade.</summary>
    public Color Shade { get; set; } = new(0.56f, 0.47f, 0.68f);

    protected override void OnEnable() => Lights.Add(this);

    protected override void OnDisable() => Lights.Remove(this);
}
