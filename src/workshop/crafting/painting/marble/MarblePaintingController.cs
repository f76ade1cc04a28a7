using static CaseWorkshop.Crafting.MarblePaintingSubState;

namespace CaseWorkshop.Crafting;

/// <summary>
/// Leads the marble step from pouring through stirring to the dip, and lifts the pattern off the water. The components of
/// the step know nothing of each other: they talk through static events, which each leaves when it is destroyed.
/// </summary>
public sealed class MarblePaintingController : Component
{
    private Color _currentBaseCaseColor = Color.Bytes(200, 200, 200, 0);

    public static event Action<MarblePaintingSubState>? StepStarted;

    public static event Action<MarblePaintingSubState>? StepFinished;

    public static event Action? RequestSimulationStart;

    public static event Action? RequestSimulationStop;

    /// <summary>Raised with the case's pattern while the case is under water.</summary>
    public static event Action<Texture>? RequestTextureApply;

    public static event Action? MarblePaintingStepFinished;

    public required MarblePaintingConfig config { get; init; }

    public required SceneObject liquid { get; init; }

    public required MeshView surfaceRenderer { get; init; }

    public void DoStepRequested(MarblePaintingSubState step)
    {
        switch (step)
        {
            case Pouring: OnPouringRequested(); break;
            case Stiring: OnStiringRequested(); break;
            case Dipping: OnDippingRequested(); break;
        }
    }

    protected override void OnCreate()
    {
        StartMarblePaintingStepButtonView.RequestMarblePaintingStep += DoStepRequested;
        DippingController.ApplyRequested += OnApplyRequested;
        DippingController.DippingFinished += OnDippingFinished;
        MarblePaintableCaseView.BaseCaseColorDefined += OnBaseColorDefined;
    }

    protected override void OnDestroy()
    {
        StartMarblePaintingStepButtonView.RequestMarblePaintingStep -= DoStepRequested;
        DippingController.ApplyRequested -= OnApplyRequested;
        DippingController.DippingFinished -= OnDippingFinished;
        MarblePaintableCaseView.BaseCaseColorDefined -= OnBaseColorDefined;
    }

    private static void OnDippingRequested()
    {
        StepFinished?.Invoke(Stiring);
        StepStarted?.Invoke(Dipping);
        RequestSimulationStop?.Invoke();
    }

    private static void OnDippingFinished()
    {
        StepFinished?.Invoke(Dipping);
        MarblePaintingStepFinished?.Invoke();
    }

    private void OnPouringRequested()
    {
        liquid.Show();
        surfaceRenderer.Material = config.circleFluidsMaterial.Copy();
        StepStarted?.Invoke(Pouring);
    }

    /// <summary>The solver starts last, from the picture that the rings leave as the pouring finishes.</summary>
    private void OnStiringRequested()
    {
        surfaceRenderer.Material = config.fluidMaterial.Copy().Set(Material.TextureName, config.waterSurfaceTexture);
        StepFinished?.Invoke(Pouring);
        StepStarted?.Invoke(Stiring);
        RequestSimulationStart?.Invoke();
    }

    private void OnBaseColorDefined(Color color) => _currentBaseCaseColor = color;

    private void OnApplyRequested()
    {
        Log.Info("----------- apply texture------");
        config.caseTexture = RemoveWaterColorFromTexture(config.waterSurfaceTexture);
        Log.Info("----------- RequestTextureApply------");
        RequestTextureApply?.Invoke(config.caseTexture);
    }

    /// <summary>Takes the paint that floats above the case. Clear water leaves the case its own colour.</summary>
    private Texture RemoveWaterColorFromTexture(Texture water)
    {
        var size = CaseMesh.TextureSpan / MarbleTank.WaterWidth * water.Width;
        return Texture.Generate((int)size.X, (int)size.Y, uv =>
        {
            var floating = water.Sample(MarbleTank.UvAt(CaseMesh.PointAt(uv) + MarbleClips.DipPlace));
            return Color.Lerp(_currentBaseCaseColor, floating, Num.Fraction(config.initialColor.A, 1, floating.A));
        });
    }
}
