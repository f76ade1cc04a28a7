namespace CaseWorkshop.Art;

/// <summary>The eyes that a face swaps between.</summary>
internal enum EyeShape
{
    Open,
    Shut,
    Smiling,
    Squeezed,
    Starry,
}
