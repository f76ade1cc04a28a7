namespace CaseWorkshop.Playtest;

/// <summary>An order that the automatic player has finished.</summary>
/// <param name="Coins">How much the balance changed while it lasted.</param>
public sealed record Order(int Day, int Customer, string Kind, Maker Maker, int Stars, int Coins)
{
    public override string ToString() =>
        $"order day={Day} customer={Customer} kind={Kind} maker={Maker} stars={Stars} coins={Coins}";
}
