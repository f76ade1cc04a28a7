namespace CaseWorkshop.Data;

/// <summary>A workbench tool that can wear skins. The names are part of stored keys.</summary>
public enum SkinType
{
    Glue = 0,
    Table = 1,
    Dryer = 2,
}
