/*
 * Plays the decoration step with a finger: stickers and items are dragged from their lists onto
 * the case, moved, turned, removed, and drawn over with markers. Begin plays a real order to that
 * step and replaces the customer's wishes with goods that are first in their lists, so First finds
 * a requested one. Pull carries an icon to a screen point, and the results are read from the
 * game's sticker lists and from the mission's Require, which fills as wishes are met and empties
 * as their goods leave the case.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class DecorationTests
{
    private static GameSceneManager Game => GameSceneManager.Instance;

    private static MissionManager Mission => MissionManager.Instance;

    private static Vector2 Upper => DecoratedCase.PixelOf(new(-0.05f, 0.12f, CaseMesh.FaceZ));

    private static Vector2 Lower => DecoratedCase.PixelOf(new(0, -0.28f, CaseMesh.FaceZ));

    /// <summary>
    /// Level with Upper but 15 pixels from the right edge, so a drop here misses the case.
    /// </summary>
    private static Vector2 Beside => Upper with { X = Screen.Width - 15 };

    /// <summary>Plays to the step and has the customer ask for the first good of each list.</summary>
    private static (Player Player, StepDecoration Step) Begin()
    {
        Launcher.Begin();
        // Day 4 has a decoration step on the spray route, which day 2 does not.
        GameSettingPrefs.ShowDay = 4;
        var player = new Player();
        var step = player.PlayTo<StepDecoration>();
        player.Wait(1);
        // Wishes and fulfilments from the played order are dropped, so that later checks of
        // Require concern the three wishes set here.
        Mission.NewSpecies.Clear();
        Mission.Require.Clear();
        (Mission.NewSpecies[0], Mission.NewSpecies[1]) = (Species.TwoDSticker, Species.ThreeDSticker);
        Mission.NewSpecies[2] = Species.PaintMark;
        (Mission.Bubble.TwoId, Mission.Bubble.ThreeId) = (First(step.Stickers).Name, First(step.Items).Name);
        Mission.Bubble.PaintMarkColor = First(step.Markers).Get<PaletteIcon>().Paint.Color;
        step.InitBubble();
        return (player, step);
    }

    /// <summary>
    /// Looked up anew on each call, so it also shows whether an icon has returned to its old place.
    /// </summary>
    private static SceneObject First(DecorationTab tab) => tab.List.Content.Owner.Children[0];

    private static Vector2 Middle(SceneObject element) => element.Box.ToScreen(Vector2.Zero);

    private static void Pull(Player player, SceneObject icon, Vector2 to)
    {
        player.Wait(0.4f);
        // The path first rises 60 pixels, because a sideways start would scroll the list instead
        // of pulling the icon out.
        player.Drag([Middle(icon), Middle(icon) + new Vector2(0, 60), to]);
        player.Wait(0.4f);
    }

    [Fact]
    public void TheTabsStandApartAndKeepClearOfUndoAndNext() => Sandbox.Run(() =>
    {
        var (_, step) = Begin();
        var tabs = new[] { step.Stickers, step.Items, step.Markers }.Select(tab => OnScreen(tab.Button.Owner)).ToList();
        var (undo, next) = (OnScreen(step.m_Cancle.Owner), OnScreen(step._nextButtonView.Owner));

        // Only the lower bound matters here: at least 40 pixels of clearance. Neighbouring tabs
        // must be 4 to 40 apart, which also rules out overlap.
        Assert.InRange(tabs[0].X - undo.Max.X, 40, float.MaxValue);
        Assert.InRange(next.X - tabs[^1].Max.X, 40, float.MaxValue);
        Assert.All(tabs.Zip(tabs.Skip(1)), pair => Assert.InRange(pair.Second.X - pair.First.Max.X, 4, 40));

        // Both corners are converted to screen pixels, so elements under different parents can be
        // compared.
        static Rect OnScreen(SceneObject element) =>
            Rect.Between(element.Box.ToScreen(element.Box.Rect.Min), element.Box.ToScreen(element.Box.Rect.Max));
    });

    [Fact]
    public void StickersArePulledOutReworkedAndTakenOff() => Sandbox.Run(() =>
    {
        var (player, step) = Begin();
        var icon = First(step.Stickers);
        Pull(player, icon, Beside);
        Assert.Empty(Game._2DSticker);

        // With vibration switched off, placing even the requested sticker gives no pulse.
        (GameSettingPrefs.IsShock, var pulses) = (false, Haptics.Count);
        Pull(player, icon, Upper);
        Assert.Equal((true, pulses), (Mission.Require.ContainsKey(Species.TwoDSticker), Haptics.Count));
        GameSettingPrefs.IsShock = true;
        Pull(player, icon, Lower);
        Assert.True(Haptics.Count > pulses);
        var (first, second) = (Game._2DSticker[0].Get<PlacedSticker>(), Game._2DSticker[1].Get<PlacedSticker>());
        Assert.Same(icon, First(step.Stickers));
        Assert.NotEmpty(first.Decal.Patch.Triangles);

        // Tapping the older sticker lifts its render queue above the newer one's and brings up the
        // handles used next.
        player.TapAt(Upper);
        Assert.True(first.Decal.Material.Queue > second.Decal.Material.Queue);

        player.Wait(0.4f);
        var corner = Middle(step.m_stickerControl.m_spinButton);
        // With the handle at (d, -d) from the sticker's centre, the drag ends at (1.5d, 1.5d): a
        // quarter turn and one and a half times the distance, hence 90 degrees and size 1.5.
        player.Drag([corner, Upper + 1.5f * new Vector2(corner.X - Upper.X)]);
        Assert.Equal(90, first.Angle, tolerance: 2);
        Assert.Equal(1.5f, first.Size, tolerance: 0.05f);

        player.Tap(step.m_stickerControl.m_RemoveButton);
        Assert.Equal([second.Owner], Game._2DSticker);
        // The second sticker is of the requested kind too, so the wish stays met until that one is
        // dragged off the case below.
        Assert.Contains(Species.TwoDSticker, Mission.Require.Keys);

        player.Drag([Lower, Upper]);
        Assert.InRange(Vector2.Distance(Upper, DecoratedCase.PixelOf(second.Point)), 0, 3);
        player.Drag([Upper, Beside]);
        Assert.Empty(Mission.Require);

        // A swipe along the list only scrolls it, and a locked sticker stays in it.
        var resting = Middle(icon);
        player.Drag([resting + new Vector2(400, 0), resting]);
        Assert.True(Middle(icon).X < resting.X - 200);
        // Leftover momentum from the swipe would carry the list away from the end position set
        // next.
        step.Stickers.List.Stop();
        step.Stickers.List.Progress = Vector2.One;
        Pull(player, step.Stickers.List.Content.Owner.Children[^1], Upper);
        Assert.False(Mission.HasDecorationStar);
    });

    [Fact]
    public void ItemsMoveMarkersDrawOverThemAndClearTakesAllBack() => Sandbox.Run(() =>
    {
        var (player, step) = Begin();
        Pull(player, First(step.Stickers), Upper);
        player.Tap(step.Items.Button);
        Pull(player, First(step.Items), Upper);
        var (sticker, item) = (Game._2DSticker.Single(), Game._3DSticker.Single());
        var stuckAt = sticker.LocalPosition;

        // Sticker and item both lie at Upper; with the items tab open, the drag takes the item.
        player.Drag([Upper, Lower]);
        Assert.InRange(Vector2.Distance(Lower, DecoratedCase.PixelOf(item.LocalPosition)), 0, 3);

        // A request bubble leads to its own tab.
        Game.QPGrid.AllBelow<NavigationButton>()[^1].OnNavigationClick();
        var standsAt = item.LocalPosition;
        // The same gestures now draw, since the bubble has opened the markers tab. That is why
        // both positions must be unchanged afterwards.
        player.Drag([Upper, Lower]);
        player.Wait(0.5f);
        player.Drag([Lower, Upper]);
        var ink = DecoratedCase.Model.Child(MarkerTemplates.DrawingName).Get<PaintSurface>().Layers[0];
        Assert.Equal((stuckAt, standsAt), (sticker.LocalPosition, item.LocalPosition));
        Assert.True(ink.Counts.Alpha > 0 && Mission.ComPeleteAllRequire);

        // One tap removes both strokes, the sticker and the item, so no wish remains met and the
        // star is lost.
        player.Tap(step.m_Cancle);
        Assert.Equal(0, ink.Counts.Alpha);
        Assert.Empty(Mission.Require);
        Assert.False(Mission.HasDecorationStar);
    });
}
