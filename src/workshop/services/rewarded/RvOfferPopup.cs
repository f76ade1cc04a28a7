/*
 * Shows a single skin with a video button, and grants the skin once the video has been watched.
 * Create builds the popup and hands it the skin, OnStart fills in the picture and name and wires
 * the buttons, and OnWatched does the granting. Each way out destroys the owner, and OnDestroy
 * turns that into OnClose.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Services;

/// <summary>Offers one skin for a video after an order. However it ends, <see cref="OnClose"/> is raised.</summary>
public sealed class RvOfferPopup : Component
{
    private const string TemplatePath = "RvOfferPopup";

    private SkinItemData? itemData;

    public event Action? OnClose;

    public required Image m_ItemIcon { get; init; }

    public required Label m_ItemName { get; init; }

    public required CommonRvButton m_RVButton { get; init; }

    public required Button m_NoThanks { get; init; }

    public required Button m_Exit { get; init; }

    public static RvOfferPopup Create(SkinItemData skin)
    {
        var popup = LoadTool.InstantiateOrCreate<RvOfferPopup>(TemplatePath, GameUIRoot.Instance.Owner);
        // Must be set before OnStart runs, which reads it once to fill the picture and the name.
        popup.itemData = skin;
        return popup;
    }

    protected override void OnStart()
    {
        if (itemData is not null)
        {
            m_ItemIcon.Sprite = RvOfferTool.GetSkinSprite(itemData);
            m_ItemName.Text = RvOfferTool.GetSkinName(itemData);
        }

        m_RVButton.OnRvCallBack += OnWatched;
        // Destroy is passed on as a callback, so closing is left to the interstitial call; the
        // exit button closes directly.
        m_NoThanks.Clicked += () => QXPInterstitalManager.ShowInterstitials("skipSkinAfterUnlocks", Owner.Destroy);
        m_NoThanks.Owner.Hide();
        m_Exit.Clicked += Owner.Destroy;
    }

    protected override void OnDestroy()
    {
        m_RVButton.OnRvCallBack -= OnWatched;
        // Carries no result, so a listener can't tell from it whether the skin was won.
        OnClose?.Invoke();
    }

    private void OnWatched(bool watched)
    {
        // An unfinished video leaves the popup open and the offer can be tapped again, as the
        // button greys out only once watched.
        if (watched && itemData is not null)
        {
            QXPAnalytics.LogEvent(
                AnalyticsTargets.ANALYTICS_TARGET_MAIN, "onSkinAfterUnlock", new() { ["itemName"] = itemData.ID });
            SkinManager.Instance.GainSkin(itemData);
            Owner.Destroy();
        }
    }

    [Resource(TemplatePath)]
    private static SceneObject Build()
    {
        var icon = PictureSlot(300, 300).At(0, 100);
        var name = Heading().At(0, -120);
        // The second argument is the location that the button's impression, tap and watched
        // reports carry; an empty one would silence them.
        var watch = CommonRvButton.Build("txt_skin_offer_get", "skinAfterUnlocks").At(Anchor.Bottom, y: 120);
        var noThanks = TextButton("txt_skin_offer_decline").At(Anchor.Bottom, y: -50);
        var exit = CloseButton();
        var display = new Mask { CornerRadius = 40 }.Sized(520, 350).At(0, 100)
            .Holding(Tile(Theme.Mint, 40).Stretch(), Rays(700));

        return Popup(620, 740, display, icon, name, watch, noThanks, Title("txt_skin_offer_title", width: 480), exit)
            .With(new EscapeExit(exit, noThanks), new RvOfferPopup
            {
                m_ItemIcon = icon,
                m_ItemName = name,
                m_RVButton = watch,
                m_NoThanks = noThanks,
                m_Exit = exit,
            });
    }
}
