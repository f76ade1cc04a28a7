namespace CaseWorkshop.Crafting;

/// <summary>Shows on its object's label how far an acrylic layer is spread, as a whole number up to 100.</summary>
public sealed class PercantageDisplay : Component
{
    private int? shown;

    public required ShapesMorpher _manipulateBlob { get; init; }

    protected override void OnTick()
    {
        var percent = Num.Round(100 * _manipulateBlob.CalculatePercantage());
        if (percent != shown)
        {
            (shown, Owner.Get<Label>().Text) = (percent, $"{percent}");
        }
    }
}
