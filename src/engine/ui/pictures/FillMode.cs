namespace CaseWorkshop.Engine.UI;

/// <summary>From where an image that is only partly filled grows. The round ones start at the top.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,

    /// <summary>From the left, keeping both ends of a sliced sprite, as the filling of a rounded bar does.</summary>
    Lengthen,
}
