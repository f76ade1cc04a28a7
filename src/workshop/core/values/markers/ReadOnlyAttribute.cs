namespace CaseWorkshop.Core;

/// <summary>Marks a setting that an inspecting tool should show but not change.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute(bool onlyOnPlayMode = false) : Attribute
{
    public bool OnlyOnPlayMode { get; } = onlyOnPlayMode;
}
