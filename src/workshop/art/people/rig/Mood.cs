namespace CaseWorkshop.Art;

/// <summary>The faces that a figure can make.</summary>
public enum Mood
{
    Content,
    Cheerful,
    Delighted,
    Starstruck,
    Winking,
    Curious,
    Unsure,
    Smug,
    Sad,
    Cross,
    Furious,
    Queasy,
    Retching,
}
