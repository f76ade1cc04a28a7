namespace CaseWorkshop.Crafting;

/// <summary>
/// The water while it is poured on, as rings of equal area. A drop adds rings in the middle, which push the older ones
/// outwards. At the end they are drawn into the picture that is stirred.
/// </summary>
public sealed class CircleFluidsController : MarbleStepListener
{
    private const int RingCount = 256;

    /// <summary>The middle comes first.</summary>
    private readonly Vector4[] _colors = new Vector4[RingCount];

    private PouringColorConfig? _currentColor;

    /// <summary>The progress of the spread: negative while the drop falls, and above 1 when there is none.</summary>
    private float _timer = float.MaxValue;

    private int _pushedAmount, _dropletsDroppedAmount;

    /// <summary>Raised with the drops so far, and the drops that are needed.</summary>
    public static event Action<int, int>? DropletsDroppedAmountChanged;

    public required MarblePaintingConfig config { get; init; }

    public required PouringConfig pouringConfig { get; init; }

    public required MeshView fluidRenderer { get; init; }

    public IReadOnlyList<Vector4> Rings => _colors;

    protected override MarblePaintingSubState Step => MarblePaintingSubState.Pouring;

    private int DropletPower =>
        _currentColor is { IsGradientColor: true } ? pouringConfig.GradientDropletPower : pouringConfig.dropletPower;

    protected override void OnCreate()
    {
        base.OnCreate();
        PouringController.PouringColorChanged += OnColorChanged;
        PouringController.RequestDroplet += OnDropletRequested;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PouringController.PouringColorChanged -= OnColorChanged;
        PouringController.RequestDroplet -= OnDropletRequested;
    }

    protected override void OnStepStarted()
    {
        Array.Fill(_colors, config.initialColor.ToVector());
        fluidRenderer.Material.Set("_ColorsArray", _colors);
        _timer = float.MaxValue;
        CountDroplets(0);
    }

    protected override void OnStepFinished() => GenerateTextureOnCPU(config.waterSurfaceTexture);

    protected override void OnTick()
    {
        if (_timer <= 1)
        {
            HandlePainting();
        }
    }

    private void HandlePainting()
    {
        _timer += Clock.Delta / pouringConfig.dropletSpreadTime;
        var target = MathF.Ceiling(pouringConfig.dropletSpreadAnimation.At(_timer) * DropletPower);
        for (; _pushedAmount < target; _pushedAmount++)
        {
            Array.Copy(_colors, 0, _colors, 1, RingCount - 1);
            _colors[0] = GetColor(_timer).ToVector();
        }
    }

    private Color GetColor(float time) => _currentColor?.ColorGradient?.At(time) ?? _currentColor?.paintColor ?? Color.White;

    private void OnColorChanged(PouringColorConfig color) => (_currentColor, _timer) = (color, float.MaxValue);

    private void OnDropletRequested()
    {
        (_pushedAmount, _timer) = (0, -pouringConfig.dropletDelay / pouringConfig.dropletSpreadTime);
        CountDroplets(_dropletsDroppedAmount + 1);
    }

    private void CountDroplets(int count)
    {
        _dropletsDroppedAmount = count;
        DropletsDroppedAmountChanged?.Invoke(count, pouringConfig.minimumDropletsAmountToFinishStep);
    }

    private void GenerateTextureOnCPU(Texture water)
    {
        Parallel.For(0, water.Height, y =>
        {
            var row = water.Row(y);
            for (var x = 0; x < row.Length; x++)
            {
                var ring = Num.Clamp01((new Vector2(x, y) * 2 / water.Width - Vector2.One).LengthSquared()) * RingCount;
                var inner = Math.Min((int)ring, RingCount - 2);
                row[x] = Texel.From(Color.From(Vector4.Lerp(_colors[inner], _colors[inner + 1], ring - (int)ring)));
            }
        });
        water.Changed();
    }
}
