namespace CaseWorkshop.Tournament;

/// <summary>The kinds of match, numbered as the service's categories.</summary>
public enum EMatchType
{
    EMatchTypeTourney = 1,
    EMatchTypeDuel,
    EMatchTypeFriendly,
    NONE,
}
