namespace CaseWorkshop.Core;

/// <summary>Marks an enumeration setting that an inspecting tool should show as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagAttribute(string? displayName = null) : Attribute
{
    public string? DisplayName { get; } = displayName;
}
