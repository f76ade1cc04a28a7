using CaseWorkshop.Modes;
using CaseWorkshop.Playtest;
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Tests;

public class WideWindowTests
{
    public static TheoryData<string> Covers => ["the reveal of a roll", "the auction's flash", "a tournament page's loading cover"];

    /// <summary>What covers the whole screen covers a window of any shape, as what lies behind it would show at the sides.</summary>
    [Theory]
    [MemberData(nameof(Covers))]
    public void AFullScreenCoverReachesTheEdgesOfAWideWindow(string cover) => Sandbox.Run(() =>
    {
        Screen.ViewShape = new(21, 9);
        try
        {
            var player = Counter.Reach(day: 2, coins: 5000);
            var image = Open(player, cover);
            player.Wait(0.1f);
            var scale = image.Owner.FindAbove<Canvas>()?.ScaleFactor ?? 1;
            var covered = (image.Box.Size + 2 * image.Bleed) * scale;
            Assert.True(covered.X >= Screen.View.Width && covered.Y >= Screen.View.Height, $"{covered} of {Screen.View.Size}");
        }
        finally
        {
            Screen.ViewShape = default;
        }
    });

    /// <summary>The title's awning runs along the top of a window of any shape, and its counter along the bottom.</summary>
    [Theory]
    [InlineData(21, 9)]
    [InlineData(9, 20)]
    public void TheTitlesShopfrontReachesTheEdgesOfAWindowOfAnyShape(int width, int height) => Sandbox.Run(() =>
    {
        Screen.ViewShape = new(width, height);
        try
        {
            Launcher.Begin();
            Frames.PassSeconds(0.5f);
            var front = Stage.Find<StartPanel>()!.Owner.Parent!.Child("Shopfront");
            var view = Screen.View;
            foreach (var (part, reaches) in new (string, Func<Rect, bool>)[]
                     {
                         ("Awning", covered => covered.Max.Y >= view.Max.Y), ("Counter", covered => covered.Min.Y <= view.Min.Y),
                     })
            {
                var covered = front.Child(part).AllBelow<Image>()
                    .Select(image => Rect.Between(image.Box.ToScreen(image.Box.Rect.Min), image.Box.ToScreen(image.Box.Rect.Max)))
                    .Aggregate((one, other) => one.Union(other));
                Assert.True(
                    covered.Min.X <= view.Min.X && covered.Max.X >= view.Max.X && reaches(covered),
                    $"{part} covers {covered.Min} to {covered.Max} of {view.Min} to {view.Max}");
            }
        }
        finally
        {
            Screen.ViewShape = default;
        }
    });

    public static TheoryData<string, int, int> Waiting => new()
    {
        { "the marble tongs, let go of the case", 21, 9 },
        { "the marble case, while the paint is poured", 9, 20 },
    };

    /// <summary>
    /// What waits off the screen for its turn, or has gone off it, is out of sight in a window of another shape, and
    /// does not show cut off at the window's edges.
    /// </summary>
    [Theory]
    [MemberData(nameof(Waiting))]
    public void WhatWaitsOffTheScreenIsOutOfSightInAWindowOfAnyShape(string thing, int width, int height) => Sandbox.Run(() =>
    {
        Screen.ViewShape = new(width, height);
        try
        {
            GameSettingPrefs.ShowDay = 5;
            Launcher.Begin();
            var waiting = Reach(new Player { Maker = Maker.Marble }, thing);
            var camera = GameSceneManager.Instance.MainCamera;
            var shown = (
                from part in waiting.AllBelow<MeshView>()
                let area = camera.ScreenArea(part.WorldBounds)
                where part.Owner.IsLive && area.Overlaps(camera.Shows)
                select $"{part.Owner.Name} from {area.Min} to {area.Max}").ToList();
            Assert.True(shown.Count == 0, $"{camera.Shows.Min} to {camera.Shows.Max} shows {string.Join(", ", shown)}");
        }
        finally
        {
            Screen.ViewShape = default;
        }
    });

    public static TheoryData<string, Maker, string, int, int> ComingIn => new()
    {
        { "the glitter jar", Maker.LiquidGlitter, "Jar", 16, 9 },
        { "the water bottle", Maker.LiquidGlitter, "Bottle", 21, 9 },
        { "the pop-it sponge", Maker.PopIt, "Sponge", 16, 9 },
        { "the dryer", Maker.Spray, "Dryer", 21, 9 },
        { "the marble tank", Maker.Marble, "MarbleTank", 9, 20 },
    };

    /// <summary>
    /// A tool that is brought to the bench comes into sight at an edge of the window, and goes out of it at one, rather
    /// than showing up or vanishing in the air beside the bench.
    /// </summary>
    [Theory]
    [MemberData(nameof(ComingIn))]
    public void AToolComesAndGoesAtAnEdgeOfAWindowOfAnyWidth(string tool, Maker maker, string mesh, int width, int height) =>
        Sandbox.Run(() =>
    {
        Screen.ViewShape = new(width, height);
        try
        {
            GameSettingPrefs.ShowDay = 5;
            Launcher.Begin();
            var player = new Player { Maker = maker };
            (Rect Seen, Rect Shown)? first = null, last = null;
            var gone = false;
            player.PlayFrame = () =>
            {
                App.Step();
                if (!gone && Camera.Main is { } camera)
                {
                    if (Stage.All<MeshView>().Find(part => part.Owner.Name == mesh) is { } model
                        && camera.ScreenArea(model.WorldBounds) is var seen && seen.Overlaps(camera.Shows))
                    {
                        first ??= (seen, camera.Shows);
                        last = (seen, camera.Shows);
                    }
                    else
                    {
                        gone = last is not null;
                    }
                }
            };
            player.PlayUntil(() => gone);
            Assert.All(new[] { ("first", first!.Value), ("last", last!.Value) }, moment =>
            {
                var (seen, shown) = moment.Item2;
                var atAnEdge = seen.Min.X <= shown.Min.X || seen.Max.X >= shown.Max.X
                    || seen.Min.Y <= shown.Min.Y || seen.Max.Y >= shown.Max.Y;
                Assert.True(atAnEdge, $"{tool} {moment.Item1} seen from {seen.Min} to {seen.Max} in {shown.Min} to {shown.Max}");
            });
        }
        finally
        {
            Screen.ViewShape = default;
        }
    });

    /// <summary>Plays on to the moment, and gives what should then be out of sight.</summary>
    private static SceneObject Reach(Player player, string thing)
    {
        if (thing.StartsWith("the marble case", StringComparison.Ordinal))
        {
            player.PlayUntil(() => Stage.Find<PouringController>() is { _canPour: true });
            player.Wait(1.3f);
            return PhoneManager.Instance.CaseOfOrder!;
        }

        var stage = player.PlayTo<MarblePhoneControl>().Owner.Get<Animator>();
        player.PlayUntil(() => stage.IsIn(MLStringDefine.AnimNameStage06) && stage.Progress >= 1);

        // While it is admired, before the tank is cleared away.
        player.Wait(0.25f);
        return Stage.Find<MarblePaintingAnimationController>()!.Owner.Child("Jaws");
    }

    private static Image Open(Player player, string cover)
    {
        switch (cover)
        {
            case "the reveal of a roll":
                player.Tap(Stage.Find<UIPanel>()!.SkinButton);
                player.Wait(0.6f);
                var shop = Stage.Find<SkinPanelControl>()!;
                player.Tap(shop.m_CoinButton);
                player.Tap(shop.m_CoinButton);
                player.Wait(2.5f);
                return Stage.Find<GainNewSkinPopup>()!.m_bgImage;
            case "the auction's flash":
                return Template.Spawn<Auction_PlayingPanel>(nameof(Auction_PlayingPanel), GameUIRoot.Instance.Owner).maskExcessive;
            default:
                var loading = TourneyWidgets.LoadingCover();
                loading.Owner.AttachTo(GameUIRoot.Instance.Owner).Show();
                return loading;
        }
    }

    /// <summary>The counter's gear and purse sit in the corners of the window, not of the screen in its middle.</summary>
    [Theory]
    [InlineData(9, 16)]
    [InlineData(21, 9)]
    [InlineData(9, 21)]
    public void TheGearAndThePurseSitInTheWindowsOwnCornersAndTheGearStillOpensTheSettings(int width, int height) =>
        Sandbox.Run(() => InWindow(width, height, () =>
        {
            var player = new Player();
            Counter.ClaimTodaysGift();
            var counter = Counter.OpenWithServices(day: 4, customer: 2);
            var (gear, purse) = (counter.SettingButton.Box.ScreenCenter, Stage.Find<CoinAssetBar>()!.Owner.Box.ScreenCenter);
            var view = Screen.View;
            Assert.InRange(gear.X - view.Min.X, 0, 120);
            Assert.InRange(view.Max.X - purse.X, 0, 260);
            Assert.All([gear, purse], corner => Assert.InRange(MathF.Min(corner.Y - view.Min.Y, view.Max.Y - corner.Y), 0, 120));

            Assert.True(player.TapWhenReady(counter.SettingButton));
            Assert.True(player.WaitUntil(() => player.CanTap(counter.GameSetting.BackBtn)));
        }));

    /// <summary>
    /// The purse and the keys keep to the window's corners on the workbench and on the result as well, and so does the
    /// day's progress across the result's top: none of them is left beside the middle of a wide window.
    /// </summary>
    [Fact]
    public void ThePurseTheKeysAndTheDaysProgressKeepToTheWindowsCornersAtTheBenchAndTheResult() =>
        Sandbox.Run(() => InWindow(21, 9, () =>
        {
            var player = new Player();
            Launcher.Begin();
            var keys = player.PlayTo<KeyBar>();
            Assert.True(player.WaitUntil(() => keys.Owner.IsLive));
            AssertInCorner(keys.Owner, right: true);

            var result = player.PlayTo<ResultPanel>();
            Assert.True(player.WaitUntil(() => result.m_CoinBar.IsLive && result.BottomUnLockBar.IsLive, seconds: 10));
            AssertInCorner(result.m_CoinBar.AllBelow<CoinAssetBar>().Single().Owner, right: true);
            AssertInCorner(result.BottomUnLockBar, right: false);
        }));

    private static void AssertInCorner(SceneObject thing, bool right)
    {
        var (centre, view) = (thing.Box.ScreenCenter, Screen.View);
        Assert.InRange(right ? view.Max.X - centre.X : centre.X - view.Min.X, 0, 260);
        Assert.InRange(MathF.Min(centre.Y - view.Min.Y, view.Max.Y - centre.Y), 0, 120);
    }

    private static void InWindow(int width, int height, Action body)
    {
        Screen.ViewShape = new(width, height);
        try
        {
            body();
        }
        finally
        {
            Screen.ViewShape = default;
        }
    }
}
