namespace CaseWorkshop.Crafting;

/// <summary>
/// Spreads the acrylic layer. Each vertex has its own progress along each axis through a row of shapes; a stroke advances
/// those near the pen, the more the faster it is. Once nearly all is spread, the rest flows by itself.
/// </summary>
public sealed partial class ShapesMorpher : Component
{
    private const float StartDelay = 1;

    /// <summary>Force for each unit that the pen travels in a frame.</summary>
    private const float _distanceToPowerRatio = 3;

    private const float _autocompletePercentage = 0.9f;

    private readonly HapticPermit isVibrate = new();
    private Mesh _mesh = null!;
    private Vector3? _lastHitPos;
    private float _animationDelayTimer = StartDelay;
    private float _currentProgress;
    private bool _finished;

    public static event Action<ShapesMorpher>? Spawned;

    /// <summary>Raised every frame.</summary>
    public static event Action<float>? ProgressChanged;

    public static event Action<ShapesMorpher>? Finished;

    /// <summary>Two or three shapes with the same triangles, from the blob to the coat.</summary>
    public Mesh[] _interpolatedMeshes { get; set; } = [];

    /// <summary>Where the acrylic may lie while it spreads, if anywhere is not.</summary>
    public AcrylicBounds? Bounds { get; set; }

    /// <summary>The point of the pen.</summary>
    public SceneObject? _toolRaycastPoint { get; set; }

    /// <summary>Strokes have an effect now.</summary>
    public bool IsWorkable => Owner.IsLive && InputManager.inst is { IS_READY_TO_MOVE: true } && !_isAutocompleting;

    private bool _isAutocompleting => _currentProgress >= _autocompletePercentage;

    private static SoundManager Sounds => GameSceneManager.Instance.SoundManager;

    /// <summary>How far the layer is spread, from 0 to 1.</summary>
    public float CalculatePercantage() => _currentProgress;

    public void CompleteShape()
    {
        Array.Fill(_pointsNormalizedPos, Vector3.One);
        Reshape();
        _currentProgress = 1;
    }

    /// <summary>The shapes are shared by all orders, so it works on a copy.</summary>
    protected override void OnCreate() => Owner.Get<MeshView>().Mesh = _mesh = Owner.Get<MeshView>().Mesh!.Copy();

    protected override void OnStart()
    {
        MapVertices();
        Spawned?.Invoke(this);
    }

    // Late, so that the pen is under the finger before a stroke notes where it starts.
    protected override void OnLateTick()
    {
        if (_animationDelayTimer > 0 && (_animationDelayTimer -= Clock.Delta) <= 0)
        {
            InputManager.inst?.IS_READY_TO_MOVE = true;
        }

        var hasMoved = Manipulate() | (_isAutocompleting ? FlowOn() : Retract());
        if (hasMoved)
        {
            Reshape();
        }

        ProgressChanged?.Invoke(_currentProgress);
        if (!_finished && _currentProgress == 1)
        {
            _finished = true;
            Finished?.Invoke(this);
        }
    }

    /// <summary>Answers whether the pen has pushed anything.</summary>
    private bool Manipulate()
    {
        if (!Pointer.Held || UiPointer.PressBeganOnUi || !IsWorkable || _toolRaycastPoint is null)
        {
            EndStroke();
            return false;
        }

        var point = _toolRaycastPoint.Position;
        var force = Num.Clamp01(Vector3.Distance(point, _lastHitPos ?? point) * _distanceToPowerRatio);
        _lastHitPos = point;
        if (force < LeastForce)
        {
            return false;
        }

        Sounds.PlaySFX(MLStringDefine.Acrylic_rubbing_loop, loop: true);
        Util.Haptic(isVibrate, Haptic.Light);
        Press(Owner.ToLocal(point), _strength * force);
        Owner.Find<PenWake>()?.Plough(Owner.ToLocal(point));
        return true;
    }

    private void EndStroke()
    {
        if (_lastHitPos is not null)
        {
            _lastHitPos = null;
            Sounds.StopSFX(MLStringDefine.Acrylic_rubbing_loop);
        }
    }
}
