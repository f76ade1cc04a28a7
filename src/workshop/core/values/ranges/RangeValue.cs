namespace CaseWorkshop.Core;

/// <summary>Two ends, kept in the order given.</summary>
public class RangeValue<T>(T from, T to) : RangeValueBase
{
    public T From { get; set; } = from;

    public T To { get; set; } = to;

    public override string ToString() => $"({From} <-> {To})";
}
