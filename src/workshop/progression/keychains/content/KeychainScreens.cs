/*
 * Lays out the keychain picker, the popup that offers one for a video, their icons and selection
 * frames, and the animated hand that shows how to drag. The methods are private and are reached by
 * path through their Resource and ResourceSet attributes, so a search finds no calls to them. A
 * template makes its widgets, stores them in the properties of its popup or icon component, and
 * nests the same objects in the tree it returns; a new widget needs both steps. The helpers
 * towards the end hold the sizes and margins that the templates share.
 */
using CaseWorkshop.Tournament;
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The layouts of the two keychain strips, their icons, and the hand that drags a keychain.</summary>
internal static class KeychainScreens
{
    /// <summary>
    /// The slots and the drawn selection frames both take their size from here, which keeps the
    /// frame fitting its tile.
    /// </summary>
    private const float IconWidth = 116, IconHeight = 146, ButtonGap = 12;

    [Resource(KeychainPopUp.TemplatePath)]
    private static SceneObject Picker()
    {
        // The tray's own object has to carry an Image, since the popup takes it as its background.
        var tray = PaletteWidgets.Tray();
        var popup = new KeychainPopUp
        {
            Content = tray.Content,
            ImageBg = tray.Owner.Get<Image>(),
            _aviable = OverTray(GreenButton("txt_next").Sized(190, 104)).With(new PopIn()).Hidden(),

            // On a canvas of its own, so that the tray does not cut it off.
            m_HandTip = Widgets.HandHint().With(new Canvas { SortOrder = 1 }).Hidden(),
            Common = new SceneObject("Common").At(Anchor.Bottom, y: 6),
            m_LeaderBoard = LeaderBoardLooks.Points(ScoreLocation.PlaceKeychainOnPhone).Scaled(1.3f).At(Anchor.Top, y: -176),
        };
        // OverTray anchors the button to its parent's top right corner, so the button has to be
        // held by the tray and not by the popup's group.
        tray.Holding(popup._aviable, popup.Common);
        // The button is listed beside the tray because it stands above it, and the case has to
        // clear both.
        var banner = Banner("txt_keychain_pick", popup._aviable.Owner, tray.Owner);
        return Group("KeychainPopUp", banner, popup.m_LeaderBoard, tray, popup.m_HandTip).With(popup);
    }

    [Resource(RewardPopUp.TemplatePath)]
    private static SceneObject TrialOffer()
    {
        var tray = PaletteWidgets.Tray();
        var popup = new RewardPopUp
        {
            Content = tray.Content,
            ImageBg = tray.Owner.Get<Image>(),
            _aviable = OverTray(VideoButton("txt_keychain_get").Sized(250, 104)),
            _unAviable = OverTray(VideoButton("txt_keychain_get", ready: false).Sized(250, 104)),
            m_NoNeedText = TextButton("txt_no_thanks").Pinned(Anchor.Bottom).With(new PopIn()).Hidden(),
        };
        // Both buttons take the same spot over the tray, one for a video that is ready and one for
        // a video that is not.
        tray.Holding(popup._aviable, popup._unAviable);
        var banner = Banner("txt_keychain_try", popup._aviable.Owner, popup._unAviable.Owner, tray.Owner);
        // The exit component is given the same button that the popup holds, so both act on one way
        // out.
        return Group("RewardPopUp", banner, tray, popup.m_NoNeedText)
            .With(popup, new EscapeExit(popup.m_NoNeedText));
    }

    /// <summary>
    /// Two paths share this layout, so a change here shows in both kinds of icon.
    /// </summary>
    [Resource(KeychainPopUp.IconPath), Resource(KeychainPopUp.NoneIconPath)]
    private static SceneObject PickerIcon()
    {
        var (icon, padlock) = (Icon(), Picture(Icons.Lock, 48).At(Anchor.BottomRight, -26, 30));
        var (ready, notReady) = (Trial("Try", Theme.Video), Trial("DisTry", Theme.Locked));
        // The veil stretches over the slot and blocks the pointer, so a tap on a locked icon plays
        // the lock sound and does not reach the icon's button. It holds the padlock, which
        // therefore stays unseen for as long as the veil is hidden.
        var veil = Tile(Theme.Locked.Face.WithAlpha(0.6f), 24).Named("Lock").Stretch().Blocking()
            .With(new CommonSoundButton { m_commonSound = "tap_lock_item" }).Holding(padlock).Hidden();
        // Two pairs of properties share an object: m_EnableRv with Try, and m_DisAbleRv with
        // DisTry. Showing or hiding one through either name changes the other.
        var item = new CommonSelectIcon
        {
            Image_Icon = icon,
            Image_Select = Selection(),
            Image_lock = padlock,
            Image_LeaderBoard = Picture(Icons.Trophy, 34).At(Anchor.TopRight, -22, -24).Hidden(),
            m_EnableRv = ready,
            m_DisAbleRv = notReady,
            Try = ready,
            DisTry = notReady,
        };
        return Slot(item.Image_Select, icon, item.Image_LeaderBoard, veil, ready, notReady).With(item);
    }

    [Resource(RewardPopUp.IconPath)]
    private static SceneObject TrialIcon() => Slot(Selection(), Icon());

    /// <summary>
    /// The animator sits on the hand and moves it relative to a holder of no size, so the gesture
    /// starts wherever the holder is put.
    /// </summary>
    [Resource(ChainMoveAnim.TemplatePath)]
    private static SceneObject DragHint() => new SceneObject().Sized(0).Holding(Hand().Named("hand").With(
        new Animator(Drag(ChainMoveAnim.DownwardState, new(-110, -190)), Drag(ChainMoveAnim.UpwardState, new(110, 190)))));

    /// <summary>Every icon is marked as chosen in the same way.</summary>
    [ResourceSet]
    private static IEnumerable<Resource> SelectionFrames() => KeychainModels.Ids
        .Select(id => $"UI/Keychain/icon_{id}_select").Append("UI/btn_delete_xz")
        .Select(path => Resource.Of(path, () => Plates.Draw(IconWidth, IconHeight, default, $"""
            <rect x="3" y="3" width="{IconWidth - 6}" height="{IconHeight - 6}" rx="22"
                  fill="#FFE9A8" stroke="#FFAE1F" stroke-width="6"/>
            """)));

    /// <summary>
    /// The hand fades in by 0.25 s, shrinks to normal size by 0.35 s as if pressing, travels from
    /// 0.4 s to 1.3 s, then grows and fades out by 1.8 s. Its opacity is zero at both ends of the
    /// loop, which hides the jump back to the start.
    /// </summary>
    private static Clip Drag(string state, Vector2 way) => new Clip(state, seconds: 1.8f, loops: true)
        .Position("", (0.4f, Vector3.Zero), (1.3f, way.WithZ(0)))
        .Scale("", (0, 1.15f), (0.35f, 1), (1.35f, 1), (1.8f, 1.15f))
        .Value<Image>("", (hand, alpha) => hand.Alpha = alpha, (0, 0), (0.25f, 1), (1.45f, 1), (1.8f, 0));

    /// <param name="below">What the case is kept clear of under the banner.</param>
    private static Image Banner(string key, params SceneObject[] below) =>
        Title(key, Theme.Rose, 580).At(Anchor.Top, y: -76).With(new PopIn(), new CaseBelowBanner { Below = below });

    /// <summary>
    /// The pivot is the button's bottom right corner, so a button of any size stands ButtonGap
    /// above the tray and grows up and to the left.
    /// </summary>
    private static Button OverTray(Button button) => button.Pivoted(Anchor.BottomRight).At(Anchor.TopRight, -16, ButtonGap);

    private static SceneObject Slot(params IEnumerable<SceneObject?> contents) =>
        Tile(Theme.Well, 24).Sized(IconWidth, IconHeight).Holding(contents);

    private static Image Selection() => new Image().Named(MLStringDefine.Select).Stretch().Hidden();

    /// <summary>
    /// The icon has its own button and click sound; the negative margin lets the picture reach a
    /// little past the slot.
    /// </summary>
    private static Image Icon() => new Image { KeepsShape = true, BlocksPointer = true }.Named("Icon").Stretch(Edges.Sides(-4))
        .With(new Button(), new CommonSoundButton());

    /// <summary>Covers the whole icon, and shows as a tag at its foot.</summary>
    private static Button Trial(string name, Tone tone) => TapArea().Named(name).Hidden().Holding(
        Tile(tone.Face, 18).Sized(104, 38).At(Anchor.Bottom, y: 18).Holding(
            Frame(Color.White, 18, 3),
            Picture(Icons.Video, 28).At(Anchor.Left, 24),
            ButtonText(tone, "TRY", 22).Stretch(new Edges(40, 2, 6, 2))));
}
