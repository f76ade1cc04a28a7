namespace CaseWorkshop.Crafting;

/// <summary>The frame round the selected sticker. One corner removes it; the opposite one sizes and turns it.</summary>
public sealed class StickerControl : Element
{
    public const float m_OriginSize = 170;

    private const float LeastRatio = 0.3f, MostRatio = 5;

    /// <summary>Where the spin button is while the sticker is upright.</summary>
    private static readonly Vector2 OriginDir = Vector2.Normalize(new(1, -1));

    public event Action? RemoveButtonCallBack;

    public event Action<float>? OnDragScale;

    public event Action<float>? OnDragRotate;

    public required Button m_RemoveButton { get; init; }

    public required ComUiDragOperationControl m_spinButton { get; init; }

    /// <summary>The degrees by which one direction lies anticlockwise of another, from -180 to 180.</summary>
    public static float CalculateAngle(Vector2 direction, Vector2 from) =>
        float.RadiansToDegrees(MathF.Atan2(Vector2.Cross(from, direction), Vector2.Dot(from, direction)));

    public void SetScale(float ratio) => Box.Size = new(m_OriginSize * ratio);

    public void SetRotate(float angle) => Owner.LocalAngles = new(0, 0, angle);

    protected override void OnCreate()
    {
        m_RemoveButton.Clicked += () => RemoveButtonCallBack?.Invoke();
        m_spinButton.DragEvent += OnSpin;
    }

    private void OnSpin(DragPhase phase, PointerEvent touch)
    {
        if (phase != DragPhase.Drag)
        {
            return;
        }

        // Turning comes first, so that the size is measured with the corner already under the finger.
        var finger = Box.ScreenToWorld(touch.Position);
        var angle = CalculateAngle((finger - Owner.Position).XY(), OriginDir);
        SetRotate(angle);
        OnDragRotate?.Invoke(angle);

        var reach = Vector3.Abs(Owner.ToLocal(finger));
        var ratio = Math.Clamp(2 * MathF.Max(reach.X, reach.Y) / m_OriginSize, LeastRatio, MostRatio);
        SetScale(ratio);
        OnDragScale?.Invoke(ratio);
    }
}
