using System.Runtime.CompilerServices;
using CaseWorkshop.Modes;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class HandoverTests
{
    private static readonly string[] Reactions = ["photo01", "girl_wave", "girl_wave_02", "sad_happy_in", "irl_go"];

    /// <summary>
    /// The first customer of day 5 wants an earphone case as well, unless the skin offer takes that turn. Either way a
    /// three-star case with stickers on it, which is taken off the bench before the customer reacts, gets the happy reaction.
    /// </summary>
    [Theory]
    [InlineData(false, "photo01 sad_happy_in")]
    [InlineData(true, "photo01 irl_go")]
    public void ADecoratedCaseIsPhotographedAndTheSkinOfferTakesTheTurnOfTheEarphoneCase(bool skinOffer, string clips) =>
        Sandbox.Run(() =>
        {
            Switches.Set(RemoteConfigString.Skin_new_choices_coin, skinOffer);
            Counter.ClaimTodaysGift();
            Counter.OpenWithServices(day: 5, customer: 1);
            var (player, played, rated) = (new Player { Maker = Maker.Spray }, new List<string>(), false);
            player.PlayFrame = () =>
            {
                App.Step();
                rated |= Stage.Find<ResultPanel>() is not null;
                if (rated)
                {
                    // Only the stickers are to earn the decoration star, and they go with the case.
                    MissionManager.Instance.HasMarkPen = false;
                }

                var clip = CustomerManager.Instance?.PlayerAnim?.Current?.Name;
                if (rated && Reactions.Contains(clip) && played.LastOrDefault() != clip)
                {
                    played.Add(clip!);
                }
            };

            player.PlayUntil(() => Stage.Find<AirPod_UIPanel>() is not null || Stage.Find<PopSkinPanelControl>() is not null);

            Assert.Equal(clips, string.Join(' ', played));
            Assert.Equal(skinOffer, Stage.Find<PopSkinPanelControl>() is not null);
        });

    /// <summary>
    /// The reveals that end a day and the counter after them make large pictures, which would come on top of all that the
    /// order has left in memory. What the bench and the reward left behind is given back before the first reveal, and what
    /// the reveals left before the counter comes back, not only in the pause between orders some seconds later.
    /// </summary>
    [Fact]
    public void TheOrdersMemoryIsGivenBackBeforeTheRevealsAndAgainBeforeTheCounter() => Sandbox.Run(() =>
    {
        Launcher.Begin();
        var player = new Player();
        player.PlayTo<ResultPanel>();
        var (atResult, atReveal, afterReveals, atCounter) = (HandedBackSoFar(), -1, -1, -1);
        player.PlayFrame = () =>
        {
            App.Step();
            if (Stage.Find<LockPanel>() is not null)
            {
                atReveal = atReveal < 0 ? HandedBackSoFar() : atReveal;
                afterReveals = HandedBackSoFar();
            }
            else if (atCounter < 0 && Reactions.Contains(CustomerManager.Instance?.PlayerAnim?.Current?.Name))
            {
                atCounter = HandedBackSoFar();
            }
        };

        player.PlayUntil(() => atCounter >= 0);

        Assert.Equal((atResult + 1, atResult + 2), (atReveal, atCounter));
        Assert.Equal(atReveal, afterReveals);
    });

    /// <summary>
    /// What the pause between orders gives back is all that the finished order made: its managers, its steps, its case
    /// and the pictures painted on it are gone by then, and nothing holds them into the next order.
    /// </summary>
    [Fact]
    public void NothingOfTheFinishedOrderIsHeldIntoThePauseBetweenOrders() => Sandbox.Run(() =>
    {
        Launcher.Begin();
        var player = new Player();
        player.PlayTo<ResultPanel>();
        var finished = WitnessesOfTheOrder();
        var handedBack = HandedBackSoFar();
        player.PlayUntil(() => Stage.Find<ClearMemory>() is not null && HandedBackSoFar() > handedBack);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.NotEmpty(finished);
        Assert.Empty(finished.Where(witness => witness.Thing.TryGetTarget(out _)).Select(witness => witness.Name));
    });

    /// <summary>
    /// The earphone case is made on the same bench, after the phone case: the phone case's steps, with their layers,
    /// sheets and masks, are gone by the time that the customer asks for it, and so are the layers of the case in the
    /// customer's hand, whose materials keep what was painted.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void TheStepsOfThePhoneCaseAreLetGoBeforeTheEarphoneCase(int day) => Sandbox.Run(() =>
    {
        GameSettingPrefs.ShowDay = day;
        Launcher.Begin();
        var player = new Player();
        player.PlayTo<ResultPanel>();
        var done = WorkOnTheBench();
        player.PlayTo<AirPod_UIPanel>();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Contains(done, witness => witness.Name.StartsWith("Step", StringComparison.Ordinal));
        Assert.Empty(done.Where(witness => witness.Thing.TryGetTarget(out _)).Select(witness => witness.Name));
    });

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string Name, WeakReference<object> Thing)> WorkOnTheBench()
    {
        var steps = GameSceneManager.Instance.Owner.AllBelow<CraftingStep>().Select(step => (step.Owner.Name, (object)step));
        var layers = PhoneManager.Instance.Cases.SelectMany(model => model.Find<PaintSurface>()?.Layers ?? [])
            .Select(layer => ($"layer {layer.TextureName}", (object)layer));
        return [.. steps.Concat(layers).Select(witness => (witness.Item1, new WeakReference<object>(witness.Item2)))];
    }

    // Out of line, so that no local of the test holds the order.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string Name, WeakReference<object> Thing)> WitnessesOfTheOrder()
    {
        List<(string, WeakReference<object>)> witnesses =
        [
            (nameof(GameSceneManager), new(GameSceneManager.Instance)),
            (nameof(PhoneManager), new(PhoneManager.Instance)),
            (nameof(StepManager), new(StepManager.Instance)),
        ];
        foreach (var model in PhoneManager.Instance.Cases)
        {
            witnesses.Add((model.Name, new(model)));
            foreach (var layer in model.Find<PaintSurface>()?.Layers ?? [])
            {
                witnesses.Add(($"{model.Name} {layer.TextureName}", new(layer.Texture)));
            }
        }

        return witnesses;
    }

    private static int HandedBackSoFar() => Sandbox.Logged.Count(line => line.Contains(GameGcClear.HandedBack));
}
