namespace CaseWorkshop.Core;

/// <summary>
/// A setting that is either switched on with a value or left unset. Switching it off keeps the value for later.
/// </summary>
public class OptionalValue<T> : OptionalValueBase
{
    private T? stored;

    public OptionalValue()
    {
    }

    public OptionalValue(T? value)
    {
        InUse = true;
        stored = value;
    }

    public bool InUse { get; set; }

    /// <summary>While not in use, reading gives the default and writing is dropped, each with a warning.</summary>
    public T? Value
    {
        get => CheckInUse() ? stored : default;
        set => stored = CheckInUse() ? value : stored;
    }

    public static bool ValueIsEquals(OptionalValue<T>? first, OptionalValue<T>? second) =>
        first?.ValueIsEquals(second) ?? second is null;

    public bool ValueIsEquals(OptionalValue<T>? other)
    {
        if (other is null || other.InUse != InUse)
        {
            return false;
        }

        return !InUse || (other.stored is null ? stored is null : stored is not null && ValueNonNullIsEquals(other.stored));
    }

    public void LogNotInUse() => Log.Warning($"{GetType().FullName}: NOT in use!");

    public override string ToString() => $"InUse: {InUse}, Value: {stored}";

    protected virtual bool ValueNonNullIsEquals(T other) => EqualityComparer<T>.Default.Equals(stored, other);

    private bool CheckInUse()
    {
        if (!InUse)
        {
            LogNotInUse();
        }

        return InUse;
    }
}
