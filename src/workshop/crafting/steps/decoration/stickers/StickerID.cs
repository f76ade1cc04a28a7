namespace CaseWorkshop.Crafting;

/// <summary>On the model of a placed 3D item: a press picks the item up, and letting go beside the case removes it.</summary>
public sealed class StickerID : Component
{
    /// <summary>How high an item is carried above the case.</summary>
    public const float CarryHeight = 0.05f;

    private const float SettleSeconds = 0.25f, SettleFrom = 1.25f;

    /// <summary>From the finger to the item's middle, in pixels.</summary>
    private Vector2 grip;

    /// <summary>It follows the finger.</summary>
    public bool CanMove { get; private set; }

    private static GameSceneManager Game => GameSceneManager.Instance;

    private SceneObject Item => Owner.Parent!;

    /// <summary>Stands the item on the case at a screen pixel.</summary>
    public void PutDown(Vector2 pixel)
    {
        Item.LocalPosition = DecoratedCase.PointAt(pixel);
        Item.CancelTweens();
        Item.Scaled(SettleFrom).ScaleTo(1, SettleSeconds, Ease.OutBack);
    }

    protected override void OnTick()
    {
        if (Pointer.Pressed && IsUnder(Pointer.Position))
        {
            CanMove = Game.Move3d = true;
            grip = DecoratedCase.PixelOf(Item.LocalPosition) - Pointer.Position;
            StickerConfig.CurSelectStick = null;
        }

        if (CanMove && Pointer.Held)
        {
            Item.LocalPosition = DecoratedCase.PointAt(Pointer.Position + grip) + CarryHeight * Vector3.UnitZ;
        }
        else if (CanMove)
        {
            LetGo();
        }
    }

    /// <summary>An item stands above the stickers and so comes before them, but not before buttons.</summary>
    private bool IsUnder(Vector2 pixel) =>
        Picking.Cast(Game.MainCamera.RayThrough(pixel), out var hit) && hit.Object == Owner
        && (UiPointer.HitAt(pixel)?.Has<MoveSticker2d>() ?? true);

    private void LetGo()
    {
        CanMove = Game.Move3d = false;
        if (DecoratedCase.HitAt(Pointer.Position) is null && DecoratedCase.HitAt(Pointer.Position + grip) is null)
        {
            StepDecoration.Current?.Remove(Item);
        }
        else
        {
            PutDown(Pointer.Position + grip);
        }
    }
}
