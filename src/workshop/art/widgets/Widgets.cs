namespace CaseWorkshop.Art;

/// <summary>
/// The themed pieces that screens are built from. Each is a draft at a sensible size in the middle of its parent, to be
/// placed with the calls of <see cref="Placing"/>. Texts are given by their localisation key.
/// </summary>
public static partial class Widgets
{
    private const float BadgeSides = 12;

    /// <summary>An unseen container that fills its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject?> contents) =>
        new SceneObject(name).Stretch().Holding(contents);

    /// <summary>A container that can be faded as one.</summary>
    public static CanvasGroup FadeGroup(string name, params IEnumerable<SceneObject?> contents) =>
        Group(name, contents).Add<CanvasGroup>();

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject?> contents) =>
        new LineLayout { Spacing = spacing, Hugs = true }.Named("Row").Holding(contents);

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject?> contents) =>
        new LineLayout { Spacing = spacing, Hugs = true, Vertical = true }.Named("Column").Holding(contents);

    /// <summary>A sprite at the size it was drawn for. In a box of another shape it keeps its own.</summary>
    public static Image Picture(Sprite sprite) =>
        new Image { Sprite = sprite, KeepsShape = true }.Sized(sprite.Size.X, sprite.Size.Y);

    public static Image Picture(Sprite sprite, float size) => Picture(sprite).Sized(size);

    public static Image Picture(string path) => Picture(Sprite.Load(path));

    public static Image Picture(string path, float size) => Picture(path).Sized(size);

    /// <summary>A place for a picture that is set later, and empty until then.</summary>
    public static Image PictureSlot(float width, float height) => Picture(new Sprite(Texture.Clear)).Sized(width, height);

    public static Image CoinPile() => Picture(Icons.CoinPile);

    /// <summary>Slowly turning rays for behind a prize.</summary>
    public static Image Rays(float size) => Picture(Icons.Rays, size).Named("Rays").With(new Spinner());

    /// <summary>A flat rounded rectangle.</summary>
    public static Image Tile(Color color, float radius = 28) =>
        new Image { Sprite = Plates.Rounded(radius), Color = color }.Named("Tile");

    /// <summary>A rounded line round the parent.</summary>
    public static Image Frame(Color color, float radius = 28, float width = 6) =>
        new Image { Sprite = Plates.Ring(radius, width), Color = color, Hollow = true }.Named("Frame").Stretch();

    /// <summary>Ink on paper. Its lines are balanced, so that a short text in a bubble or a card leaves no word alone.</summary>
    public static Label Text(string? key = null, float size = Theme.TextSize) =>
        new Label { Text = Localised(key), FontSize = size, Color = Theme.Ink, Balances = true }.Named("Text")
            .Sized(520, size * 1.5f);

    /// <summary>Extra-bold white with an ink outline, which reads on anything.</summary>
    public static Label Heading(string? key = null, float size = Theme.HeadingSize)
    {
        var label = Text(key, size);
        (label.Weight, label.Color, label.OutlineColor) = (FontWeight.ExtraBold, Color.White, Theme.Ink);
        return label;
    }

    /// <summary>A small heading, as under an icon.</summary>
    public static Label Caption(string? key = null) => Heading(key, Theme.CaptionSize).Sized(160, 36);

    /// <summary>Gives a label a text that needs no translation, such as a number.</summary>
    public static T Saying<T>(this T label, string text) where T : Label
    {
        label.Text = text;
        return label;
    }

    /// <summary>Lets a label be as wide as its text, for a row.</summary>
    public static T Hugging<T>(this T label) where T : Label
    {
        label.Hugs = true;
        return label.Saying(label.Text);
    }

    public static T Aligned<T>(this T label, Vector2 anchor) where T : Label
    {
        label.Alignment = anchor;
        return label;
    }

    public static T Tinted<T>(this T visual, Color color) where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>Lets it swallow taps.</summary>
    public static T Blocking<T>(this T visual) where T : Visual
    {
        visual.BlocksPointer = true;
        return visual;
    }

    /// <summary>A white track; <paramref name="fill"/> shows the progress by its <see cref="Image.Fill"/>.</summary>
    public static SceneObject Bar(out Image fill, float width = 292, float height = 32, Color? color = null)
    {
        fill = new Image { Sprite = Plates.Gloss(color ?? Theme.Go.Face), FillMode = FillMode.Lengthen, Fill = 0 };
        return Tile(Color.White, height / 2).Named("Bar").Sized(width, height).Holding(
            Tile("#E9E4F5", height / 2 - 5).Named("Track").Stretch(5),
            fill.Named("Fill").Stretch(5));
    }

    /// <summary>A pulsing mark on the parent's corner that says there is something new.</summary>
    public static Image AlertBadge() => Picture(Icons.Alert, 44).Named("Badge").At(Anchor.TopRight, -8, -8).With(new Pulse());

    /// <summary>A green tick on the parent's corner.</summary>
    public static Image TickBadge(float size = 52) =>
        Picture(Icons.TickBadge, size).Named("Tick").At(Anchor.BottomRight, -10, 16).With(new PopIn());

    /// <summary>
    /// A small coloured tag round a label, such as "NEW" or "x2". A word longer than the width, as in another language,
    /// widens the tag, up to <paramref name="widest"/> or else almost twice the width, before its text shrinks.
    /// </summary>
    public static SceneObject Badge(Tone tone, Label label, float width = 96, float? widest = null)
    {
        label.OutlineColor = tone.Outline;
        width = Math.Clamp(NaturalWidth(label) + 2 * BadgeSides, width, Math.Max(width, widest ?? width * 1.8f));
        return Tile(Color.White, 23).Named("Badge").Sized(width, 46).Holding(
            Tile(tone.Face, 19).Stretch(4),
            label.Stretch(Edges.Sides(BadgeSides, 6)));
    }

    /// <summary>Its tail points down and to the left. The contents share the room above the tail.</summary>
    public static Image SpeechBubble(float width, float height, params IEnumerable<SceneObject?> contents) =>
        Picture(Plates.Bubble).Named("Bubble").Sized(width, height + Plates.TailHeight)
            .Holding(Group("Contents", contents).Stretch(new Edges(20, Plates.TailHeight + 12, 20, 12)));

    /// <summary>A hand whose fingertip is at its position. Without a path it taps; with one it drags along the points.</summary>
    public static SceneObject HandHint(params Vector2[] path)
    {
        var hand = Hand();
        var ripple = new Image { Sprite = Plates.Ring(48, 9) }.Named("Ripple").Sized(100);
        return new HandHint { Hand = hand, Ripple = ripple, Path = path }.Holding(ripple, hand);
    }

    /// <summary>A still hand, with its fingertip at its position.</summary>
    public static Image Hand() => Picture(Icons.Hand).Named("Hand").Pivoted(new(0.39f, 0.93f)).Tilted(20);

    /// <summary>How wide a label's text stands on one line at its full size.</summary>
    private static float NaturalWidth(Label label) => MathF.Ceiling(new Label
    {
        Text = label.Text,
        FontSize = label.FontSize,
        Weight = label.Weight,
        Wraps = false,
        BestFit = false,
    }.Named("Measure").TextSize.X);

    private static string Localised(string? key) => key is null ? "" : LocalizationMgr.Instance.GetLocalization(key);
}
