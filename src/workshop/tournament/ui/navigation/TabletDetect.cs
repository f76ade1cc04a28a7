namespace CaseWorkshop.Tournament;

/// <summary>Tells a tablet from a phone by the shape and size of the screen.</summary>
public static class TabletDetect
{
    private const float NarrowestPhone = 1.5f;
    private const float LargestPhoneInches = 6.5f;

    /// <summary>A window reports none, which leaves the decision to the shape.</summary>
    public static float DotsPerInch { get; set; }

    public static float DeviceDiagonalSizeInInches() => Screen.Size.Length() / DotsPerInch;

    public static bool IsTablet() => IsTablet(Screen.Size, DeviceDiagonalSizeInInches());

    public static bool IsTablet(Vector2 pixels, float inches) =>
        MathF.Max(pixels.X, pixels.Y) / MathF.Min(pixels.X, pixels.Y) < NarrowestPhone && inches > LargestPhoneInches;
}
