namespace CaseWorkshop.Data;

/// <summary>Goods by id, in the order they were added.</summary>
public sealed class GoodsMap : OrderedDictionary<string, GoodContent>
{
    public GoodsMap()
    {
    }

    public GoodsMap(IEnumerable<GoodContent> goods)
    {
        foreach (var good in goods)
        {
            Add(good);
        }
    }

    public void Add(GoodContent good) => Add(good.Id, good);
}
