/*
 * Checks the customers who bring back a case made earlier, to be mopped or blown clean. Cases are
 * kept as CleanData in the save; opening the counter on a day and customer slot decides whether
 * one returns, and a HadCleanData entry marks it as used. Tests therefore save a record first,
 * open the counter next, and only then play on to the job. The helper that sweeps a whole case
 * with the mop also serves the tests of the cleaning before an order.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Crafting;

public sealed class ReturningCustomerTests
{
    /// <summary>The jobs end at 85%, so what the mop cannot reach has to stay well below the rest.</summary>
    internal const float UnreachableDirt = 0.05f;

    /// <summary>Long enough to pass over every part of the case, and short of what the player takes for a stall.</summary>
    private const int SweepFrames = 1200;

    private static MiniGameCleanDirty Client => MiniGameCleanDirty.Instance;

    private static GameSaveDataModule Save => GameDBManager.Instance.normalData;

    [Theory]
    [InlineData("Spray")]
    [InlineData("Stencil")]
    [InlineData("Marble")]
    [InlineData("Acrylic")]
    public void TheVeryCaseComesBackAfterARestartAndIsMoppedClean(string maker)
    {
        // Both sandbox runs share this folder, so the second starts from the save that the first
        // left, as after a restart. The note carries the description of the case across, since no
        // object outlives the first run.
        using var folder = new TempFolder();
        var note = Path.Join(folder.Path, "made.txt");
        Sandbox.Run(folder.Path, () =>
        {
            var player = new Player { Maker = Enum.Parse<Maker>(maker) };
            Counter.OpenWithServices(day: 6, customer: 1);
            player.PlayTo<ResultPanel>();
            File.WriteAllText(note, Describe(PhoneManager.Instance.CaseOfOrder!));
            player.PlayOrders(1);
            Assert.Equal(maker, $"{Assert.Single(Save.CleanDatas).OriginType}");
            App.Stop();
        });

        Sandbox.Run(folder.Path, () =>
        {
            var player = new Player();
            Counter.OpenWithServices(day: 7, customer: 1);
            Assert.Equal(File.ReadAllText(note), Describe(Client.DirtyPhone!));

            player.PlayOrders(1);
            player.PlayTo<UIPanel>();

            // A cleaning is neither rated nor paid.
            var visit = Assert.Single(player.Orders);
            Assert.Equal(("returning", null, 0), (visit.Kind, visit.Stars, visit.Coins));
            Assert.Contains("stars=none coins=0", $"{visit}");
            // The entry pairs when the case was made with when it came back: day 6, customer 1,
            // then day 7, customer 1. The day and slot stay at 7 and 1, so the visit does not use
            // up the slot's own customer.
            Assert.Equal(new HadCleanData(6, 1, 7, 1), Assert.Single(Save.HadCleanDatas));
            Assert.Equal((7, 1, false), (GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, Client.nextReturn));
        });
    }

    [Fact]
    public void OnlyAnUnusedCaseThatSuitsTheJobComesBack() => Sandbox.Run(() =>
    {
        Assert.False(ComesAt(day: 4, customer: 2));

        Save.AddCleanData(Made(day: 2, PrepareType.Acrylic));
        Assert.False(ComesAt(day: 4, customer: 1));
        Assert.False(ComesAt(day: 6, customer: 3));
        Assert.True(ComesAt(day: 4, customer: 2));

        // Applies to the case that the ComesAt call just before it brought to the counter, so the
        // order of these two lines matters.
        Client.MarkUsed();
        Assert.False(ComesAt(day: 7, customer: 1));

        // Made on day 3, this case is refused on day 4 for customer 2, a slot in which a spray
        // case of day 2 does return in another test. It comes on day 6 instead, for the charging
        // job.
        Save.AddCleanData(Made(day: 3, PrepareType.Spray));
        Assert.False(ComesAt(day: 4, customer: 2));
        Assert.True(ComesAt(day: 6, customer: 3));
        Assert.Equal((3, true), (Client.CurCleanDay, Client.Charging));
    });

    [Fact]
    public void TheMopCleansOnlyWhereItGoes() => Sandbox.Run(() =>
    {
        var (player, job) = Reach<StepCleanDirty>(day: 4, customer: 2);
        var (model, area) = (job.Mopping.Target!, Player.AreaOf(job.Mopping.Target!.Child(MLStringDefine.Phone_Screen)));
        var mask = model.Get<PaintSurface>().FindLayer(DirtMaterials.Mask)!.Texture;

        player.HoldAt(area.Center, seconds: 2);

        Assert.InRange(job.Mopping.percent, 0.02f, 0.15f);
        // In the mask's red channel 1 is dirt and 0 is clean. The spot under the mop has been
        // cleared, while one further along the same column is untouched.
        Assert.Equal((0, 1), (mask.Sample(new(0.5f, 0.52f)).R, mask.Sample(new(0.5f, 0.2f)).R));
    });

    [Theory]
    [InlineData(0, "phone_clean_01")]
    [InlineData(1, "phone_clean_02")]
    [InlineData(2, "phone_clean_03")]
    public void TheNozzleCountsEachPieceOnceAndEndsAtTheThirtyFifth(int phone, string port) => Sandbox.Run(() =>
    {
        var (player, job) = Reach<StepCleanCharing>(day: 6, customer: 3, phone);
        Assert.Equal(port, Client.cleanChargingPath);

        player.HoldAt(Player.AreaOf(job.Port.Owner).Center, seconds: 3);
        Assert.InRange(job.curNum, 1, 6);
        // The count must equal the number of pieces that are gone, so a piece that stays under the
        // nozzle for several frames cannot be counted twice.
        Assert.Equal(job.curNum, job.Port.Dust.Count(piece => !piece.Exists()));

        player.PlayOrders(1);
        Assert.Equal(35, job.curNum);
        Assert.DoesNotContain(job.Port.Dust, piece => piece.Exists());
    });

    [Fact]
    public void TheMopReachesNearlyAllTheDirtOnEveryCase() => Sandbox.Run(() =>
    {
        new LocalPhoneData().InitAllPhone();
        // Pairs each phone with both origins: phone 0 sprayed, phone 0 in acrylic, phone 1
        // sprayed, and so on.
        var cases = Enumerable.Range(0, LocalPhoneData.PhoneList.Count)
            .SelectMany(_ => (PrepareType[])[PrepareType.Spray, PrepareType.Acrylic], (phone, origin) => (phone, origin));
        var left = cases.Select((made, slot) =>
        {
            // Each record gets its own SmallIndex, slot + 1, so that it can be marked as used by
            // itself after its sweep. Otherwise an earlier case could come back in place of the
            // one to be measured.
            var record = Made(day: 2, made.origin);
            (record.SmallIndex, record.PhoneIndex) = (slot + 1, made.phone);
            Save.AddCleanData(record);
            Counter.Open(day: 4, customer: 2);
            var player = new Player();
            var share = DirtLeftAfterMoppingEverywhere(player, player.PlayTo<StepCleanDirty>().Mopping);
            Save.AddHadCleanData(new(2, slot + 1, AppearDay: 0, AppearSmall: 0));
            return (made, share);
        }).ToList();

        Assert.All(left, measured => Assert.True(measured.share < UnreachableDirt, $"{measured}"));
    });

    /// <summary>
    /// A record edited by hand or damaged may name an owner or a phone that the game does not have: the case comes back all
    /// the same, with the nearest that it has.
    /// </summary>
    [Theory]
    [InlineData(true, 6, 0)]
    [InlineData(false, 7, 0)]
    [InlineData(false, -3, 0)]
    [InlineData(false, 0, 999)]
    [InlineData(true, 0, -1)]
    public void ACaseWhoseOwnerOrPhoneIsOutOfRangeStillComesBack(bool vip, int owner, int phone) => Sandbox.Run(() =>
    {
        var made = Made(day: 2, PrepareType.Spray);
        (made.IsVip, made.PlayerIndex, made.PhoneIndex) = (vip, owner, phone);
        Save.AddCleanData(made);

        // The record must not merely be accepted: a customer model has to appear and the job has
        // to be reachable with the odd numbers still in the save.
        Assert.True(ComesAt(day: 4, customer: 2));
        Assert.NotNull(CustomerManager.Instance.PlayerModle);
        Assert.NotNull(new Player().PlayTo<StepCleanDirty>().Mopping);
    });

    [Fact]
    public void ARefusedCustomerGivesWayToTheSlotsOwn() => Sandbox.Run(() =>
    {
        Save.AddCleanData(Made(day: 2, PrepareType.Marble));
        Counter.ClaimTodaysGift();
        var counter = Counter.Open(day: 4, customer: 2);
        // The skip button is hidden when the counter opens, so the tap has to wait for it.
        Assert.False(counter.skip.Owner.Active);

        Assert.True(new Player().TapWhenReady(counter.skip));
        Frames.Until(() => !Client.nextReturn);

        // Refusing uses the case up just as cleaning does, with the refusal's own day and slot in
        // the entry. The slot stays at day 4, customer 2, for its usual customer.
        Assert.Equal(new HadCleanData(2, 1, 4, 2), Assert.Single(Save.HadCleanDatas));
        Assert.Equal((4, 2), (GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex));
    });

    /// <summary>
    /// Sweeps the mop over all the bench and beyond, past the point where the job would end, and answers the share of the
    /// dirt that is still there.
    /// </summary>
    internal static float DirtLeftAfterMoppingEverywhere(Player player, Mopping mopping)
    {
        // The target is not there as soon as the step is reached, and all that follows reads it.
        Assert.True(player.WaitUntil(() => mopping.Target is not null));
        var target = mopping.Target!;
        // Switched off so that the job does not end in mid-sweep; the strokes go on wearing the
        // mask down.
        mopping.Enabled = false;
        var (area, frames) = (Player.AreaOf(target), 0);
        // The rectangle is 1.4 times the size of the case, so the strokes pass beyond its edges.
        // The sweep is bounded by the number of checks and not by the dirt left, so an unreachable
        // patch cannot keep it going.
        player.Scribble(Rect.Around(area.Center, area.Size * 1.4f), until: () => ++frames > SweepFrames, spacing: 28, speed: 50);
        var counts = target.Get<PaintSurface>().FindLayer(DirtMaterials.Mask)!.Counts;
        // The cast comes before the division, as dividing whole numbers would give 0 for any share
        // below 1.
        return counts.Red / (float)counts.Total;
    }

    /// <summary>A record whose picture files are missing, which the game has to put up with.</summary>
    private static CleanData Made(int day, PrepareType origin) =>
        new() { DayIndex = day, SmallIndex = 1, OriginType = origin, TextureData = new("lost") };

    /// <summary>
    /// More than a query: it opens the counter anew, and the client then holds the outcome of this
    /// slot for the lines that follow.
    /// </summary>
    private static bool ComesAt(int day, int customer)
    {
        Counter.Open(day, customer);
        return Client.nextReturn;
    }

    /// <summary>
    /// The record has to be saved before the counter opens, since that is when the returning case
    /// is chosen. The day and customer must suit the job T, or the step is not reached.
    /// </summary>
    private static (Player Player, T Job) Reach<T>(int day, int customer, int phone = 0) where T : CleanBase
    {
        var made = Made(day: 2, PrepareType.Spray);
        made.PhoneIndex = phone;
        Save.AddCleanData(made);
        Counter.Open(day, customer);
        var player = new Player();
        return (player, player.PlayTo<T>());
    }

    /// <summary>The owner, the model and samples of the colour, whichever maker put it on.</summary>
    private static string Describe(SceneObject model)
    {
        var view = model.Get<MeshView>();
        var coat = model.AllBelow<MeshView>().FindLast(part => part.Material.Shader == "Acrylic")?.Material;
        // An acrylic coat takes precedence; without one the first texture present is used, in the
        // order given.
        var picture = coat is not null
            ? coat.Texture
            : view.Material.TextureOf(MLStringDefine._yunran)
                ?? view.Material.TextureOf(MLStringDefine._paint) ?? view.Material.Texture;
        // Seven samples up one column, from 0.2 to 0.8 of the height. A coat without a texture
        // gives its plain colour each time, so both kinds yield text that can be compared after a
        // restart.
        var samples = Enumerable.Range(2, 7).Select(i => picture?.Sample(new(0.45f, i / 10f)) ?? coat!.Color);
        return $"{CustomerManager.Instance.PlayerModle!.Name} {view.Mesh!.Name} {string.Join(' ', samples)}";
    }
}
