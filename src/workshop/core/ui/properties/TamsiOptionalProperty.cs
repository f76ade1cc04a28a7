namespace CaseWorkshop.Core;

/// <summary>A setting of a control that may be switched off, and keeps its value meanwhile.</summary>
public class TamsiOptionalProperty<T>
{
    private T? m_Value;

    public TamsiOptionalProperty() { }

    public TamsiOptionalProperty(T? value) => (Used, m_Value) = (true, value);

    public bool Used { get; set; }

    /// <summary>While it is not used, this reads as the default and ignores writes.</summary>
    public T? Value
    {
        get => Used ? m_Value : default;
        set => m_Value = Used ? value : m_Value;
    }

    public static bool ValueIsEquals(TamsiOptionalProperty<T>? a, TamsiOptionalProperty<T>? b) =>
        a?.ValueIsEquals(b) ?? b is null;

    public bool ValueIsEquals(TamsiOptionalProperty<T>? other) => other is not null && Used == other.Used
        && (!Used || (other.Value is { } value ? m_Value is not null && ValueNonNullIsEquals(value) : m_Value is null));

    public override string ToString() => $"[TamsiOptionalProperty: Used={Used}, Value={Value}]";

    protected virtual bool ValueNonNullIsEquals(T other) => EqualityComparer<T>.Default.Equals(m_Value, other);
}
