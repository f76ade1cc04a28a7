namespace CaseWorkshop.Data;

/// <summary>Marks a static flag that <see cref="Switches"/> can force under the flag's own name.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SwitchAttribute : Attribute;
