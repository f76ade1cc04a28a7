/*
 * Builds the templates for a sticker's life outside and on the case. StickerItem, on the list
 * icons, spawns the preview while a flat sticker is dragged, and PlacedSticker.Stick projects the
 * stuck one where it is let go. Both start with a clear texture and show nothing until that code
 * gives them a picture.
 */
namespace CaseWorkshop.Crafting;

/// <summary>A sticker in each of its places: in the list, in a request bubble, on its way to the case and stuck on it.</summary>
public static class StickerTemplates
{
    /// <summary>The share of a sticker's side that takes the touch; its corners are mostly empty.</summary>
    private const float TouchShare = 0.9f;

    [Resource(MLStringDefine.RequireColor)]
    private static SceneObject Requested() =>
        Widgets.PictureSlot(92, 92).Holding(Widgets.TickBadge(48).Named("Ok").At(48, -48).Hidden());

    /// <summary>
    /// StickerItem finds the child by the name "Sprite" to set its texture.
    /// </summary>
    [Resource("Prefabs/SpriteTicker")]
    private static SceneObject Preview() => new SceneObject().Holding(Model.Of("Sprite", PreviewMesh, Vinyl()));

    [Resource(MLStringDefine.StickerReciver)]
    private static SceneObject Stuck()
    {
        var (decal, touch) = (new Decal(Vinyl()), new MoveSticker2d().Named("Image").Sized(TouchShare));
        var canvas = new SceneObject("Canvas").With(new Canvas { InWorld = true }).Holding(touch);
        // The root is scaled by Side along y whatever the sticker's Size, so 0.09 / 0.24 = 0.375
        // here comes to 0.09 on the case. That brings the touch area from the projector down to
        // the face. PlacedSticker.Stack looks the canvas up by its name.
        canvas.Turned(90, 0, 0).Placed(0, -PlacedSticker.Height / PlacedSticker.Side, 0);
        return new SceneObject().With(decal, new PlacedSticker { Decal = decal, TouchArea = touch }).Holding(canvas);
    }

    private static Mesh PreviewMesh() => Meshes.Quad(1.12f * PlacedSticker.Side, 1.12f * PlacedSticker.Side);

    private static Material Vinyl() => new("Sticker") { Blending = Blending.Alpha, Texture = Texture.Clear };

    [Resource(MLStringDefine.Sticker2D)]
    private static SceneObject FlatIcon() => Icon();

    [Resource(MLStringDefine.Sticker3D)]
    private static SceneObject ItemIcon() => Icon();

    /// <summary>
    /// Flat and 3D icons are alike here; StickerItem tells them apart by whether Modle_3d is null.
    /// </summary>
    private static SceneObject Icon()
    {
        var (picture, carried) = (Widgets.PictureSlot(0, 0).Named("RootImg"), Widgets.PictureSlot(110, 110).Named("MoveImg"));
        // Hidden until a drag, when StickerItem shows it wherever the finger is off the case.
        carried.Enabled = false;
        var badge = Widgets.Picture(Icons.Trophy, 38).At(Anchor.TopRight, -20, -20).Hidden();
        var item = new StickerItem
        {
            RootImg = picture,
            MoveImg = carried,
            leaderBoard = badge,
            m_DragTrans = carried,
            m_DefaultDragType = DragMoveType.Vertical,
            MaxAngel = 30,
        };
        var cover = new Image { Color = Color.Clear }.Named("Cover");
        return PaletteIcons.Icon(picture, cover, "Mask").With(item).Holding(badge, carried);
    }
}
