namespace CaseWorkshop.Data;

/// <summary>
/// The level table: the customers, phones and rewards of every day. The remote switches pick one of its variants, and
/// whatever a row leaves to chance is drawn once, when it is read.
/// </summary>
public sealed class GlimselGLDData : SingletonTool<GlimselGLDData>
{
    private readonly List<string> phonesMet = [];

    public List<GlimselGLD> GlimselGLDs { get; } = [];

    public Dictionary<int, List<CustomerInfo>> CustomerInfos { get; } = [];

    /// <summary>The step that joins the orders on a day.</summary>
    public Dictionary<int, GameStepType> HowTimeShow { get; } = [];

    /// <summary>For each VIP in turn: the number of faces, and the least and most coins that one pays.</summary>
    public List<Pair<int, Pair<int, int>>> FacePairs { get; } = [];

    /// <summary>The coins in the jar at the end of a day.</summary>
    public Dictionary<int, int> CoinJar { get; } = [];

    /// <summary>The variant that the switches ask for.</summary>
    public static string TableName =>
        GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8 ? "Glimsel-Selectphone"
        : GameSettingPrefs.Reward_changes ? "Glimsel Coin Rewards Changed"
        : GameSettingPrefs.Phone_opening_changes ? "Glimsel New Phone Opening Changed"
        : GameSettingPrefs.VIP_changes ? "Glimsel New VIP Client Changed"
        : GameSettingPrefs.Unlock_order_changes ? "Glimsel New Feature Unlocked Changed"
        : GameSettingPrefs.All_changes_combo ? "Glimsel New All 4 Changed"
        : GameSettingPrefs.StencilGif ? "Glimsel-StencilGif"
        : GameGLDDefine.GLD_Glimsel;

    public override void Init()
    {
        var rows = GameGLDBase.Load(TableName).Below("Day Number").ToList();
        foreach (var (index, row) in rows.Index().Where(entry => entry.Item[0].Length > 0))
        {
            ReadDay(row, orderRows: rows.Skip(index).Take(row.Int(1)));
        }

        foreach (var day in GameGLDBase.Load(GameGLDDefine.GLD_CoinJar).Section("Day"))
        {
            CoinJar.Add(day.Int(0), day.Int(1));
        }
    }

    private static PrepareType MakerNamed(string name) => name switch
    {
        "Spray" => PrepareType.Spray,
        "Acrylic" => PrepareType.Acrylic,
        "Marble" => PrepareType.Marble,
        "Injection" => PrepareType.Injection,
        "LiquidGlitter" => PrepareType.LiquidGlitter,
        _ => RealRandom.GetRandom(0, 2) == 0 ? PrepareType.Spray : PrepareType.Acrylic,
    };

    private static GameStepType StepNamed(string name) => name switch
    {
        "Chain" => GameStepType.Chain,
        "Acrylic" => GameStepType.Acrylic,
        "Decoration" => GameStepType.Decoration,
        "Glitter" => GameStepType.Glitter,
        _ => GameStepType.VipSelect,
    };

    private static CustomerType CustomerNamed(string name) => name switch
    {
        "VIP" => CustomerType.VIP,
        "Boss" => CustomerType.Boss,
        _ => CustomerType.Normal,
    };

    private void ReadDay(TableRow dayRow, IEnumerable<TableRow> orderRows)
    {
        var day = dayRow.Int(0);
        var orders = orderRows.Select(ReadOrder).ToList();
        GlimselGLDs.Add(new(day, orders));
        CustomerInfos.Add(day, [.. orders.Select((order, i) => new CustomerInfo(i + 1, day, order.CustomerType))]);
        foreach (var order in orders.Where(order => order.VIPEmojiFace != 0))
        {
            FacePairs.Add(new(order.VIPEmojiFace, new(order.VIPEachEmojiCoinMin, order.VIPEachEmojiCoinMax)));
        }

        if (dayRow[8].Length > 0)
        {
            HowTimeShow.Add(day, StepNamed(dayRow[8]));
        }
    }

    private DailyPhoneRequir ReadOrder(TableRow row) => new()
    {
        PhoneType = PhoneNamed(row[2]),
        ItemRequireCount = row.Int(3),
        PrepareType = MakerNamed(row[4]),
        OneStarReward = row.Int(5),
        TwoStarReward = row.Int(6),
        ThreeStarReward = row.Int(7),
        CustomerType = CustomerNamed(row[9]),
        VIPEmojiFace = row.Range(10) is var (fewest, most) ? RealRandom.GetRandom(fewest, most + 1) : 0,
        VIPEachEmojiCoinMin = row.Range(11)?.Min ?? 0,
        VIPEachEmojiCoinMax = row.Range(11)?.Max ?? 0,
    };

    // An empty cell stands for any of the phones named above it.
    private string PhoneNamed(string name)
    {
        if (name.Length == 0)
        {
            return phonesMet[RealRandom.GetRandom(0, phonesMet.Count)];
        }

        if (!phonesMet.Contains(name))
        {
            phonesMet.Add(name);
        }

        return name;
    }
}
