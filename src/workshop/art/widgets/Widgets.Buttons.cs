namespace CaseWorkshop.Art;

// A button's caption is its child "Text", and its picture its child "Icon".
public static partial class Widgets
{
    private const float PillWidth = 340;
    private const float PillHeight = 120;

    private static readonly Edges PillFace = new(26, Plates.ButtonDepth + 8, 26, 8);

    public static Button GreenButton(string? key = null) => PillButton(Theme.Go, key);

    public static Button YellowButton(string? key = null) => PillButton(Theme.Coin, key);

    public static Button BlueButton(string? key = null) => PillButton(Theme.Video, key);

    public static Button PurpleButton(string? key = null) => PillButton(Theme.Secondary, key);

    public static Button PinkButton(string? key = null) => PillButton(Theme.Rose, key);

    public static Button GreyButton(string? key = null) => PillButton(Theme.Locked, key);

    public static Button PillButton(Tone tone, string? key = null) => Pill(tone).Holding(ButtonText(tone, key).Stretch(PillFace));

    /// <summary>A pill with nothing on it yet.</summary>
    public static Button Pill(Tone tone) => ButtonOn(Plates.Pill(tone)).Sized(PillWidth, PillHeight);

    /// <summary>White text outlined to suit a button's colour.</summary>
    public static Label ButtonText(Tone tone, string? key = null, float size = Theme.ButtonTextSize)
    {
        var label = Heading(key, size);
        label.OutlineColor = tone.Outline;
        return label;
    }

    /// <summary>Offers something for a video; grey for when none is ready.</summary>
    public static Button VideoButton(string? key = null, bool ready = true) =>
        PillWithIcon(ready ? Theme.Video : Theme.Locked, Icons.Video, key).Sized(400, PillHeight);

    public static Button CoinButton(int price) => CoinButton(out _, price);

    public static Button CoinButton(out Label priceLabel, int price = 0)
    {
        var button = PillWithIcon(Theme.Go, Icons.Coin).Sized(280, PillHeight);
        priceLabel = button.Caption.Saying($"{price}");
        return button;
    }

    public static Button PillWithIcon(Tone tone, Sprite icon, string? key = null) => Pill(tone).Holding(
        Picture(icon, 64).Named("Icon").At(Anchor.Left, 62, Plates.ButtonDepth / 2),
        ButtonText(tone, key).Stretch(PillFace with { Left = 104 }));

    /// <summary>A rounded square with a picture, and perhaps a caption below it.</summary>
    public static Button IconButton(Sprite icon, Tone tone, float size = 100, string? key = null) =>
        ButtonOn(Plates.Square(tone)).Sized(size, size * 1.12f).Holding(
            Picture(icon, size * 0.66f).Named("Icon").At(0, size * 0.085f),
            key is null ? null : Caption(key).At(Anchor.Bottom, y: -20).Owner);

    /// <summary>Sits on the top right corner of its panel.</summary>
    public static Button CloseButton() => ButtonOn(Plates.Round(Theme.Rose)).Named("Close").Sized(88, 98)
        .At(Anchor.TopRight, -24, -28)
        .Holding(Picture(Icons.Close, 44).Named("Icon").At(0, 4));

    /// <summary>Words alone, for the quiet choice beside an offer.</summary>
    public static Button TextButton(string? key = null) => new Button().Sized(320, 72).Holding(Heading(key, 36).Stretch(6));

    /// <summary>Takes a tap anywhere on its parent, unseen.</summary>
    public static Button TapArea() => new Button { PressedScale = 1 }.Stretch();

    /// <summary>Any picture as a button. It swallows taps even while the button is switched off.</summary>
    public static Button ButtonOn(Sprite face) => new Button().With(new Image { Sprite = face, BlocksPointer = true })
        .Sized(face.Size.X, face.Size.Y);

    /// <summary>One of a row of tabs, of which one is on.</summary>
    public static Toggle Tab(string? key = null, Sprite? icon = null, float width = 200)
    {
        var (on, off) = (Face("On", Theme.Coin), Face("Off", Theme.Secondary));
        return new Toggle { Exclusive = true, OnFace = on, OffFace = off }.Named("Tab").Sized(width, 92)
            .Holding(on, off, icon is null ? null : Picture(icon, 60).Named("Icon").At(0, 7).Owner);

        SceneObject Face(string name, Tone tone) =>
            Picture(Plates.Pill(tone)).Named(name).Stretch().Holding(ButtonText(tone, key, 30).Stretch(new Edges(18, 20, 18, 6)));
    }

    /// <summary>A sliding switch for a setting.</summary>
    public static Toggle Switch(bool isOn = false)
    {
        var (on, off) = (Face("On", Theme.Go, 28), Face("Off", Theme.Locked, -28));
        return new Toggle { OnFace = on, OffFace = off, IsOn = isOn }.Named("Switch").Sized(124, 68).Holding(on, off);

        static SceneObject Face(string name, Tone tone, float knobX) => Tile(tone.Lip, 34).Named(name).Stretch().Holding(
            Tile(tone.Face, 32).Stretch(new Edges(0, 0, 0, 5)),
            Picture(Plates.Card).Sized(54, 59).At(knobX, -3).With(new PopIn { From = 0.6f }));
    }

    extension(Button button)
    {
        /// <summary>The label on a themed button.</summary>
        public Label Caption => button.Owner.Child("Text").Get<Label>();
    }
}
