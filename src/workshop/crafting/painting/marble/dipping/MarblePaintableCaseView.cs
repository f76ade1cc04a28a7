namespace CaseWorkshop.Crafting;

/// <summary>Tells the colour of its bare case as the dip starts, and then wears the pattern as a detail layer.</summary>
public sealed class MarblePaintableCaseView : MarbleStepListener
{
    private const string Detail = "_DetailTex";

    public static event Action<Color>? BaseCaseColorDefined;

    protected override MarblePaintingSubState Step => MarblePaintingSubState.Dipping;

    protected override void OnCreate()
    {
        base.OnCreate();
        MarblePaintingController.RequestTextureApply += OnTextureApplyRequested;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MarblePaintingController.RequestTextureApply -= OnTextureApplyRequested;
    }

    protected override void OnStepStarted()
    {
        var material = Owner.Get<MeshView>().Material;
        var detail = material.TextureOf(Detail);
        BaseCaseColorDefined?.Invoke(detail is null ? material.Color : CalculateAvarageColorFromTexture(detail));
    }

    private static Color CalculateAvarageColorFromTexture(Texture texture)
    {
        var sum = texture.Texels.Aggregate(Vector4.Zero, (total, texel) => total + texel.ToColor().ToVector());
        return Color.From(sum / texture.Texels.Length).WithAlpha(1);
    }

    /// <summary>Mid-grey under a doubled detail leaves the pattern as bright as it is.</summary>
    private void OnTextureApplyRequested(Texture pattern) =>
        Owner.Get<MeshView>().OwnMaterial().Set("_DETAIL_DOUBLE", 1).Set(Detail, pattern).Color = Color.Grey(0.5f);
}
