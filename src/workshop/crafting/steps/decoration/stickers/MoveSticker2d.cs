namespace CaseWorkshop.Crafting;

/// <summary>Takes the touch for a placed sticker: a tap selects it, a drag slides it, or pulls it off the case.</summary>
public sealed class MoveSticker2d : Element, IClickable, IDraggable
{
    private bool drag;

    /// <summary>From the finger to the sticker's middle, in pixels.</summary>
    private Vector2 grip;

    private static GameSceneManager Game => GameSceneManager.Instance;

    private PlacedSticker Sticker => field ??= Owner.FindAbove<PlacedSticker>()!;

    public void OnPointerClick(PointerEvent touch)
    {
        if (!Game.Move3d)
        {
            StickerConfig.CurSelectStick = Sticker;
        }
    }

    public void OnBeginDrag(PointerEvent touch)
    {
        drag = !Game.Move3d;
        if (drag)
        {
            StickerConfig.CurSelectStick = Sticker;
            grip = DecoratedCase.PixelOf(Sticker.Point) - touch.PressPosition;
        }
    }

    public void OnDrag(PointerEvent touch)
    {
        if (drag)
        {
            Sticker.Point = DecoratedCase.PointAt(touch.Position + grip);
        }
    }

    public void OnEndDrag(PointerEvent touch)
    {
        if (drag && DecoratedCase.HitAt(touch.Position) is null)
        {
            StepDecoration.Current?.Remove(Sticker.Owner);
        }

        drag = false;
    }
}
