namespace CaseWorkshop.Progression;

/// <summary>What both forms of the reveal have: a titled background for each kind of prize, a stand and Continue.</summary>
public abstract class RevealPanel : Component
{
    public const string EntranceClip = "LockPanel_in";

    /// <summary>Stickers and 3D items are smaller in a group than alone.</summary>
    protected const float GroupedStickerScale = 2;

    /// <summary>Where one, two or three icons stand.</summary>
    protected static readonly Vector2[][] m_iconPos =
    [
        [new(0, 0)],
        [new(-44, 0), new(44, 0)],
        [new(15, 26), new(-45, 14), new(33, -29)],
    ];

    public required Image m_Bg { get; init; }

    public required Image m_Circle { get; init; }

    public required Label m_TitleText { get; init; }

    /// <summary>Holds the icons on show.</summary>
    public required SceneObject ItemIcon { get; init; }

    public required Button ContinueBtn { get; init; }

    public required Animator _animator { get; init; }

    /// <summary>Tomorrow's goods by kind, in the order in which they are revealed.</summary>
    protected static GoodsMap[] NewGoods =>
    [
        Goods.UnLockSprayCan, Goods.UnLockPhone, Goods.UnLockArcylic,
        Goods.UnLockTwoStciker, Goods.UnLockThreeSticker, Goods.UnLockGlitter,
    ];

    private static ItemManager Goods => ItemManager.Instance;

    public void InitNormalBg() => Dress("newitem_bg", "light_00", "txt_new_item_unlocked");

    public void InitFeatureBg() => Dress("newitem_bg", "light_00", "txt_new_feature_unlocked");

    public void InitVipBg()
    {
        if (CustomerManager.Instance.VipStartGame)
        {
            Dress("newitem_vip_bg", "light_05", "txt_vip_item_unlocked");
        }
    }

    /// <summary>The places for the first goods of a group that is not empty.</summary>
    protected static Vector2[] PlacesFor(GoodsMap group) => m_iconPos[Math.Min(group.Count, m_iconPos.Length) - 1];

    private void Dress(string background, string rays, string titleKey)
    {
        m_Bg.Sprite = Sprite.Load($"UI/Result/{background}");
        m_Circle.Sprite = Sprite.Load($"UI/Result/{rays}");
        m_TitleText.Text = LocalizationMgr.Instance.GetLocalization(titleKey);
    }
}
