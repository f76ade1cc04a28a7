namespace CaseWorkshop.Crafting;

/// <summary>
/// The spray can over the case. It grows in and shrinks away, dips to change its colour, sprays while the finger paints,
/// and walks to and fro along a gradient paint for as long as the screen is touched.
/// </summary>
public sealed class SprayCanView : Component
{
    private const int BodyMaterial = 1;

    /// <summary>Shares of the whole change in a second.</summary>
    private const float ScaleSpeed = 3, SwapSpeed = 3;

    private List<Emitter> _particles = [];
    private MeshView _canRenderer = null!;
    private Color? _nextColor;
    private Texture? _texture;
    private bool _isVisible;
    private float _currentScale;
    private float _swapColorTimer;
    private float gradienTimeIndex;
    private bool increase = true;

    public required Animator _animator { get; init; }

    /// <summary>How far along a gradient it walks in a frame.</summary>
    public float gradientStep { get; set; } = 0.02f;

    private Material Body => _canRenderer.OwnMaterial(BodyMaterial);

    public void Show()
    {
        Owner.Show();
        Owner.Position = BrushManager.Instance.SpranPos;
        _isVisible = true;
        _swapColorTimer = 0;
    }

    public void Hide() => _isVisible = false;

    /// <summary>The first colour shows at once; later ones at the bottom of a dip.</summary>
    public void SetColor(Color color, Texture? decal)
    {
        if (_nextColor is null)
        {
            Body.Color = color;
        }

        Body.Set("_Decal", decal);
        _nextColor = color;
        BeginSwap();
    }

    public void SetTexture(Texture texture)
    {
        if (_texture is null)
        {
            Body.Texture = texture;
        }

        _texture = texture;
        BeginSwap();
    }

    public void SetParticlesColor(Color min, Color max)
    {
        foreach (var jet in _particles)
        {
            (jet.Color, jet.SecondColor) = (min, max);
        }
    }

    public void ToggleParticles(bool spraying) =>
        _particles.ForEach(spraying ? static jet => jet.Play() : static jet => jet.Stop());

    public void ControllAnimator(bool play) => _animator.Enabled = play;

    protected override void OnCreate()
    {
        _canRenderer = Owner.FindBelow<MeshView>()!;
        _particles = Owner.AllBelow<Emitter>();
        _canRenderer.Owner.Scaled(0);
    }

    protected override void OnTick()
    {
        _currentScale = Num.Approach(_currentScale, _isVisible ? 1 : 0, Clock.Delta * ScaleSpeed);
        _canRenderer.Owner.Scaled(_currentScale * (1 - float.SinPi(_swapColorTimer)));
        if (_nextColor is { } color && AdvanceSwap())
        {
            Body.Color = color;
        }

        if (_texture is not null && AdvanceSwap())
        {
            Body.Texture = _texture;
        }

        if (Pointer.Touching && BrushManager.Instance.Gradient is { } gradient)
        {
            SetGradientColor(gradient);
        }
    }

    /// <summary>A can that is not fully shown changes without a dip.</summary>
    private void BeginSwap() => _swapColorTimer = _currentScale == 1 ? 0 : 1;

    /// <summary>Answers whether the dip has reached its bottom.</summary>
    private bool AdvanceSwap()
    {
        _swapColorTimer = Num.Clamp01(_swapColorTimer + Clock.Delta * SwapSpeed);
        return _swapColorTimer >= 0.5f;
    }

    private void SetGradientColor(Gradient gradient)
    {
        gradienTimeIndex += increase ? gradientStep : -gradientStep;
        increase = gradienTimeIndex <= 0 || (increase && gradienTimeIndex < 1);
        var color = gradient.At(gradienTimeIndex);
        BrushManager.Instance.GradientColor = color;
        SetParticlesColor(color.Darker(0.1f).WithAlpha(1), color.Darker(0.01f).WithAlpha(0.5f));
    }
}
