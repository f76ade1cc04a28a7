namespace CaseWorkshop.Progression;

/// <summary>Fills the small row, at the counter and on the result screen, that announces what tomorrow unlocks.</summary>
public static class ShowTypeMisc
{
    private const int MostIcons = 2;
    private const float IconHeight = 64;
    private const float IconSpacing = 58;

    /// <summary>The background for a row of one icon.</summary>
    public static Sprite OneIconBackground => Sprite.Load("UI/Result/unlock_bg_one");

    public static Sprite ManyIconsBackground => Sprite.Load("UI/Result/unlock_bg_many");

    /// <summary>Shows tomorrow's makers, or without any the goods announced for tomorrow, around the middle of a row.</summary>
    public static void InitShowType(SceneObject row, Image background, Sprite manyIcons, Sprite oneIcon)
    {
        var table = GameGoodsGLD.GetInstance();
        var tomorrow = GameSettingPrefs.DayIndex + 1;
        if ((table.GetFeatureUnlockInfo(tomorrow) ?? table.GetUnlockInfoByLevel(tomorrow)?.Second) is not { } goods)
        {
            return;
        }

        Show(row, background, manyIcons, oneIcon, goods);
    }

    /// <summary>Builds an icon for every good, of which the row shows the first two.</summary>
    public static void Show(SceneObject row, Image background, Sprite manyIcons, Sprite oneIcon, IReadOnlyList<GoodContent> goods)
    {
        var shown = Math.Min(goods.Count, MostIcons);
        foreach (var (i, good) in goods.Index())
        {
            AddLockedIcon(row, good, x: (Math.Min(i, MostIcons - 1) - (shown - 1) / 2f) * IconSpacing);
        }

        foreach (var extra in row.Children.Skip(MostIcons))
        {
            extra.Hide();
        }

        background.Sprite = goods.Count > 1 ? manyIcons : oneIcon;
        background.UseNativeSize();
    }

    private static void AddLockedIcon(SceneObject row, GoodContent good, float x)
    {
        var cell = new SceneObject(good.Id).Sized(IconSpacing, IconHeight).At(x, 2).AttachTo(row);
        var icon = good.GoodsType == GoodsType.Feature ? FeatureIcon(cell, good) : LockPanelTools.CreateIcon(cell, good);
        if (icon is not null)
        {
            icon.Scaled(IconHeight / icon.Box.Height);
            cell.Holding(Widgets.Picture(Icons.Lock, 28).At(Anchor.BottomRight, -7, 8));
        }
    }

    private static SceneObject FeatureIcon(SceneObject cell, GoodContent feature)
    {
        var icon = Template.Spawn(GoodsIcons.Feature, cell);
        icon.Child("Icon").Get<Image>().Sprite = Sprite.Load(GoodsIcons.PictureOf(feature));
        return icon;
    }
}
