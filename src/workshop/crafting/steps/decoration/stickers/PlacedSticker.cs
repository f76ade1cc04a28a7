namespace CaseWorkshop.Crafting;

/// <summary>A sticker on the case: a decal whose projector hangs above the face and looks straight down on it.</summary>
public sealed class PlacedSticker : Component
{
    /// <summary>The side of a fresh sticker, and the depth that any sticker is projected through.</summary>
    public const float Side = 0.24f;

    /// <summary>How far the projector is above the point that it aims at.</summary>
    public const float Height = 0.09f;

    public required Decal Decal { get; init; }

    public required MoveSticker2d TouchArea { get; init; }

    /// <summary>Its middle, on the case and in the case's space.</summary>
    public Vector3 Point
    {
        get => Owner.LocalPosition - Height * Vector3.UnitZ;
        set => Owner.LocalPosition = value + Height * Vector3.UnitZ;
    }

    /// <summary>1 for a fresh sticker.</summary>
    public float Size
    {
        get => Owner.LocalScale.X / Side;
        set => Owner.LocalScale = new Vector3(value, 1, value) * Side;
    }

    /// <summary>In degrees, anticlockwise.</summary>
    public float Angle
    {
        get;
        set
        {
            field = Num.Wrap(value, 360);
            Owner.LocalAngles = new(-90 - field, -90, -90);
        }
    }

    /// <summary>Sticks a picture, upright, on the model that was hit.</summary>
    public static PlacedSticker Stick(Sprite picture, RayHit hit)
    {
        var sticker = Decal.Project(Template.At(MLStringDefine.StickerReciver), hit).Owner.Get<PlacedSticker>();
        sticker.Decal.Material.Texture = picture.Texture;
        sticker.Stack(StickerConfig.TakeQueue());
        (sticker.Point, sticker.Size, sticker.Angle) = (hit.Object.ToLocal(hit.Point), 1, 0);
        return sticker;
    }

    /// <summary>Of two stickers, the one with the higher number is drawn on top and takes the touch.</summary>
    public void Stack(int queue) => Owner.Child("Canvas").Get<Canvas>().SortOrder = Decal.Material.Queue = queue;
}
