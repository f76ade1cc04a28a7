/*
 * Holds two values and a switch, FirstUsed, that says which of them counts. Reading, writing and
 * comparing go by the switch, so the unused value never affects the result.
 */
namespace CaseWorkshop.Core;

/// <summary>
/// A setting of a control that is one of two kinds of value. The other reads as the default and ignores writes.
/// </summary>
public class TamsiAlternativeProperty<T1, T2>
{
    private T1? m_First;
    private T2? m_Second;

    public TamsiAlternativeProperty() { }

    public TamsiAlternativeProperty(T1? first) => m_First = first;

    public TamsiAlternativeProperty(T2? second) => (FirstUsed, m_Second) = (false, second);

    /// <summary>
    /// Switching keeps both values. A First of 5 reads as 0 while Second is used, ignores a write
    /// of 9, and is 5 again after switching back.
    /// </summary>
    public bool FirstUsed { get; set; } = true;

    public T1? First
    {
        get => FirstUsed ? m_First : default;
        set => m_First = FirstUsed ? value : m_First;
    }

    public T2? Second
    {
        get => FirstUsed ? default : m_Second;
        set => m_Second = FirstUsed ? m_Second : value;
    }

    /// <summary>
    /// Two nulls are equal, and a null never equals an object.
    /// </summary>
    public static bool ValueIsEquals(TamsiAlternativeProperty<T1, T2>? a, TamsiAlternativeProperty<T1, T2>? b) =>
        a?.ValueIsEquals(b) ?? b is null;

    public bool ValueIsEquals(TamsiAlternativeProperty<T1, T2>? other)
    {
        if (other is null || FirstUsed != other.FirstUsed)
        {
            return false;
        }

        // A null value equals only another null, so the overridable comparisons are called with
        // two values that are not null.
        return FirstUsed
            ? other.First is { } first ? m_First is not null && FirstNonNullIsEquals(first) : m_First is null
            : other.Second is { } second ? m_Second is not null && SecondNonNullIsEquals(second) : m_Second is null;
    }

    public override string ToString() =>
        $"[TamsiAlternativeProperty: FirstUsed={FirstUsed}, {(FirstUsed ? $"First={First}" : $"Second={Second}")}]";

    protected virtual bool FirstNonNullIsEquals(T1 first) => EqualityComparer<T1>.Default.Equals(m_First, first);

    protected virtual bool SecondNonNullIsEquals(T2 second) => EqualityComparer<T2>.Default.Equals(m_Second, second);
}
