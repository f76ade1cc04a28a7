namespace CaseWorkshop.Tournament;

/// <summary>Whose templates the tournament screens are built from: their own, or the game's.</summary>
public enum ThemeType
{
    VessaTheme,
    CustomTheme,
}
