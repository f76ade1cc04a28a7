namespace CaseWorkshop.Art;

public static partial class Widgets
{
    /// <summary>A screen-filling canvas of its own; a higher order lies on top.</summary>
    public static SceneObject Layer(string name, int order, params IEnumerable<SceneObject?> contents) =>
        Group(name, contents).With(new Canvas { SortOrder = order });

    /// <summary>Swallows every tap on its parent, unseen.</summary>
    public static SceneObject Shield() => new HitArea().Named("Shield").Stretch();

    /// <summary>
    /// Darkens the scene and swallows its taps, to the edges of the window. It overhangs, so that it covers them from a
    /// lifted parent too.
    /// </summary>
    public static Image Dimmer() => new Image { Color = Theme.Dimmer, BlocksPointer = true }.Named("Dimmer").Stretch(-200).ReachEdges()
        .With(new PopIn { From = 1 }, new Veil());

    public static Image Panel(float width, float height, params IEnumerable<SceneObject?> contents) =>
        Picture(Plates.Panel).Named("Panel").Sized(width, height).Blocking().Holding(contents);

    /// <summary>A small white plate with a shadow.</summary>
    public static Image Card(float width, float height, params IEnumerable<SceneObject?> contents) =>
        Picture(Plates.Card).Named("Card").Sized(width, height).Holding(contents);

    /// <summary>
    /// A ribbon with a title, across the top edge of its panel. A longer title, as in another language, lengthens the
    /// ribbon by up to a fifth before its text shrinks.
    /// </summary>
    public static Image Title(string? key, Tone? tone = null, float width = 540)
    {
        const float ends = 64;
        var text = ButtonText(tone ?? Theme.Secondary, key, Theme.HeadingSize);
        width = Math.Clamp(NaturalWidth(text) + 2 * ends, width, width * 1.2f);
        return Picture(Plates.Ribbon(tone ?? Theme.Secondary)).Named("Title").Sized(width, 120).At(Anchor.Top, y: -4)
            .Holding(text.Stretch(new Edges(ends, 32, ends, 6)));
    }

    /// <summary>A panel that pops up over the dimmed scene.</summary>
    public static SceneObject Popup(params IEnumerable<SceneObject?> contents) => Popup(620, 700, contents);

    public static SceneObject Popup(float width, float height, params IEnumerable<SceneObject?> contents) =>
        Overlay(Panel(width, height, contents));

    /// <summary>Things that pop up over the dimmed scene without a panel. A <c>PopupAnim</c> can be put on it.</summary>
    public static SceneObject Overlay(params IEnumerable<SceneObject?> contents) =>
        Group("Popup", FadeGroup("UnAnimRoot", Dimmer()), FadeGroup("UIRoot", contents).With(new PopIn()));

    /// <summary>A list that scrolls sideways; add items to its content.</summary>
    public static ScrollView ScrollRow(float spacing, Edges padding = default) =>
        Scroller(new LineLayout { Spacing = spacing, Padding = padding, Hugs = true }, vertical: false);

    public static ScrollView ScrollColumn(float spacing, Edges padding = default) =>
        Scroller(new LineLayout { Spacing = spacing, Padding = padding, Hugs = true, Vertical = true }, vertical: true);

    public static ScrollView ScrollGrid(int columns, Vector2 cell, float spacing, Edges padding = default) => Scroller(
        new GridLayout { Columns = columns, CellSize = cell, Spacing = new(spacing), Padding = padding, Hugs = true },
        vertical: true);

    /// <summary>Scrolls any content. Its position is its left or top edge, and zero when it is at the start.</summary>
    public static ScrollView Scroller(SceneObject content, bool vertical)
    {
        var start = vertical ? Anchor.Top : Anchor.Left;
        var box = content.Named("Content").Pivoted(start).Box;
        (box.AnchorMin, box.AnchorMax) = vertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        box.ExtraSize = Vector2.Zero;
        return new ScrollView { Content = box, Vertical = vertical, Horizontal = !vertical }.Stretch()
            .Holding(new Mask().Named("Viewport").Pivoted(start).Stretch().Holding(content));
    }
}
