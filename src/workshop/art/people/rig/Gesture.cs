namespace CaseWorkshop.Art;

/// <summary>The shapes that a hand can make.</summary>
public enum Gesture
{
    Open,
    Fist,
    Point,
    Peace,
    Hold,
}
