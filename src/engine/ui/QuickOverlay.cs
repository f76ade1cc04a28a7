namespace CaseWorkshop.Engine.UI;

/// <summary>
/// Plain texts and buttons over everything, for debug displays. Each shows for the one frame in whose update it is asked
/// for. Its rectangles are screen pixels from the top left corner.
/// </summary>
public sealed class QuickOverlay : Component
{
    private const int SortOrder = 30_000;
    private const float DefaultFontSize = 22;

    private static readonly Color PanelColor = new(0.15f, 0.11f, 0.25f, 0.85f);
    private static readonly Color ButtonColor = new(0.44f, 0.32f, 0.82f);

    private static QuickOverlay? instance;

    private readonly List<(Image Back, Label Text, Button Button)> entries = [];
    private int used;
    private Button? tapped;

    /// <summary>One line from the top left of its rectangle, never wrapped onto whatever lies below it.</summary>
    public static void Text(Rect rect, string text, float fontSize = DefaultFontSize, Color? color = null)
    {
        var label = Next(rect, text, fontSize, Color.Clear, Anchor.TopLeft, isButton: false).Text;
        (label.Color, label.Wraps) = (color ?? Color.White, false);
    }

    /// <summary>A dark plate that stops the pointer, with a text in its middle.</summary>
    public static void Panel(Rect rect, string text = "", float fontSize = DefaultFontSize) =>
        Next(rect, text, fontSize, PanelColor, Anchor.Center, isButton: false);

    /// <summary>Answers whether it has just been tapped.</summary>
    public static bool Tapped(Rect rect, string text, float fontSize = DefaultFontSize) =>
        Next(rect, text, fontSize, ButtonColor, Anchor.Center, isButton: true).Button == instance!.tapped;

    protected override void OnLateTick()
    {
        for (var i = 0; i < entries.Count; i++)
        {
            entries[i].Back.Owner.Active = i < used;
        }

        (used, tapped) = (0, null);
    }

    private static (Label Text, Button Button) Next(
        Rect rect, string text, float fontSize, Color fill, Vector2 alignment, bool isButton)
    {
        if (!instance.Exists())
        {
            instance = new();
            new SceneObject("QuickOverlay").With(new Canvas { SortOrder = SortOrder }, instance).KeepAcrossScenes();
        }

        var (back, label, button) = instance.Take();
        back.Pinned(Anchor.TopLeft, rect.X, -rect.Y).Sized(rect.Width, rect.Height);
        (back.Color, back.BlocksPointer, button.Enabled) = (fill, fill.A > 0, isButton);
        (label.Text, label.FontSize, label.Alignment, label.Color, label.Wraps) = (text, fontSize, alignment, Color.White, true);
        return (label, button);
    }

    private (Image, Label, Button) Take()
    {
        if (used == entries.Count)
        {
            var (label, button) = (new Label { BestFit = false }.Stretch(), new Button());
            var back = new Image().With(button).Holding(label);
            button.Clicked += () => tapped = button;
            Owner.Holding(back);
            entries.Add((back, label, button));
        }

        return entries[used++];
    }
}
