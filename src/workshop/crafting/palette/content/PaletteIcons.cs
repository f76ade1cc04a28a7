namespace CaseWorkshop.Crafting;

/// <summary>The icons of the palettes: a picture on a tile, with a highlight, the faces of its locks and a tick.</summary>
public static class PaletteIcons
{
    /// <summary>The picture that marks the picked one of the <see cref="Plain"/> icons.</summary>
    public const string Marker = "UI/Palette/marker";

    private const float Width = 118;
    private const float Height = 138;
    private const float Radius = 26;

    private static readonly Color Veil = Theme.Well.WithAlpha(0.62f);

    /// <summary>Just the can, whose child "Color" takes the colour of the paint.</summary>
    public static SceneObject SprayCan() => new SceneObject().Sized(60, 130).Holding(CanBody().Stretch(), CanDetails().Stretch());

    /// <summary>Puts the layers of a picture between what all icons have below and above it.</summary>
    /// <param name="paint">The layer that takes the item's colour.</param>
    /// <param name="details">The layer over it, which becomes the button that picks the item.</param>
    /// <param name="dayLockName">The name of the face of an item that a later day unlocks.</param>
    public static SceneObject Icon(Image paint, Image details, string dayLockName)
    {
        var root = new SceneObject().Sized(Width, Height);
        var pick = details.Owner.Add(new Button { Face = root.Box });
        var tile = Widgets.Tile(Theme.Well, Radius).Stretch().Hidden();
        var (dayLock, vipLock) = (DayLock().Named(dayLockName), VipLock());
        var offer = TryOffer(pick, dayLock, vipLock);
        return root.With(new PaletteIcon { Paint = paint, Pick = pick, Tile = tile, DayLock = dayLock }, offer).Holding(
            tile,
            Highlight(),
            paint.Stretch(10),
            details.Stretch(10).Holding(Widgets.Shield().Stretch(-10)),
            dayLock,
            vipLock,
            offer.VipTry,
            offer.DisVipTry,
            Widgets.TickBadge(size: 68).Named("Ok").At(68, -68).Hidden());
    }

    /// <summary>An icon that is never locked. Its picture becomes the button, and its marker starts hidden.</summary>
    public static SceneObject Plain(Image picture, Image marker)
    {
        var root = new SceneObject().Sized(Width, Height);
        picture.With(new Button { Face = root.Box }, new CommonSoundButton()).Holding(Widgets.Shield().Stretch(-14));
        return root.Holding(Widgets.Tile(Theme.Well, Radius).Stretch(), marker.Hidden().With(new PopIn { From = 0.8f }), picture);
    }

    /// <summary>A marker like the usual one, in other colours.</summary>
    public static Sprite MarkerOf(Color fill, Color line) => Sprite.FromSvg(Width + 6, Height + 6, $"""
        <rect x="3" y="3" width="{Width}" height="{Height}" rx="{Radius}" fill="{fill}" stroke="{line}" stroke-width="6"/>
        """);

    [Resource(Marker)]
    private static Sprite GoldMarker() => MarkerOf("#FFE8A6", "#FFAE1F");

    [Resource(MLStringDefine.BrushIcon)]
    private static SceneObject BrushIcon() => Icon(CanBody(), CanDetails().Named("BrushIcon"), "LockMask").Holding(
        new Image { Color = Color.Clear }.Named("Effect").Stretch(),
        new SceneObject("Tool").Hidden());

    [Resource("DebugText")]
    private static SceneObject DebugText() => Widgets.Heading(size: 18).Sized(Width, 26);

    private static Image CanBody() => Widgets.Picture("UI/Palette/can_body").Named("Color");

    private static Image CanDetails() => Widgets.Picture("UI/Palette/can_details").Named("Details");

    private static SceneObject Highlight() => Widgets.Tile("#FFE8A6", Radius + 3).Named(MLStringDefine.Select)
        .Stretch(-3).Hidden().With(new PopIn { From = 0.8f })
        .Holding(Widgets.Frame("#FFAE1F", Radius + 3));

    private static SceneObject DayLock() => LockFace(Icons.Lock, Widgets.Caption().Named("Day"));

    private static SceneObject VipLock() =>
        LockFace(Icons.Crown, Widgets.Caption("txt_palette_vip").Tinted(Theme.Coin.Face)).Named("VipMask");

    private static SceneObject LockFace(Sprite mark, Label caption) => Widgets.Tile(Veil, Radius).Stretch().Hidden()
        .With(new Button(), new CommonSoundButton { m_commonSound = "tap_lock_item" })
        .Holding(Widgets.Picture(mark, 52).At(0, 6), caption.Sized(Width - 14, 32).At(Anchor.Bottom, y: 22));

    private static PlayVipRv TryOffer(Button pick, SceneObject dayLock, SceneObject vipLock)
    {
        var (ready, unready) = (TryButton(Theme.Video), TryButton(Theme.Locked));
        return new()
        {
            m_EnableRv = ready,
            m_DisAbleRv = unready,
            VipTry = Widgets.Group("VipTry", ready).Hidden(),
            DisVipTry = Widgets.Group("DisVipTry", unready).Hidden(),
            VipMask = vipLock,
            normask = dayLock,
            ClickBtn = pick,
            ThisBtn = pick,
        };
    }

    /// <summary>A small pill on the foot of the tile, though the whole tile takes the tap.</summary>
    internal static Button TryButton(Tone tone) => new Button().Stretch().Holding(
        Widgets.Picture(Plates.Pill(tone)).Sized(Width - 6, 54).At(Anchor.Bottom, y: 24).Holding(
            Widgets.Picture(Icons.Video, 30).At(Anchor.Left, 27, 4),
            Widgets.ButtonText(tone, "txt_palette_try", 23).Stretch(new Edges(46, 12, 10, 4))));
}
