/*
 * Init reads one sheet into three dictionaries that the getters look up. Skins and video coins
 * throw when the key is missing, while roll prices give null.
 */
namespace CaseWorkshop.Data;

/// <summary>The skin table: each tool's skins, their prices, and what a video pays in the skin shop.</summary>
public sealed class SkinGLDData : SingletonTool<SkinGLDData>
{
    public const int m_MaxItemCount = 12;

    private readonly Dictionary<SkinType, List<SkinItemData>> SkinItemDates = [];
    private Dictionary<SkinType, RollPriceData> skinRollPriceDates = [];
    private Dictionary<int, int> rvCoinsDic = [];
    private int rvMaxDay;

    public override void Init()
    {
        var table = GameGLDBase.Load(GameGLDDefine.GLD_SkinData);
        var priceRows = table.Section("RollPriceData").Skip(1);
        skinRollPriceDates = priceRows.Select(ReadPrice).ToDictionary(price => price.SkinType);
        // A day may carry a plus: "7+" is stored as 7.
        rvCoinsDic = table.Section("Day To Watch RV").ToDictionary(row => int.Parse(row[0].TrimEnd('+')), row => row.Int(1));
        rvMaxDay = rvCoinsDic.Keys.Max();
        foreach (var type in Enum.GetValues<SkinType>())
        {
            var rows = table.Section($"{type}Skin").Take(m_MaxItemCount);
            // Index is the row's position counted from 1, so reordering rows changes which skin a
            // saved number means.
            SkinItemDates[type] = [.. rows.Select((row, i) => ReadSkin(row, type, i + 1))];
        }
    }

    public List<SkinItemData> GetSkinItemData(SkinType type) => SkinItemDates[type];

    public RollPriceData? GetRollPriceData(SkinType type) => skinRollPriceDates.GetValueOrDefault(type);

    /// <summary>
    /// Days beyond the table take its nearest end: with 7 as the highest, day 9 pays as day 7, and
    /// day 0 as day 1.
    /// </summary>
    public int GetRvCoins(int day) => rvCoinsDic[Math.Clamp(day, 1, rvMaxDay)];

    private static RollPriceData ReadPrice(TableRow row) => new(Enum.Parse<SkinType>(row[0]), row.Int(1), row.Int(2));

    private static SkinItemData ReadSkin(TableRow row, SkinType type, int index) =>
        new() { ID = row[0], Index = index, Rarity = Enum.Parse<Rarity>(row[1]), Type = type };
}
