namespace CaseWorkshop.Progression;

/// <summary>Lets a finger take hold of the keychain. The case cannot be turned meanwhile.</summary>
public sealed partial class ChainMove : Component
{
    /// <summary>The layer of the shape by which a keychain is held.</summary>
    public const int Layer = 18;

    private const float Reach = 1000;

    private CheckChainPos? _chainPos;

    public required SceneObject MoveRoot { get; init; }

    private static GameSceneManager Game => GameSceneManager.Instance;

    private static bool IsUnderFinger =>
        Picking.Cast(Game.MainCamera.RayThrough(Pointer.Position), out var hit, Reach) && hit.Object.Layer == Layer;

    /// <summary>Without its camera windows, the case has no hole that the keychain could get stuck in.</summary>
    protected override void OnCreate()
    {
        var phoneCase = Owner.Parent!;
        (phoneCase.Find<HitMesh>() ?? phoneCase.Add(new HitMesh())).Mesh = MissionManager.Instance.PaintPhoneData.MarkPenMesh;
    }

    protected override void OnTick()
    {
        if (!Pointer.Held)
        {
            LetGo();
        }
        else if (_chainPos is null && IsUnderFinger)
        {
            _chainPos = MoveRoot.Add<CheckChainPos>();
            Game.DragUi.Owner.Hide();
        }
    }

    protected override void OnDestroy() => LetGo();

    private void LetGo()
    {
        if (_chainPos is not null)
        {
            Game.DragUi.IfExists()?.Owner.Show();
            _chainPos.Destroy();
            _chainPos = null;
        }
    }
}
