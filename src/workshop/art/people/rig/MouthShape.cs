namespace CaseWorkshop.Art;

/// <summary>The mouths that a face swaps between.</summary>
internal enum MouthShape
{
    Smile,
    Grin,
    Round,
    Wavy,
    Smirk,
    Frown,
    Wail,
}
