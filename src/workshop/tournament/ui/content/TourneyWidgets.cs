namespace CaseWorkshop.Tournament;

/// <summary>The game's widgets at the size of the tournament screens, whose short side is 1080 units.</summary>
public static class TourneyWidgets
{
    public const float Zoom = 1.44f;
    public const float Margin = 30;

    /// <summary>How far below the top edge the middle of the back button and the wallet lies.</summary>
    public const float TopBarY = -112;

    /// <summary>Enlarges one of the game's widgets to suit these screens.</summary>
    public static T Zoomed<T>(this T widget, float zoom = Zoom) where T : Component => widget.Scaled(zoom);

    /// <summary>A whole screen. Its first child, "Backdrop", swallows every tap that nothing else takes.</summary>
    public static SceneObject Page(bool landscape, params IEnumerable<SceneObject?> contents)
    {
        var picture = UIPanelController.Instance.bgSprite ?? TourneyArt.Backdrop(landscape);
        return Widgets.Group("Page", new Image { Sprite = picture }.Named("Backdrop").Stretch().ReachEdges().Blocking()).Holding(contents);
    }

    /// <summary>Its caption is <c>Caption</c>, as on the game's buttons.</summary>
    public static Button Pill(Tone tone, string? key = null, float width = 420, float height = 150) =>
        Widgets.PillButton(tone, key).Sized(width * 120 / height, 120).Zoomed(height / 120);

    /// <summary>A green button with a hidden mark on its corner, for when the tap costs an advertisement.</summary>
    public static Button PlayButton(out SceneObject adMark, float width = 420, float height = 150)
    {
        adMark = Widgets.Picture(Plates.Round(Theme.Video), 76).Named("Ad").At(Anchor.TopRight, -16, -8)
            .Holding(Widgets.Picture(Icons.Video, 42).At(0, 4)).Hidden();
        return Pill(Theme.Go, "tourney_play", width, height).Holding(adMark);
    }

    public static Button BackButton() =>
        Widgets.IconButton(Icons.Back, Theme.Video, 116).Named("Back").At(Anchor.TopLeft, Margin + 58, TopBarY - 6);

    /// <summary>The balance in the top right corner.</summary>
    /// <param name="minus">Floats down from it whenever it is shown.</param>
    public static SceneObject Wallet(out Label amount, out Label minus)
    {
        amount = Widgets.Heading(size: 50).Saying("0").Stretch(new Edges(72, 8, 24, 8));
        minus = Widgets.Heading(size: 64).Tinted(Theme.Coin.Face).Sized(220, 80).At(20, -70).With(new FloatingAmount()).Hidden();
        return Widgets.Tile(Theme.Ink.WithAlpha(0.45f), 44).Named("Wallet").Sized(260, 88)
            .At(Anchor.TopRight, -Margin - 130, TopBarY)
            .Holding(Widgets.Picture(TourneyArt.Coin, 112).At(Anchor.Left, 14), amount, minus);
    }

    /// <summary>Ink for words that come from the service or a player, in which nothing counts as a tag.</summary>
    public static Label Plain(float size)
    {
        var label = Widgets.Text(size: size);
        label.UsesTags = false;
        return label;
    }

    /// <summary>The same as a heading.</summary>
    public static Label PlainHeading(float size)
    {
        var label = Widgets.Heading(size: size);
        label.UsesTags = false;
        return label;
    }

    /// <summary>A sunken tile with a picture, a small caption and a value.</summary>
    public static SceneObject Stat(Sprite icon, string captionKey, out Label value, float width = 300, float height = 124)
    {
        var indent = MathF.Min(height, width * 0.34f);
        var caption = Widgets.Text(captionKey, 27).Tinted(Theme.SoftInk).Stretch(new Edges(indent, height * 0.58f, 12, 8));
        value = Widgets.Text(size: 44).Stretch(new Edges(indent, 10, 12, height * 0.4f));
        (value.Weight, value.Wraps) = (FontWeight.ExtraBold, false);
        return Widgets.Tile(Theme.Well, 32).Named("Stat").Sized(width, height)
            .Holding(Widgets.Picture(icon, indent * 0.72f).At(Anchor.Left, indent * 0.54f), caption, value);
    }

    /// <summary>A clock and a time on a dark pill.</summary>
    public static SceneObject Timer(out Label time, float width = 380)
    {
        time = Widgets.Text(size: 30).Tinted(Color.White).Stretch(new Edges(62, 6, 20, 6));
        return Widgets.Tile(Theme.Ink.WithAlpha(0.8f), 28).Named("Timer").Sized(width, 56)
            .Holding(Widgets.Picture(Icons.Clock, 66).At(Anchor.Left, 26), time);
    }

    /// <summary>A round picture in a white ring.</summary>
    public static SceneObject Avatar(out Image face, float size)
    {
        face = Widgets.Picture(AvatarPictures.Default, size * 0.88f).Named("Face");
        return Widgets.Tile(Color.White, size / 2).Named("Avatar").Sized(size).Holding(face);
    }

    /// <summary>Three hopping drops of paint.</summary>
    public static SceneObject Busy() => new BouncingDots().Named("Busy").Holding(
        new[] { Theme.Rose, Theme.Coin, Theme.Video }.Select((tone, i) =>
            Widgets.Picture(Plates.Round(tone), 76).At((i - 1) * 84, 0).Owner));

    /// <summary>Covers a screen while a reply is awaited, and swallows its taps. Hidden at first.</summary>
    public static Image LoadingCover() => new Image { Color = Theme.Ink.WithAlpha(0.35f) }.Named("Loading").Stretch().ReachEdges().Blocking()
        .With(new PopIn { From = 1 }).Holding(Busy()).Hidden();

    public static Confetti Celebrations() => new Confetti().Stretch().Hidden();

    /// <summary>Puts a recycling list on a scroll view that fills its parent.</summary>
    public static T List<T>(T list, bool sideways = false) where T : Component =>
        Widgets.Scroller(new SceneObject(), vertical: !sideways).Owner.Add(list);
}
