namespace CaseWorkshop.Tournament;

/// <summary>Whether high or low scores rank first.</summary>
public enum ESortOrder
{
    ESortOrderDescending,
    ESortOrderAscending,
}
