/*
 * Plays pop-it toys from spraying to handover and checks the toy's make-up and how it is shown in
 * a hand. The route tests set their switches and day before the launch, then press bubbles at the
 * pixels that PixelOf finds for them, and read the play step's count and end flag. The other two
 * tests work on the configured toys directly, without launching the game.
 */
using CaseWorkshop.Modes;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Crafting;

public class PopItTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AToyIsSprayedSpongedPoppedAndHandedOver(bool improved) => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.ImprovePopit), improved);
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (3, 1);
        Launcher.Begin();
        var player = new Player { Maker = Maker.PopIt };
        player.PlayTo<StepVipSelect>();
        // With the improvement on, the play step is already on the stage while the customer is
        // being chosen; without it, it comes later.
        Assert.Equal(improved, Stage.Find<StepPopItPlay>() is not null);

        // The choice has its own invitation; the play heading would lie over the step lights.
        Assert.False(Stage.Find<StepPopItPlay>()?.HandTip.Child(PopItTemplates.HeadingName).IsLive ?? false);

        var sponge = player.PlayTo<StepPopItDry>();
        var play = player.PlayTo<StepPopItPlay>();
        Assert.True(play.HandTip.Child(PopItTemplates.HeadingName).IsLive);

        // The hand presses the bubble that the ring marks, rather than a place of its own elsewhere on the toy.
        var hand = Assert.Single(Stage.All<HandHint>(), hint => hint.Owner.IsLive);
        var ringed = StepPopItBase.Instance.BottomLeft!.Find<PopItBubble>()!;
        // The hint may sit up to 30 pixels from the ringed bubble, so it need not hit its middle
        // exactly.
        Assert.InRange(Vector2.Distance(hand.Owner.Box.ScreenCenter, PixelOf(ringed)), 0, 30);
        var bubbles = play.Bubbles.ToList();
        var paint = StepPopItBase.Instance.popItPaint[0].Get<MeshView>().Material.TextureOf(MLStringDefine._paint);
        Assert.True(sponge.end);
        // The bubbles must carry the very same texture object as the sprayed body, or their paint
        // could differ from it.
        Assert.All(bubbles, bubble => Assert.Same(paint, bubble.Owner.Get<MeshView>().Material.TextureOf(MLStringDefine._paint)));

        player.HoldAt(PixelOf(bubbles[0]), seconds: 0.5f);
        // A bubble held for half a second counts once and is pushed in fully.
        Assert.Equal((1, 1f), (play.popedCount, bubbles[0].Owner.Get<MeshView>().MorphWeight(0)));

        // The first bubble is already in and is tapped again here; the total still equals the
        // number of bubbles, so a popped bubble is not counted twice.
        bubbles.ForEach(bubble => player.TapAt(PixelOf(bubble)));
        Assert.Equal((true, bubbles.Count), (play.end, play.popedCount));
        // The end flag falls again once the toy has sprung back, and only then does the count
        // return to zero.
        Assert.True(player.WaitUntil(() => !play.end));
        Assert.Equal(0, play.popedCount);

        player.PlayOrders(1);
        Assert.Equal((Maker.PopIt, (int?)3), (player.Orders[0].Maker, player.Orders[0].Stars));
    });

    [Fact]
    public void AnEarphoneToySpringsBackWithThreeBubblesStillStanding() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.AirPod_all_levels), true);
        GameSettingPrefs.ShowDay = 4;
        Launcher.Begin();
        // A first player, with no maker set, goes as far as the earphone panel; the second then
        // takes over the running game as a pop-it maker.
        new Player().PlayTo<AirPod_UIPanel>();
        var player = new Player { Maker = Maker.PopIt };
        var play = player.PlayTo<AirPod_StepPopItPlay>();
        player.Wait(1);
        var bubbles = play.Bubbles.ToList();

        // All but the last four are popped, which must not end the round yet. The next one leaves
        // three standing and does: of 16 bubbles, 12 are tapped here and the 13th ends it.
        bubbles[..^4].ForEach(bubble => player.TapAt(PixelOf(bubble)));
        Assert.False(play.end);
        player.TapAt(PixelOf(bubbles[^4]));
        Assert.Equal((true, bubbles.Count - 3), (play.end, play.popedCount));
        player.TapAt(PixelOf(bubbles[^1]));
        // A tap after the end no longer counts, although its bubble is still standing.
        Assert.Equal(bubbles.Count - 3, play.popedCount);

        Assert.True(player.WaitUntil(() => !play.end));
        Assert.All(bubbles, bubble => Assert.False(bubble.IsPopped));
    });

    [Fact]
    public void EveryToyHasOneFaceAndOnePlayPartThatIsNoBubble() => Sandbox.Run(() =>
        Assert.All(PopItPhoneConfig.Load().PopItConfigs, config =>
        {
            // Parts are split by whether they carry a bubble. Those without must be exactly the
            // painted face and then the play part, in this order.
            var parts = config.Prefab.Draft().AllBelow<PopItGroup>().ToLookup(part => part.Owner.Has<PopItBubble>());
            Assert.Equal([PopItGroup.Group.PopItPaint, PopItGroup.Group.PopItPlay], parts[false].Select(part => part.CurGroup));
            Assert.InRange(parts[true].Count(), 12, 32);
        }));

    /// <summary>
    /// A toy in a customer's hand is shown in one piece, one call with a light stand-in where its loose bubbles were a
    /// call each at full detail; not while a bubble is pushed in, which the piece would show standing.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AToyInTheHandIsShownInOnePieceUnlessABubbleIsIn(bool pushedIn, int pieces) => Sandbox.Run(() =>
    {
        var config = PopItPhoneConfig.Load().PopItConfigs[0];
        var hand = new SceneObject("Hand");
        Stage.Add(hand);
        var toy = config.Prefab.Spawn(hand);
        var parts = toy.AllBelow<PopItGroup>(activeOnly: false).ToList();
        // The toy starts out in loose parts, with the one-piece face hidden, so the call below has
        // something to change.
        parts.ForEach(part => part.Owner.Active = part.CurGroup == PopItGroup.Group.PopItPlay);
        if (pushedIn)
        {
            // A shape weight of 1 marks a single bubble as pushed in, and one is enough to keep
            // the toy in parts.
            parts.First(part => part.Owner.Has<PopItBubble>()).Owner.Get<MeshView>().SetMorphWeight(0, 1);
        }

        PopItToys.ShowInOnePiece(hand);
        var shown = parts.Where(part => part.Owner.Active).ToList();
        Assert.Equal(pieces, shown.Count(part => part.CurGroup == PopItGroup.Group.PopItPaint));
        // In one piece, the face alone is left active; otherwise all parts but the face stay as
        // they were.
        Assert.Equal(pieces == 1 ? 1 : parts.Count - 1, shown.Count);
        var whole = parts.Single(part => part.CurGroup == PopItGroup.Group.PopItPaint).Owner.Get<MeshView>().Mesh!;
        Assert.InRange(whole.Distant!.Triangles.Length, 1, whole.Triangles.Length / 2);
    });

    /// <summary>
    /// The pixel is worked out from the bubble's position at the time of the call, so it suits a
    /// toy that has moved since the last tap.
    /// </summary>
    private static Vector2 PixelOf(PopItBubble bubble) =>
        GameSceneManager.Instance.MainCamera.ToScreen(bubble.Owner.Position).XY();
}
