/*
 * Holds one measured figure with its limits, and prints it as a line that ends in OUTSIDE when a
 * limit is broken.
 */
using System.Globalization;

namespace CaseWorkshop.Playtest;

/// <summary>One figure of the mix, and the range that it must keep to, if any.</summary>
public sealed record MixReading(string Name, double Value, string Unit, double Low = double.NegativeInfinity, double High = double.PositiveInfinity)
{
    /// <summary>
    /// Both limits are allowed values. Written as a negation so that NaN, which fails every
    /// comparison, counts as outside.
    /// </summary>
    public bool IsOutside => !(Value >= Low && Value <= High);

    public override string ToString()
    {
        var range = (double.IsNegativeInfinity(Low), double.IsPositiveInfinity(High)) switch
        {
            (true, true) => "",
            (true, false) => $" at most {Show(High)}",
            (false, true) => $" at least {Show(Low)}",
            _ => $" {Show(Low)} to {Show(High)}",
        };
        return $"{Name} {Show(Value)} {Unit}{range}{(IsOutside ? " OUTSIDE" : "")}";
    }

    /// <summary>
    /// Gives one or two decimals whatever the machine's culture: -16 prints as "-16.0" and 0.256 as
    /// "0.26".
    /// </summary>
    private static string Show(double value) =>
        double.IsNegativeInfinity(value) ? "-inf" : value.ToString("0.0#", CultureInfo.InvariantCulture);
}
