namespace CaseWorkshop.Core;

/// <summary>A moment that is stored as one number: 100-nanosecond steps since the start of 1601, UTC.</summary>
public record struct JsonDateTime(long Value)
{
    private static readonly DateTime Earliest = DateTime.FromFileTimeUtc(0);

    public static implicit operator DateTime(JsonDateTime moment) => DateTime.FromFileTimeUtc(moment.Value);

    public static implicit operator JsonDateTime(DateTime date) =>
        new((date.ToUniversalTime() < Earliest ? Calendar.Now : date).ToFileTime());
}
