/*
 * Builds the maker selection popup and the template of its cards as object trees, and hands their
 * parts to the view components. Frame makes the popup without behaviour, and Popup adds
 * FeatureSelectPopUp, which receives the empty Content and the shortcut. Item builds one card with
 * all its states laid over each other, most of them hidden at first. The opening animation finds
 * Title and Content by name and deals out whatever cards Content holds while it plays.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Game;

/// <summary>The maker selection and its cards.</summary>
public static class MakerScreen
{
    /// <summary>
    /// CardRows sets cards 238 by 344 apart, which leaves gaps of 14 and 34; a larger card needs a
    /// larger pitch there.
    /// </summary>
    private const float CardWidth = 224;
    private const float CardHeight = 310;
    private const float PictureY = 42;
    /// <summary>
    /// Must outlast the last card's entrance: seven cards end at 7 * 0.06 + 0.35 = 0.77, and nine
    /// at 0.89. With ten, the last would be cut short.
    /// </summary>
    private const float OpeningSeconds = 0.9f;
    private const float SecondsPerCard = 0.06f;
    private const float CardSeconds = 0.35f;

    /// <summary>The popup without its behaviour: title, an empty place for cards, and the hidden pop-it shortcut.</summary>
    public static SceneObject Frame(out SceneObject content, out Button popIt)
    {
        var dimmer = Dimmer();
        var title = Title(null, Theme.Rose, width: 660).At(0, 540);
        content = new CardRows().Named("Content").At(0, -60);
        popIt = PinkButton("txt_popit").Named("PopIt").At(Anchor.Bottom, y: 80).Hidden();
        var view =
            new FeatureSelect { Image_Bg = dimmer, Image_Title = title, Text_Title = title.Owner.Child("Text").Get<Label>() };
        // The clips look for "Title" and "Content" under this group, so both must stay its direct
        // children. With AutoPlay off, the opening waits until it is started.
        var animated = Group("animtion", title, content)
            .With(new Animator(FeatureSelect.OpeningClips(Opening)) { AutoPlay = false });

        // The bench stays in sight, but veiled, so that its clutter does not compete with the cards.
        var veil = Dimmer().Named("Veil").Tinted(Theme.Secondary.Lip.WithAlpha(0.55f));
        return Group("FeatureSelect", veil, dimmer, animated, popIt).With(view);
    }

    [Resource("WW3/Prefabs/FeatureSelect")]
    private static SceneObject Popup() =>
        Frame(out var content, out var popIt).With(new FeatureSelectPopUp { Content = content, PopIt = popIt });

    private static Clip Opening(string name) => new Clip(name, OpeningSeconds)
        .Scale("Title", (0, 0), (0.4f, 1, Ease.OutBack))
        .Drive("Content", DealCards);

    /// <summary>
    /// Reads the children at each step, so cards added after the clip was made are dealt as well. A
    /// card has no size until its turn: the first grows from 0.06 to 0.41.
    /// </summary>
    private static void DealCards(SceneObject content, float time)
    {
        for (var i = 0; i < content.Children.Count; i++)
        {
            var start = (i + 1) * SecondsPerCard;
            content.Children[i].LocalScale = new(Ease.OutBack.At(Num.Fraction(start, start + CardSeconds, time)));
        }
    }

    [Resource(FeatureSelectPopUp.ItemTemplate)]
    private static SceneObject Item()
    {
        // Each dress has its own name label, as the plain and the VIP group are shown and hidden
        // separately.
        var (name, vipName) = (NameLabel(), NameLabel());
        var padlock = Picture(Icons.Lock, 76).At(0, PictureY + 26);
        var day = Heading(null, 36).Sized(180, 52).At(0, PictureY - 46);
        var video = VideoOffer(out var ready, out var notReady);
        var view = new FeatureItem
        {
            Button_bg = ButtonOn(Plates.Card).Named("Button_bg").Stretch().With(new CommonSoundButton()),
            Backdrop = InPicture(Tile(Theme.Mint, MakerPictures.Radius)),
            Image_Feature = InPicture(new Image { KeepsShape = true }),
            Image_fill = InPicture(new Image { Sprite = MakerPictures.Shade, FillMode = FillMode.FromTop }),
            Tran_marbleanim = InPicture(new Mask { CornerRadius = MakerPictures.Radius }),
            Text_day = day,
            Text_FeatureName = name,
            Text_FeatureNamevip = vipName,
            Tran_novip = Group("Tran_novip", name),
            Tran_vip = VipDress(vipName).Hidden(),
            Tran_Lock = padlock,
            Tran_Mask = Group("Tran_Mask", padlock, day)
                .With(new HitArea(), new CommonSoundButton { m_commonSound = "tap_lock_item" }).Hidden(),
            Tran_Coming = Group("Tran_Coming", Heading("txt_coming_soon", 36).Sized(180, 110).At(0, PictureY).Tilted(8)).Hidden(),
            Video = video,
            Tran_Rv = ready,
            Tran_NoRv = notReady,
        };
        // The order is the drawing order: the shade must follow the picture and the preview to
        // darken them, and the names come after it to stay readable.
        view.Button_bg.Holding(
            view.Backdrop, view.Image_Feature, view.Tran_marbleanim, view.Image_fill,
            view.Tran_novip, view.Tran_vip, view.Tran_Coming);
        // The mask lies over the button, not inside it, so its own hit area takes the taps while
        // it is shown. The points badge comes before the video offer, and so is drawn beneath it.
        return view.Sized(CardWidth, CardHeight).Holding(view.Button_bg, view.Tran_Mask, video.Tran_leaderboard, video);
    }

    /// <summary>
    /// Gives all layers of the picture the same square, so they cover each other exactly. It ends
    /// at 42 - 102 = -60, above the name, whose box starts at -70.
    /// </summary>
    private static T InPicture<T>(T part) where T : Component => part.Sized(MakerPictures.Side).At(0, PictureY);

    private static Label NameLabel()
    {
        var label = Text(null, 31).Sized(CardWidth - 24, 44).At(0, -92);
        (label.Weight, label.Wraps) = (FontWeight.ExtraBold, false);
        return label;
    }

    private static SceneObject VipDress(Label name) => Group(
        "Tran_vip",
        Widgets.Frame(Theme.Coin.Face, radius: 32, width: 8).Stretch(new Edges(0, 8, 0, 0)),
        name,
        Picture(Icons.Crown, 72).At(Anchor.TopLeft, 22, -10).Tilted(22),
        Badge(Theme.Coin, Heading("txt_maker_free", 26), width: 130).At(Anchor.Bottom, y: 12));

    /// <summary>
    /// Places everything but Tran_leaderboard, which hangs on the card's corner: the caller must
    /// add that badge to the card itself, as Item does.
    /// </summary>
    private static CommonRvButton VideoOffer(out SceneObject ready, out SceneObject notReady)
    {
        // Both buttons are built large and scaled down, so their text shrinks with them: 280 by
        // 120 becomes about 157 by 67, which fits the 160 by 68 box.
        var available = VideoButton("txt_palette_try").Sized(280, 120);
        var unavailable = VideoButton("txt_palette_try", ready: false).Sized(280, 120);
        (ready, notReady) = (Group("Tran_Rv", available.Scaled(0.56f)), Group("Tran_NoRv", unavailable.Scaled(0.56f)));
        var withVideo = Points().At(96, 284);
        return new CommonRvButton
        {
            rvAvailable = available,
            rvUnAvilable = unavailable,
            Tran_leaderboard = Points().At(Anchor.TopRight, -30, -14),
            Tran_leaderboard_rv = withVideo,
        }.Named("Video").Sized(160, 68).At(Anchor.Bottom, y: 6).Hidden().Holding(ready, notReady, withVideo);
    }

    private static SceneObject Points() => Badge(Theme.Secondary, Heading(null, 26)).Hidden();
}
