/*
 * Lays out the themed widgets on three screens: buttons and small parts, a popup, and a form with
 * input controls. Each exhibit builds its widget tree first, sets the states worth seeing, such as
 * a chosen tab or a partly filled bar, and hands the tree to Show, which stages it and lets it
 * settle. Captioned writes the button texts on the way.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Every themed widget, side by side.</summary>
internal static class WidgetExhibits
{
    /// <summary>
    /// Puts a colour tag, an icon tag and Chinese characters into one text, so that a single bubble
    /// tests markup, inline pictures and glyphs outside the Latin alphabet.
    /// </summary>
    private const string RichText = "Make it <color=#FF6B9D>pink</color> for <icon=UI/Icons/coin>5, 谢谢!";

    [Exhibit("Widgets/Buttons")]
    private static void Buttons()
    {
        var tab = Captioned(Widgets.Tab(), "Stickers");
        // One tab is on and the next one, "Charms", is left as built, so both looks stand side by
        // side.
        tab.IsOn = true;
        var bar = Widgets.Bar(out var fill);
        // The bar hands out its inner fill separately; 0.66 leaves both the filled and the empty
        // part visible.
        fill.Fill = 0.66f;
        Show(Widgets.Column(
            22,
            Widgets.Heading().Saying("DAY 3"),
            bar,
            Widgets.Row(20, Captioned(Widgets.GreenButton(), "START"), Captioned(Widgets.YellowButton(), "Far too long to fit")),
            Widgets.Row(20, Captioned(Widgets.VideoButton(), "CLAIM x2"), Widgets.CoinButton(1250)),
            Widgets.Row(
                20,
                Captioned(Widgets.PinkButton(), "NEXT").Sized(190, 100),
                Captioned(Widgets.GreyButton(), "Locked").Sized(220, 90),
                Captioned(Widgets.TextButton(), "No thanks").Sized(240, 72)),
            Widgets.Row(
                30,
                Widgets.IconButton(Icons.Gear, Theme.Secondary, 76),
                Widgets.IconButton(Icons.Undo, Theme.Secondary),
                Widgets.IconButton(Icons.Album, Theme.Video, 112),
                Widgets.IconButton(Icons.Gift, Theme.Coin, 112).Holding(Widgets.AlertBadge()),
                Widgets.CloseButton()),
            Widgets.Row(12, tab, Captioned(Widgets.Tab(), "Charms"), Widgets.Tab(icon: Icons.Heart, width: 130)),
            Widgets.Row(30, Widgets.Switch(true), Widgets.Switch(), Widgets.Badge(Theme.Rose, Widgets.Caption().Saying("NEW"))),
            Widgets.Row(
                30,
                Widgets.SpeechBubble(330, 150, Widgets.Text().Saying(RichText).Stretch()),
                Widgets.Card(112, 132, Widgets.Picture(Icons.Heart, 76), Widgets.TickBadge()),
                Widgets.HandHint())));
    }

    [Exhibit("Widgets/Popup")]
    private static void Popup()
    {
        var list = Widgets.ScrollRow(12, Edges.Sides(12)).Across(Anchor.Center, 120, y: -90, margin: 40);
        // Six tiles of 112 take 672 units before any gaps are counted. They go into the row's
        // Content, which is the part that scrolls, not into the row itself.
        list.Content.Holding(new[] { Icons.Star, Icons.Key, Icons.Lock, Icons.Crown, Icons.Smile, Icons.Trophy }
            .Select(icon => Widgets.Tile(Theme.Well).Sized(112).Holding(Widgets.Picture(icon, 84)).Owner));
        var title = Widgets.Title(null);
        // The title was built without a text, so it is written straight into the label of its
        // child "Text"; renaming that child in the widget breaks this line.
        title.Owner.Child("Text").Get<Label>().Text = "Daily gift";
        var pie = Widgets.Picture(Icons.Clock, 90).At(-210, 190);
        (pie.FillMode, pie.Fill) = (FillMode.Clockwise, 0.7f);
        // The pink image is 200 wide inside a mask of 100, so that the clipping and the rounded,
        // tilted corners of the mask can be seen.
        Show(Widgets.Popup(
            Widgets.Rays(420).Tinted(Theme.Coin.Face).At(0, 150),
            Widgets.CoinPile().At(0, 170),
            pie,
            new Mask { CornerRadius = 30 }.Sized(100).At(210, 190).Tilted(10)
                .Holding(new Image { Color = Theme.Pink }.Sized(200)),
            Widgets.Text().Saying("Come back tomorrow for more!").At(0, 30),
            list,
            Captioned(Widgets.GreenButton(), "CLAIM").At(Anchor.Bottom, y: 110),
            title,
            Widgets.CloseButton()));
    }

    [Exhibit("Widgets/Form")]
    private static void Form()
    {
        // A tuple assignment stores its values from left to right, so the drop-down has its
        // options before its value of 1 is set. Keep that order.
        var (name, slider, choice) = (Widgets.TextField(), Widgets.Slider(), Widgets.DropDown());
        (name.Text, slider.Value, choice.Options, choice.Value) = ("Mia's workshop", 0.4f, Enum.GetNames<PrepareType>(), 1);
        // Focus and click come before the picture, to show the field while it is being edited and
        // the drop-down after a press.
        name.Focus();
        choice.Click();
        Show(Widgets.Popup(620, 900, Widgets.Column(30, name, slider, choice).Pinned(Anchor.Top, y: -70)));
    }

    /// <summary>
    /// Writes the text into each label below the button, so a widget with two labels would show it
    /// twice. Returning the button in its own type lets calls such as Sized and At follow.
    /// </summary>
    private static T Captioned<T>(T button, string text) where T : Button
    {
        button.Owner.AllBelow<Label>().ForEach(label => label.Text = text);
        return button;
    }

    private static void Show(SceneObject screen)
    {
        // This camera leaves out the UI layer; it is here for the plain backdrop behind the
        // widgets.
        Studio.AddCamera(Vector3.Zero, Vector3.UnitZ);
        Stage.Add(Widgets.Layer("Screen", 0, screen));
        Gallery.Pass(seconds: 0.5f);
    }
}
