namespace CaseWorkshop.Art;

/// <summary>The colours of something raised: its face, and the darker lip below it.</summary>
public readonly record struct Tone(Color Face, Color Lip)
{
    /// <summary>For the outline of white text on the face.</summary>
    public Color Outline => Lip * new Color(0.76f, 0.7f, 0.76f);
}
