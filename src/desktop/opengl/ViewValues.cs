using Texture = CaseWorkshop.Engine.Rendering.Texture;

namespace CaseWorkshop.Desktop;

/// <summary>What all the draw calls of one camera share: its matrices, the light and the time.</summary>
internal sealed class ViewValues
{
    public const string TimeName = "_Time";

    /// <summary>The plain uniforms, held as a material so that they are looked up like any other.</summary>
    public Material Uniforms { get; } = new("");

    public Matrix4x4 WorldToView { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    /// <summary>Null while no projector shines.</summary>
    public Matrix4x4? ViewToProjector { get; private set; }

    public void Take(Camera camera)
    {
        WorldToView = camera.WorldToView;
        Projection = camera.Projection;
        ViewToProjector = null;

        var light = Light.Current;
        Uniforms.Set(TimeName, Clock.Now)
            .Set("_Perspective", camera.Orthographic ? 0 : 1)
            .Set("_LightDirection", new Vector4(light.Direction.Unit(), 0))
            .Set("_LightLit", light.Lit)
            .Set("_LightShade", light.Shade);

        if (LightProjector.Current is { } projector && Matrix4x4.Invert(WorldToView, out var viewToWorld))
        {
            var beam = projector.Material;
            ViewToProjector = viewToWorld * projector.WorldToBeam;
            Uniforms.Set("_ProjectorColor", beam.Color.ToVector() * beam.NumberOf(LightProjector.IntensityName))
                .Set("_ProjectorPicture", beam.Texture ?? Texture.White);
        }
    }
}
