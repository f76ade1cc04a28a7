/*
 * Builds the form controls: a text field, a slider and a drop-down. Each method makes the visible
 * pieces first, hands the ones that change to the control through its properties, and then holds
 * them as children, so a moving piece needs both steps. The text field and the drop-down share one
 * height, one framed white back and one style of text.
 */
namespace CaseWorkshop.Art;

public static partial class Widgets
{
    private const float FieldHeight = 80;
    private const int DropDownOrder = 400;

    public static TextField TextField(string? placeholderKey = null, float width = 480)
    {
        var caret = Tile(Theme.Secondary.Face, 2).Named("Caret").Sized(4, 42);
        var display = FieldText(null).Holding(caret);
        var placeholder = FieldText(placeholderKey).Named("Placeholder").Tinted(Theme.Locked.Face);
        return new TextField { Display = display, Caret = caret, Placeholder = placeholder }.Sized(width, FieldHeight)
            .Holding(FieldBack(), placeholder, display);
    }

    public static Slider Slider(float min = 0, float max = 1, bool wholeNumbers = false, float width = 440)
    {
        var bar = Bar(out var fill, width, color: Theme.Video.Face).Across(Anchor.Center, 32);
        var knob = Picture(Plates.Round(Theme.Video), 68).Named("Knob").At(0, -3).Blocking();
        return new Slider { Knob = knob.Box, Filling = fill, Min = min, Max = max, WholeNumbers = wholeNumbers }.Sized(width, 64)
            .Holding(bar, knob);
    }

    /// <summary>Its list opens below it; a tap anywhere else closes that.</summary>
    public static DropDown DropDown(float width = 400, Func<string, Sprite>? pictureOf = null)
    {
        const float rowHeight = 64, listHeight = 380, wholeScreen = -2000;
        var display = FieldText(null).Stretch(new Edges(26, 8, 66, 8));
        var list = ScrollColumn(spacing: 0).Stretch(new Edges(10, 18, 10, 10));
        // The sheet only fills the field's own box, so the inset of -2000 pushes the tap area far
        // out past it on each side.
        var outside = TapArea().Stretch(wholeScreen);
        // The card starts 80 + 6 = 86 below the field's top edge, a gap of 6. Its hit area keeps a
        // tap between the rows from reaching the tap area behind and closing the list.
        var card = Card(width, listHeight, list).Across(Anchor.Top, listHeight, y: -FieldHeight - 6)
            .With(new HitArea(), new PopIn());
        var sheet = Layer("Sheet", DropDownOrder, outside, card).Hidden();
        outside.Clicked += sheet.Hide;
        return new DropDown { Display = display, Sheet = sheet, Rows = list.Content, MakeRow = Option, PressedScale = 1 }
            .Sized(width, FieldHeight)
            .Holding(FieldBack(), display, Picture(Icons.Down, 34).Tinted(Theme.Secondary.Face).At(Anchor.Right, -40), sheet);

        // The 20 taken off matches the list's side insets of 10 each. The text is shown as given,
        // without localisation.
        Button Option(string text, bool chosen) => new Button().Sized(width - 20, rowHeight)
            .Holding(Tile(chosen ? Theme.Mint : Color.Clear, 22).Stretch(), FieldText(null).Saying(text))
            .Holding(pictureOf is null ? null : Picture(pictureOf(text), rowHeight - 8).At(Anchor.Right, -40).Owner);
    }

    private static Image FieldBack() => Tile(Color.White).Stretch().Holding(Frame(Theme.Locked.Face, width: 4));

    private static Label FieldText(string? key) => Text(key).Aligned(Anchor.Left).Stretch(Edges.Sides(26, 8));
}
