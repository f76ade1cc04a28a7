/*
 * Checks the panel that presents unlocked goods, and the small icon row drawn by ShowTypeMisc.
 * Open builds an ItemManager and then the panel, so day and switches are set before it. The longer
 * presentations are coroutines: the test starts them with Run, passes frames so the icons can
 * settle, and taps Continue to move on to the next batch or close the panel.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Progression;

public class LockPanelTests
{
    [Fact]
    public void TomorrowsGoodsAreShownKindByKindAndOnlyOnce() => Sandbox.Run(() =>
    {
        GameSettingPrefs.ShowDay = 2;
        // With this off, the whole presentation must leave the haptics count at 0, which the last
        // assertion checks.
        GameSettingPrefs.IsShock = false;
        var (panel, player) = (Open(), new Player());
        var goods = ItemManager.Instance;
        goods.Run(panel.ShowItem());

        // A tap while the icons are still popping in does not skip them.
        Frames.Pass();
        panel.ContinueBtn.Click();
        Frames.PassSeconds(1);
        Assert.Same(Sprite.Load("PhoneUI/brevlin"), Assert.Single(panel.ItemIcon.Children).Child("Icon").Get<Image>().Sprite);

        player.Tap(panel.ContinueBtn);
        Frames.PassSeconds(1);
        // Three icons are drawn and the text counts the rest, so this kind has 3 + 1 = 4 goods.
        Assert.Equal(3, panel.ItemIcon.Children.Count);
        Assert.Equal("+1 More", panel.m_extraCount.Text);

        player.Tap(panel.ContinueBtn);
        Frames.Until(() => !panel.Exists());
        // Showing the goods empties the list of new ones, which is what keeps them from being
        // presented again.
        Assert.Empty(goods.TotalNewUnLock);
        Assert.Equal(0, Haptics.Count);
    });

    [Fact]
    public void TheUnlockBarBuildsEveryIconShowsTwoAndSamplesAGradientDownItsHeight() => Sandbox.Run(() =>
    {
        var row = Stage.Add(Widgets.Layer("Bar", 0, new SceneObject("Row"))).Child("Row");
        var background = new Image();
        var acrylics = Enumerable.Range(0, 3).Select(i => new GoodContent { Id = $"{i}", GoodsType = GoodsType.Acrylic, ColorIndex = -2 });

        ShowTypeMisc.Show(row, background, ShowTypeMisc.ManyIconsBackground, ShowTypeMisc.OneIconBackground, [.. acrylics]);

        // All three icons are built, but the third is inactive. The background is still the one
        // for many icons.
        Assert.Equal([true, true, false], row.Children.Select(icon => icon.Active));
        Assert.Same(ShowTypeMisc.ManyIconsBackground, background.Sprite);
        var paint = row.Children[0].Tree().First(part => part.Name == "color").Get<Image>().Material!;
        // The goods' ColorIndex of -2 leads to entry 1 of the acrylic gradients.
        Assert.Same(ColorAsset.Gradients.AcrylicTextures[1], paint.TextureOf("_Blend"));
        // Taken as an ordinary scale and offset, y runs from -0.12 to -0.12 + 1.28 = 1.16 while x
        // stays at 0, so the colour changes down the height only.
        Assert.Equal(
            (new Vector4(0, 1.28f, 0, 0), new Vector4(0, -0.12f, 0, 0)),
            (paint.Vectors[LockPanelTools.BlendScale], paint.Vectors[LockPanelTools.BlendOffset]));
    });

    [Fact]
    public void EachNewMakerWaitsForContinue() => Sandbox.Run(() =>
    {
        var (panel, player) = (Open(), new Player());
        ItemManager.Instance.Run(panel.ShowFeatureItem(GameGoodsGLD.GetInstance().GetFeatureUnlockInfo(5)!));

        // This unlock brings two makers. Assert.Single shows that the second is not on the panel
        // until the first has been dismissed.
        foreach (var maker in new[] { "Marble", "Injection" })
        {
            Frames.PassSeconds(1);
            Assert.Contains(maker, Assert.Single(panel.ItemIcon.Children).Name);
            player.Tap(panel.ContinueBtn);
        }

        Frames.Until(() => !panel.Owner.Active, seconds: 1);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASinglePrizeStaysUntilContinue(bool fromVip) => Sandbox.Run(() =>
    {
        Switches.Set("day3_reward", true);
        var panel = Open();
        // The VIP prize is shown by a coroutine and the sign-in prize by a plain call, but both
        // must wait for the same button.
        if (fromVip)
        {
            panel.Run(panel.ShowVipItem());
        }
        else
        {
            panel.ShowThreeSignItem();
        }

        Frames.PassSeconds(1);
        Assert.Single(panel.ItemIcon.Children);
        new Player().Tap(panel.ContinueBtn);
        // Checked with no frame passed after the tap, so the panel has to be hidden by the tap
        // itself.
        Assert.False(panel.Owner.Active);
    });

    /// <summary>
    /// ItemManager is initialized before the panel is created, and it reads the preferences at that
    /// point. Changing the day or a switch after this call may come too late.
    /// </summary>
    private static LockPanel Open()
    {
        Stage.Add(new()).Add<ItemManager>().Initialized();
        var panel = LockPanel.Creat(Stage.Add(Widgets.Layer("Canvas", 0)));
        panel.InitNormalBg();
        return panel;
    }
}
