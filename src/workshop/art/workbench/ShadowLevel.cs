namespace CaseWorkshop.Art;

/// <summary>What a shadow on the workbench falls on.</summary>
public enum ShadowLevel
{
    /// <summary>The mat and the table, for things that lie there.</summary>
    Table,

    /// <summary>The face of the case, for the tools above it.</summary>
    Work,
}
