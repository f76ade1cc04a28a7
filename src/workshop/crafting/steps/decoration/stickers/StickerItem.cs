namespace CaseWorkshop.Crafting;

/// <summary>
/// A sticker or 3D item in its list. A drag across the list pulls out a copy of its picture, which turns into the thing
/// itself over the case and stays where it is let go.
/// </summary>
public sealed class StickerItem : TamsiScrollDragButton
{
    private const string PreviewTemplate = "Prefabs/SpriteTicker";

    /// <summary>What is being carried to the case.</summary>
    private SceneObject? _Sticker;

    public required Image RootImg { get; init; }

    /// <summary>The picture that follows the finger.</summary>
    public required Image MoveImg { get; init; }

    /// <summary>The badge that tells of the points for placing it.</summary>
    public required SceneObject leaderBoard { get; init; }

    public Sprite Sprite
    {
        get => RootImg.Sprite!;
        set => RootImg.Sprite = MoveImg.Sprite = value;
    }

    /// <summary>Null for a flat sticker.</summary>
    public Template? Modle_3d { get; set; }

    /// <summary>Set while it is locked: every drag then scrolls the list.</summary>
    public bool EnableDrag
    {
        get => !m_EnableMove;
        set => m_EnableMove = !value;
    }

    private StickerMark Mark => Owner.Get<StickerMark>();

    protected override void OnStartDarg()
    {
        GameSceneManager.Instance.SoundManager.PlayGeneralSFX();
        _Sticker = (Modle_3d ?? Template.At(PreviewTemplate)).Spawn(DecoratedCase.Model);
        _Sticker.FindChild("Sprite")?.Get<MeshView>().OwnMaterial().Texture = Sprite.Texture;
        Carry(Pointer.Position);
    }

    protected override void OnCCDragMove(PointerEvent touch)
    {
        base.OnCCDragMove(touch);
        Carry(touch.Position);
    }

    protected override void OnCCDragEnd(PointerEvent touch)
    {
        base.OnCCDragEnd(touch);
        if (_Sticker is not null && DecoratedCase.HitAt(touch.Position) is { } hit)
        {
            StepDecoration.Current?.Add(Modle_3d is null ? Stick(hit) : Stand(touch.Position));
        }

        DropCarried();
    }

    protected override void OnDisable() => DropCarried();

    private void Carry(Vector2 pixel)
    {
        if (_Sticker is not null)
        {
            _Sticker.Active = DecoratedCase.HitAt(pixel) is not null;
            _Sticker.LocalPosition = DecoratedCase.PointAt(pixel) + StickerID.CarryHeight * Vector3.UnitZ;
            MoveImg.Enabled = !_Sticker.Active;
        }
    }

    private void DropCarried()
    {
        _Sticker?.Destroy();
        _Sticker = null;
        MoveImg.Enabled = false;
    }

    private StickerMark Stick(RayHit hit)
    {
        var sticker = PlacedSticker.Stick(Sprite, hit);
        StickerConfig.CurSelectStick = sticker;
        return MarkAsThis(sticker.Owner);
    }

    private StickerMark Stand(Vector2 pixel)
    {
        var item = Modle_3d!.Spawn(DecoratedCase.Model);
        item.Children[0].Add<StickerID>().PutDown(pixel);
        return MarkAsThis(item);
    }

    private StickerMark MarkAsThis(SceneObject placed) =>
        placed.Add(new StickerMark { StickerType = Mark.StickerType, Id = Mark.Id });
}
