/*
 * Turns makers, a VIP gift and new goods into pages, each a thumbnail in the strip plus a delegate
 * that redraws the shared stand. InitAll adds the pages, fits the strip, shows the first page and
 * starts the timer, after which Next runs once a second and wraps round. Continue destroys the
 * panel, and its destruction raises OnEnd.
 */
namespace CaseWorkshop.Progression;

/// <summary>
/// The quick form of the reveal: everything new as a strip of pages, which turn by themselves until one tap on Continue.
/// Make one with <see cref="Creat"/> and fill it with <see cref="InitAll"/>.
/// </summary>
public sealed class LockPanel_290 : RevealPanel
{
    internal const string TemplatePath = "LockPanel_290";

    private const float PageSeconds = 1;
    private const int PagesAtFullSize = 4;
    private const float CrowdedScale = 0.85f;

    /// <summary>How many thumbnails of full size the screen is wide.</summary>
    private const float PagesAcross = 5.6f;

    /// <summary>
    /// At -1 no page is current: the first Next finds nothing to switch off and lands on 0.
    /// </summary>
    private int showIndex = -1;

    /// <summary>The panel has been closed.</summary>
    public event Action? OnEnd;

    /// <summary>Hidden; every page is a copy of it.</summary>
    public required LockPanelItemView m_OriginItemView { get; init; }

    public List<LockPanelItemView> m_ItemViews { get; } = [];

    private SceneObject Strip => m_OriginItemView.Owner.Parent!;

    public static LockPanel_290 Creat() => Template.Spawn<LockPanel_290>(TemplatePath, GameSceneManager.Instance._Canvas);

    /// <summary>
    /// Call it once, since a second call would append the pages again and start another timer.
    /// </summary>
    public void InitAll(bool pVip, bool pFeature, bool pItem)
    {
        if (pFeature)
        {
            GameGoodsGLD.GetInstance().GetFeatureUnlockInfo(GameSettingPrefs.ShowDay + 1)?.ForEach(AddMakerPage);
        }

        if (pVip && CustomerManager.Instance.VipStartGame && ItemManager.Instance.NextVipReward is { } gift)
        {
            AddVipPage(gift);
        }

        foreach (var group in NewGoods.Where(group => pItem && group.Count > 0))
        {
            AddGoodsPage(group);
        }

        if (m_ItemViews.Count > PagesAtFullSize)
        {
            // Five or six pages take 0.85; from seven on the quotient is smaller, as 5.6 / 7 =
            // 0.8.
            Strip.Scaled(MathF.Min(CrowdedScale, PagesAcross / m_ItemViews.Count));
        }

        Next();
        AutoPlay();
    }

    public void Next()
    {
        if (m_ItemViews.Count == 0)
        {
            return;
        }

        m_ItemViews.ElementAtOrDefault(showIndex)?.Highlight(false);
        showIndex = (showIndex + 1) % m_ItemViews.Count;
        m_ItemViews[showIndex].Highlight(true);
        m_ItemViews[showIndex].Show?.Invoke();
    }

    protected override void OnStart() => ContinueBtn.Clicked += () =>
    {
        Util.Haptic(Haptic.Heavy);
        Owner.Destroy();
    };

    protected override void OnDestroy() => OnEnd?.Invoke();

    /// <summary>
    /// Zip stops at the shorter side, so a group of five shows its first three goods. Stickers
    /// arrive at scale 3 and are cut to 2 on the stand, while the thumbnail's limit of
    /// float.MaxValue leaves them at 3.
    /// </summary>
    private static void Arrange(GoodsMap group, SceneObject parent, float largestScale)
    {
        foreach (var (good, place) in group.Values.Zip(PlacesFor(group)))
        {
            var icon = LockPanelTools.CreateIcon(parent, good);
            icon?.At(place.X, place.Y).Scaled(MathF.Min(icon.LocalScale.X, largestScale)).With(new PopIn());
        }
    }

    private void AutoPlay() => Owner.Every(PageSeconds, Next);

    private void AddMakerPage(GoodContent maker)
    {
        var page = AddPage(() =>
        {
            InitFeatureBg();
            Template.Spawn(GoodsIcons.RevealOf(maker.Id), ItemIcon);
            _animator.Play(EntranceClip);
        });
        foreach (var label in Template.Spawn(GoodsIcons.RevealOf(maker.Id), page.m_itemIcon).AllBelow<Label>())
        {
            label.Owner.Hide();
        }
    }

    private void AddVipPage(GoodContent gift)
    {
        var page = AddPage(() =>
        {
            InitVipBg();
            LockPanelTools.CreateIcon(ItemIcon, gift)?.With(new PopIn());
        });
        // A gift for which CreateIcon gives null keeps its thumbnail but draws nothing, so the
        // stand stays as the page before left it.
        if (LockPanelTools.CreateIcon(page.m_itemIcon, gift) is null)
        {
            page.Show = null;
        }
    }

    private void AddGoodsPage(GoodsMap group)
    {
        var page = AddPage(() =>
        {
            InitNormalBg();
            Arrange(group, ItemIcon, GroupedStickerScale);
        });
        Arrange(group, page.m_itemIcon, float.MaxValue);
    }

    private LockPanelItemView AddPage(Action draw)
    {
        var page = m_OriginItemView.Owner.Copy(Strip).Get<LockPanelItemView>();
        page.Owner.Show();
        // The delegates run from left to right, so the last page's icons go before the new ones
        // come.
        page.Show = ItemIcon.DestroyChildren + draw;
        m_ItemViews.Add(page);
        return page;
    }
}
