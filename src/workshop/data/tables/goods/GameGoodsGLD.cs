/*
 * Sorts the rows of the goods table into the maps of goodGldData, one for each kind, with sign-in
 * prizes in a map of their own. Init walks the sections in a fixed order, and Read passes each row
 * through ReadGood, files the good and records the day of its announcement. Features take a
 * separate path and are also grouped by unlock day. The lookups by day answer from what Init has
 * gathered.
 */
namespace CaseWorkshop.Data;

/// <summary>
/// The goods table: what there is to unlock, and when. It is read once, under the remote switches then in force.
/// </summary>
public sealed class GameGoodsGLD : SingletonTool<GameGoodsGLD>
{
    private const int PlainColours = 15;
    private const int ColoursWithGradients = 25;
    private const int BadPaints = 3;

    /// <summary>
    /// Each day holds one kind, set by the first good read for it.
    /// </summary>
    private readonly Dictionary<int, Pair<GoodsType, List<GoodContent>>> m_UnlockTipsDic = [];
    private readonly Dictionary<int, List<GoodContent>> Feature = [];

    public GoodGldData goodGldData { get; } = new();

    /// <summary>
    /// The match is exact, case included; any other text gives None without a fault.
    /// </summary>
    public static GoodsType GetItemType(string name) => name switch
    {
        "SprayCan" => GoodsType.SprayCan,
        "Sticker_2D" => GoodsType.TwoSticker,
        "Sticker_3D" => GoodsType.ThreeSticker,
        "BrushPen" => GoodsType.MarkPen,
        "Glitter" => GoodsType.Glitter,
        "Acrylic" => GoodsType.Acrylic,
        "Phone" => GoodsType.Phone,
        "Feature" => GoodsType.Feature,
        _ => GoodsType.None,
    };

    public override void Init()
    {
        var table = GameGLDBase.Load(GameGLDDefine.GLD_Goods);
        // Naming the next section ends the rows there even when no empty row parts the two.
        Read(table.Section("2DStickers", next: "3DStickers"), goodGldData.TwoSticker);
        Read(table.Section("3DStickers", next: "MarkPen"), goodGldData.ThreeSticker);
        Read(table.Section("MarkPen").Take(PlainColours), goodGldData.MarkPen);
        Read(table.Section("SprayCan").Take(ColoursWithGradients), goodGldData.SprayCan);
        // Comes after the table's own spray cans, whose places the numbering continues.
        AddBadPaints();
        Read(table.Section("Glitter").Take(PlainColours), goodGldData.Glitter);
        Read(table.Section("Acrylic").Take(ColoursWithGradients), goodGldData.Arcylic);
        AddSignInPhone();
        Read(table.Section("Phone", next: "Feature"), goodGldData.Phone);
        ReadFeatures(table.Section("Feature"));
        // Prizes arrive in section order, so they are sorted once every section has been read.
        // Equal orders keep the sequence in which the map lists them.
        goodGldData.DailyBonusReward = new(goodGldData.DailyBonusReward.Values.OrderBy(good => good.DailyBonusOrder));
    }

    /// <summary>The goods that are announced for a day, all of one kind; null when there are none.</summary>
    public Pair<GoodsType, List<GoodContent>>? GetUnlockInfoByLevel(int day) => m_UnlockTipsDic.GetValueOrDefault(day);

    /// <summary>The makers that unlock on a day; null when there are none.</summary>
    public List<GoodContent>? GetFeatureUnlockInfo(int day) => Feature.GetValueOrDefault(day);

    /// <summary>
    /// With phone selection on, a VIP order of -2 becomes VipItem 1 and VipOrder 2; with it off,
    /// both cells are kept as they stand. IsVip reads the cell itself, so a promoted good need not
    /// have it set.
    /// </summary>
    private static GoodContent ReadGood(TableRow row)
    {
        // A negative VIP order marks a good that becomes a VIP's gift only with phone selection.
        var promoted = GameSettingPrefs.IsOriginSelectPhone && row.Int(5) < 0;
        // Without the sign-in switch both prize columns count as 0, so Read files the good under
        // its kind.
        var signIn = GameSettingPrefs.Daily_3_days;
        return new()
        {
            Id = row[0],
            GoodsType = GetItemType(row[1]),
            UnLockDay = row.Int(2),
            ColorIndex = row.Int(3),
            IsVip = row.Int(4) == 1,
            VipItem = promoted ? 1 : row.Int(4),
            VipOrder = promoted ? -row.Int(5) : row.Int(5),
            NormalOrder = row.Int(6),
            DailyBonus = signIn ? row.Int(8) : 0,
            DailyBonusOrder = signIn ? row.Int(9) : 0,
        };
    }

    private void Read(IEnumerable<TableRow> rows, GoodsMap kind)
    {
        foreach (var row in rows)
        {
            var good = ReadGood(row);
            (good.DailyBonus == 1 ? goodGldData.DailyBonusReward : kind).Add(good);
            // A sign-in prize is announced too, though it is missing from its kind's map.
            RecordUnlockTip(good, day: row.Int(7));
        }
    }

    private void RecordUnlockTip(GoodContent good, int day)
    {
        // An empty or non-numeric cell also reads as 0, so such a good is never announced.
        if (day == 0)
        {
            return;
        }

        m_UnlockTipsDic.TryAdd(day, new(good.GoodsType, []));
        var (kind, goods) = m_UnlockTipsDic[day];
        // A good of another kind is left out of the announcement only. If a 2D sticker and then a
        // spray can name day 3, day 3 announces the sticker alone.
        if (kind == good.GoodsType)
        {
            goods.Add(good);
        }
    }

    private void ReadFeatures(IEnumerable<TableRow> rows)
    {
        foreach (var row in rows)
        {
            var feature = new GoodContent { Id = row[0], GoodsType = GetItemType(row[1]), UnLockDay = row.Int(2) };
            goodGldData.Feature.Add(feature);
            // Makers that share a day share a list, and a day without any has no entry.
            Feature.TryAdd(feature.UnLockDay, []);
            Feature[feature.UnLockDay].Add(feature);
        }
    }

    private void AddBadPaints()
    {
        // With the switch off the loop ends before its first pass.
        for (var i = 0; GameSettingPrefs.V290_REVENGE && i < BadPaints; i++)
        {
            // Gives 26, 27 and 28, with colour entries 15, 16 and 17, just past the plain colours.
            var number = ColoursWithGradients + 1 + i;
            goodGldData.SprayCan.Add(new()
            {
                Id = $"SprayCan_{number}",
                GoodsType = GoodsType.SprayCan,
                UnLockDay = -1,
                ColorIndex = PlainColours + i,
                NormalOrder = number,
                VipItem = -1,
                isRevenge = true,
            });
        }
    }

    private void AddSignInPhone()
    {
        if (GameSettingPrefs.Daily_3_days)
        {
            var phone = new GoodContent { Id = "Unicorn", GoodsType = GoodsType.Phone, DailyBonus = 1, DailyBonusOrder = 1 };
            goodGldData.DailyBonusReward.Add(phone);
        }
    }
}
