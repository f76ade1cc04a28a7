/*
 * Plays the counter scene, where a customer arrives, asks for a phone case and leaves, and checks
 * what the player sees there. Most tests open the counter at a chosen day and customer, let frames
 * pass until something is live, and then read the scene through the shared managers. Those
 * managers hold the current customer and order, so each test runs inside Sandbox.Run or, for the
 * restart, through KilledGame. The later tests leave the order aside and measure the figures
 * themselves, frame by frame or clip by clip.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class CounterTests
{
    [Fact]
    public void TheScreenShowsTheDayAndTakesTheOrderOnceTheCustomerHasAsked() => Sandbox.Run(() =>
    {
        var player = new Player();
        Counter.ClaimTodaysGift();
        var counter = Counter.Open(day: 4, customer: 2);
        var customers = MissionManager.Instance.DailyMission.DailyPhoneCount;

        // The grid holds one child for each of the day's customers, and with the second customer
        // at the counter the bar stands at one order's share: with four customers, 0.25.
        Assert.Equal(("DAY 4", customers), (counter.DayText.Text, counter.Grid.Children.Count));
        Assert.Equal(UIPanel.GetComSprite(), counter.m_PhoneIcon[0].Get<Image>().Sprite);
        Assert.Equal(1f / customers, GameSceneManager.Instance.PercentBar.Fill);
        // The button must refuse taps at first, or the wait in TapWhenReady below would prove
        // nothing.
        Assert.False(player.CanTap(counter.StartButton));

        var starts = 0;
        counter.OnStartCallBack += () => starts++;
        counter.StartButton.Clicked += CustomerManager.Instance.AnnounceVipStart;
        Assert.True(player.TapWhenReady(counter.StartButton));
        player.PlayUntil(() => PhoneManager.Instance.Cases.Any(model => model.IsLive));

        // One tap starts the order once, removes the counter and switches off the customer's
        // scene.
        Assert.Equal((1, false, false), (starts, counter.Exists(), GameSceneManager.Instance.SceneCharactor.Active));
    });

    /// <summary>The bubble and the hand show one phone: the order's model, in a blank white case that promises no colour.</summary>
    [Fact]
    public void TheBubbleAndTheHandShowTheOrdersPhoneAsABlankCase() => Sandbox.Run(() =>
    {
        var models = new HashSet<int>();
        foreach (var customer in new[] { 2, 3, 4 })
        {
            var counter = Counter.Open(day: 4, customer: customer);
            new Player().PlayUntil(() => counter.BubbleIcon.Owner.IsLive);

            // The case itself, leaving out the dark outline, lenses and windows' rims: white, with no tint of a paint.
            var body = counter.BubbleIcon.Sprite!.Texture.Texels
                .Where(texel => texel.A > 250 && texel.R + texel.G + texel.B > 3 * 160).ToList();
            Assert.NotEmpty(body);
            // The tint of a texel is its strongest channel less its weakest, so any grey or white
            // gives 0 and (250, 240, 235) gives 15. The average is taken over the bright, opaque
            // texels only.
            var tint = body.Average(texel => Math.Max(texel.R, Math.Max(texel.G, texel.B)) - Math.Min(texel.R, Math.Min(texel.G, texel.B)));
            Assert.True(tint < 20, $"The bubble of customer {customer} shows a case tinted {tint:0} of 255.");

            var model = MissionManager.Instance.PhoneModel;
            models.Add(model);
            var held = CustomerManager.Instance.PlayerModle!.Get<PhoneGirlAnim>().GetOriginPhone().Get<MeshView>().Mesh!;
            // The lenses and their rims are coloured; most of the back is the case.
            var heldTint = held.Colors!.Select(color => Math.Max(color.R, Math.Max(color.G, color.B)) - Math.Min(color.R, Math.Min(color.G, color.B)))
                .Order().ElementAt(held.Colors!.Length / 2);
            // The middle value of the sorted tints is the median, so coloured lenses do not count
            // as long as they are less than half of the colours.
            Assert.True(heldTint < 0.15f, $"Customer {customer} holds a case tinted {heldTint:0.00}.");

            // Ears and horns stand out of the outline: the held case has the outline of the order's phone.
            var (outline, shape) = (PhoneDesigns.All[model].Silhouette.Extent, held.Bounds);
            // Only the top edge and the width are compared, each to within 0.05; the height in the
            // message is there to help whoever reads a failure.
            Assert.True(
                Math.Abs(shape.Max.Y - outline.Max.Y) < 0.05f && Math.Abs(shape.Size.X - outline.Size.X) < 0.05f,
                $"Customer {customer} holds a case {shape.Size} high to {shape.Max.Y:0.00} for phone {model}, outlined {outline.Size} to {outline.Max.Y:0.00}.");
        }

        // Without this, the loop would also pass if all three customers had asked for the same
        // model.
        Assert.True(models.Count > 1, "Every order was for one phone.");
    });

    [Fact]
    public void OnTheFirstDayAnOrderThatDoesNotStartByItselfCanBeStarted() => Sandbox.Run(() =>
    {
        // Set before the counter opens, so that the first order waits for the button.
        GameSettingPrefs.HaveCheckFirstPlay = true;
        Assert.True(new Player().CanTap(Counter.Open(day: 1, customer: 1).StartButton));
    });

    [Fact]
    public void TheFirstVipSpeaksAndOnceTurnedAwayIsFollowedByOrdinaryCustomersWhoNeverRepeat() => Sandbox.Run(() =>
    {
        Switches.Set(nameof(GameSettingPrefs.V290_REVENGE_REPLACE_VIP), on: false);
        var design = GameGldInit.VipGldData.VipCustomData;
        // The day and customer come from the design data, so the test follows the table when the
        // first VIP is moved.
        var counter = Counter.Open(design.FirstAppearDay, design.FirstAppearCase);
        var manager = CustomerManager.Instance;
        Frames.Until(() => counter.m_SpeekText.Owner.IsLive);
        Assert.NotNull(manager.PlayerModle!.FindChild("Crown"));

        manager.Skip = true;
        var visitors = new List<string>();
        for (var i = 0; i < 30; i++)
        {
            // The old figure goes before Initialized brings the next one, which takes the
            // turned-away VIP's place on the first pass.
            manager.PlayerModle.Destroy();
            manager.Initialized();
            // The expected name is the last part of the path at playerIndex plus "(Clone)", so
            // this also proves that the index belongs to the list of ordinary customers and not to
            // that of the VIPs.
            Assert.Equal($"{Path.GetFileName(MLStringDefine.NormalPlayer[manager.playerIndex])}(Clone)",
                manager.PlayerModle.Name);
            visitors.Add(manager.PlayerModle.Name);
        }

        // The list is paired with itself moved on by one, so only neighbours are compared: A, B, A
        // passes and A, A fails. Thirty visitors give 29 pairs.
        Assert.All(visitors.Zip(visitors.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        manager.AnnounceNextCustomer();
        Frames.Until(() => !counter.m_SpeekText.Owner.Active);
    });

    /// <summary>A long speech in the bubble: Chinese keeps its size, Japanese and Thai their smaller one, the rest shrink.</summary>
    [Theory]
    [InlineData(Language.ChineseSimplified, 28, 28)]
    [InlineData(Language.Korean, 2, 27)]
    [InlineData(Language.Japanese, 25, 25)]
    [InlineData(Language.Thai, 25, 25)]
    [InlineData(Language.English, 10, 24)]
    public void ALongSpeechShrinksOnlyInTheLanguagesThatMay(Language language, float least, float most) => Sandbox.Run(() =>
    {
        var speech = CounterScreen.Speech();
        new SceneObject().Sized(300, 200).Holding(speech).AttachTo(Studio.AddCanvas());
        UIPanel.FitSpeechToLanguage(speech, language);
        // The text is set after the fitting, so the size has to follow a later change of text. Six
        // repeats make 197 characters, for a box of 300 by 200.
        speech.Text = string.Join(' ', Enumerable.Repeat("A long speech for a small bubble", 6));

        // Where least and most are equal, the size must be exactly that; the other languages only
        // have to stay within their bounds.
        Assert.InRange(speech.ShownFontSize, least, most);
    });

    [Fact]
    public void TheCustomerWaitingAtTheCounterIsTheSamePersonAfterARestart()
    {
        // Later customers of a day too, whom the game meets after a kill on the counter.
        foreach (var customers in new[] { 0, 1, 2 })
        {
            // The first function returns what stood at the counter when the game was killed, and
            // the second gets it as waiting after the restart. The customer's number is part of
            // it, so the same figure at another place in the day does not pass.
            KilledGame.PlayKillAndRestart(
                (player, kill) =>
                {
                    player.PlayOrders(customers);
                    player.PlayTo<UIPanel>();
                    kill();
                    return $"{GameSettingPrefs.SmallIndex} {CustomerManager.Instance.PlayerModle!.Name}";
                },
                (player, waiting) =>
                {
                    player.PlayTo<UIPanel>();
                    Assert.Equal(waiting, $"{GameSettingPrefs.SmallIndex} {CustomerManager.Instance.PlayerModle!.Name}");
                });
        }
    }

    /// <summary>
    /// Every customer, whatever their hair, hat or crown, goes out under the arch and off behind the wall beside it: no
    /// part of them is ever in the room and behind the wall at once outside the doorway, nor through its lit panel at
    /// the back, and at the end nothing of them is left to see from the counter.
    /// </summary>
    [Fact]
    public void ALeavingCustomerGoesOutUnderTheArchAndBehindTheWallAndNeverThroughIt() => Sandbox.Run(() =>
    {
        var counter = Counter.Open(day: 4, customer: 2);
        Frames.Until(() => counter.QiPaoVanvasGroup.Owner.IsLive);
        var root = CustomerManager.Instance.m_PlayerRoot;
        var shop = root.Parent!;
        // The counter's own customer is hidden, and each figure in turn is spawned under the same
        // root to walk the same way out.
        CustomerManager.Instance.PlayerModle!.Hide();
        foreach (var model in MLStringDefine.NormalPlayer.Concat(MLStringDefine.VipPlayer).Concat(["Player/VipBoy02", "Player/VipGirl02"]))
        {
            var person = Template.Spawn(model, root);
            var figure = person.Get<Figure>();
            var (seconds, start, widest) = (person.Get<Animator>().Play("irl_go").Length, Clock.Now, 0f);
            List<Vector3> points = [];
            // The condition runs anew as frames pass, so it doubles as the place for checks during
            // the walk; it ends the wait only once the clip's length has gone by.
            Frames.Until(() =>
            {
                // Points are taken into the shop's own space, where the wall is a plane of
                // constant Z. The crown is added, or the neck for a figure without one. The list
                // is declared outside, so the last frame's points remain for the check of what can
                // still be seen.
                points = CaseBelowBanner.PointsOf(person).Append(figure.Crown?.Position ?? figure.Neck.Position).Select(shop.ToLocal).ToList();
                var outside = points.FindAll(point => !Shop.InDoorway(point.XY()));
                var (inRoom, behind) = (outside.Exists(point => point.Z > Shop.BackWall), outside.Exists(point => point.Z < Shop.BackWall));
                // Greater Z is the room and smaller Z is behind the wall. Points on both sides at
                // once, outside the doorway, mean that the figure is cutting through the wall.
                Assert.False(inRoom && behind, $"{model} goes through the wall beside the doorway {Clock.Now - start:0.00} s into leaving, at {outside.Find(point => point.Z < Shop.BackWall)}.");
                Assert.DoesNotContain(points, point => point.Z < Shop.BackWall - Shop.DoorwayDepth);
                // Only points still in the room count towards the sideways reach, and a frame with
                // none counts as 0.
                widest = MathF.Max(widest, points.Where(point => point.Z > Shop.BackWall).Select(point => MathF.Abs(point.X)).DefaultIfEmpty().Max());
                return Clock.Now - start > seconds;
            });

            Assert.True(widest < Shop.HalfWidth - 0.5f, $"{model} walks off along the counter, {widest:0.00} to the side.");
            var eye = shop.ToLocal(GameSceneManager.Instance.MainCamera.Owner.Position);
            // Finds where the line from the eye to the point crosses the wall, and asks whether
            // that is in the doorway. With the eye at Z 6, the wall at -2 and the point at -4, the
            // crossing is 8 / 10 of the way along.
            var seen = points.FindAll(point => Shop.InDoorway(Vector2.Lerp(eye.XY(), point.XY(), (eye.Z - Shop.BackWall) / (eye.Z - point.Z))));
            Assert.True(seen.Count == 0, $"{model} can still be seen through the doorway at {seen.FirstOrDefault()}.");
            person.Destroy();
        }
    });

    [Fact]
    public void AWaitingCustomerFidgetsAndEveryClipKeepsTheFigureWhole() => Sandbox.Run(() =>
    {
        var customer = Template.Spawn(MLStringDefine.NormalPlayer[0]);
        var animator = customer.Get<Animator>();
        Frames.PassSeconds(4.9f);
        Assert.True(animator.IsIn(PhoneGirlAnim.StandbyState));
        // The fidget has to begin after 4.9 seconds of standing by and before about 9.4.
        Frames.Until(() => !animator.IsIn(PhoneGirlAnim.StandbyState), seconds: 4.5f);

        foreach (var clip in animator.Clips)
        {
            Frames.PassSeconds(animator.Play(clip.Name).Length + 0.2f);
            // Looked at once each clip has ended: a part flung more than 5 from the origin fails,
            // and so does a position that is not a number, which sorts below 0.
            Assert.All(customer.Tree(), part => Assert.InRange(part.Position.Length(), 0, 5));
        }
    });
}
