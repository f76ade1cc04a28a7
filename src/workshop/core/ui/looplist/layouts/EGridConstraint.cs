namespace CaseWorkshop.Core;

/// <summary>What decides the shape of a grid. A flexible one has as many columns as fit.</summary>
public enum EGridConstraint
{
    FLEXIBLE = 0,
    FIXED_COLUMN_COUNT = 1,
    FIXED_ROW_COUNT = 2,
}
