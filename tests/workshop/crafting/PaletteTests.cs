/*
 * Checks the row of spray cans: which one is in hand at the start, what a tap does to plain,
 * gradient and locked cans, and how the request bubble leads back to the wanted colour.
 * OpenPalette starts the game, sets the day and fills a tray through BrushManager, whose singleton
 * holds the icons and the current gradient. TapCan scrolls to an icon before touching it.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Crafting;

public class PaletteTests
{
    private static BrushManager Palette => BrushManager.Instance;

    /// <summary>
    /// Other brushes may be in hand as well; exactly one of them must belong to the palette, or the
    /// assertion inside fails.
    /// </summary>
    private static Brush CanInHand => Assert.Single(Brush.InHand, Palette.BrushToolList.Contains);

    [Fact]
    public void TheRequestedCanStandsFirstAndIsInHandEvenWhenItIsWhiteLikeTheGradients() => Sandbox.Run(() =>
    {
        var tray = OpenPalette(day: 12);
        // The wish has to change before the icons are built again, as OpenPalette has already
        // built and selected them for the earlier colour.
        MissionManager.Instance.Bubble.PaintColor = Color.White;
        Palette.BrushIconCreat(tray.Content);
        Palette.FreshBrushIconForward();
        Palette.SelectBrushIcon();

        Assert.Equal("spray_white", tray.Content.Owner.Children[0].Name);
        Assert.Equal(Color.White, CanInHand.Color);
        // Gradient icons count as white too, so a choice by colour alone could end on one of them.
        Assert.Null(Palette.Gradient);
    });

    [Fact]
    public void ATapChangesTheCanInHandAndAGradientLastsUntilThePlainNextOne() => Sandbox.Run(() =>
    {
        OpenPalette(day: 12);
        var gradient = Palette.BrushIconList.First(icon => icon.IsGradient);
        TapCan(gradient);
        Assert.NotNull(Palette.Gradient);
        Assert.True(CanInHand.Owner.IsWithin(gradient));

        var plain = Palette.BrushIconList[1];
        TapCan(plain);
        Assert.Null(Palette.Gradient);
        Assert.Equal(plain.Paint.Color, CanInHand.Color);
    });

    /// <summary>A locked gradient keeps its own button working, under the lock that takes the tap.</summary>
    [Theory]
    [InlineData("LockMask", "text_levellock", false)]
    [InlineData("LockMask", "text_levellock", true)]
    [InlineData("VipMask", "txt_viplock", null)]
    public void ALockedCanExplainsItselfAndIsNotPicked(string face, string textKey, bool? gradient) => Sandbox.Run(() =>
    {
        OpenPalette(day: 2);
        // A null gradient compares the icon with itself and so accepts either kind.
        var locked = Palette.BrushIconList.First(icon =>
            icon.Owner.Child(face).Active && icon.IsGradient == (gradient ?? icon.IsGradient));
        Assert.Equal(locked.IsGradient, locked.Pick.Enabled);
        TapCan(locked);

        Assert.False(locked.IsPicked);
        // The text is cut at its first placeholder, because the tip shows a filled-in value from
        // there on.
        Assert.StartsWith(LocalizationMgr.Instance.GetLocalization(textKey).Split('{')[0], Stage.Find<TextTip>()!.m_Content.Text);
    });

    [Fact]
    public void DuringAVipOrderAVideoOpensALockedCanAndPicksIt() => Sandbox.Run(() =>
    {
        OpenPalette(day: 2, vip: true);
        var locked = Palette.BrushIconList.First(icon => icon.Owner.Has<PlayVipRv>());
        TapCan(locked);
        new Player().PlayUntil(() => locked.IsPicked);
        Frames.PassSeconds(1);

        // Going to another can and back shows that the unlocking lasts: the second tap picks at
        // once, with no video to wait for.
        TapCan(Palette.BrushIconList[0]);
        TapCan(locked);
        Assert.True(locked.IsPicked);
    });

    [Fact]
    public void ATapOnTheRequestBubbleScrollsBackToTheRequest() => Sandbox.Run(() =>
    {
        var tray = OpenPalette(day: 12);
        var bubble = Template.Spawn(MLStringDefine.TipPrefab, tray.Owner.Parent).FindBelow<NavigationButton>()!;
        (bubble.Species, bubble.Color) = (Species.PaintColor, Palette.BrushIconList[0].Paint.Color);
        // The far end puts the requested first can out of place, so a progress of 0 can only come
        // from the tap.
        tray.Progress = Vector2.One;
        Frames.Pass();

        Finger.Tap(bubble);
        Frames.PassSeconds(0.5f);
        Assert.Equal(0, tray.Progress.X);
    });

    private static ScrollView OpenPalette(int day, bool vip = false)
    {
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        new Player().PlayTo<UIPanel>();
        // The game is always reached on day 2; the day under test is set afterwards, and
        // Initialized must follow it so that the goods match. The VIP flag in turn must precede
        // BrushIconCreat, which decides the locks on the icons.
        GameSettingPrefs.ShowDay = day;
        ItemManager.Instance.Initialized();
        CustomerManager.Instance.VipStartGame = vip;
        var tray = PaletteWidgets.Tray();
        Stage.Add(Widgets.Layer("Step", order: 1, tray));
        Palette.BrushIconCreat(tray.Content);
        Palette.SelectBrushIcon();
        Frames.Pass();
        return tray;
    }

    private static void TapCan(PaletteIcon icon)
    {
        var tray = icon.Owner.FindAbove<ScrollView>()!;
        // Maps the first child to 0 and the last to 1, for example child 3 of 13 to 3 / 12 = 0.25.
        // The tray needs at least two children, or this becomes 0 / 0.
        tray.Progress = new((float)icon.Owner.SiblingIndex / (tray.Content.Owner.Children.Count - 1));
        Finger.Tap(icon);
    }
}
