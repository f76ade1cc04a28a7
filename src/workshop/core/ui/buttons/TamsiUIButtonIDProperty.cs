namespace CaseWorkshop.Core;

/// <summary>Identifies a button, by a common id or by a key of its own.</summary>
public sealed class TamsiUIButtonIDProperty : TamsiAlternativeProperty<TamsiUIButtonID, string>
{
    public TamsiUIButtonIDProperty(TamsiUIButtonID id = TamsiUIButtonID.None) : base(id) { }

    public TamsiUIButtonIDProperty(string? key) : base(key) { }
}
