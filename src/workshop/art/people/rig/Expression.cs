/*
 * Maps each mood to fixed targets for the face, which Countenance looks up through Of on every
 * showing and eases towards. Shapes index the mesh arrays there, while the numbers are blended.
 * The entries are built once and shared, and hold no state of any one face.
 */
namespace CaseWorkshop.Art;

/// <summary>What each feature of a face does in a mood.</summary>
/// <param name="BrowTilt">Degrees; positive lifts the inner ends, as in worry.</param>
/// <param name="Lids">How far open eyes are open.</param>
/// <param name="Flush">Multiplies the colour of the face.</param>
internal sealed record Expression(
    EyeShape Eyes, MouthShape Mouth, float BrowTilt = 0, float BrowLift = 0, float Lids = 1, Color? Flush = null)
{
    /// <summary>
    /// Static fields initialise in the order written, so both colours must stay above the table
    /// that reads them.
    /// </summary>
    private static readonly Color Red = new(1, 0.72f, 0.68f);
    private static readonly Color Green = new(0.72f, 1, 0.7f);

    /// <summary>
    /// Every Mood needs an entry, or Of throws KeyNotFoundException. Whatever an entry omits eases
    /// back to neutral: level brows, lids at 1 and no flush.
    /// </summary>
    private static readonly Dictionary<Mood, Expression> ByMood = new()
    {
        [Mood.Content] = new(EyeShape.Open, MouthShape.Smile, BrowTilt: 5),
        [Mood.Cheerful] = new(EyeShape.Open, MouthShape.Grin, BrowTilt: 7, BrowLift: 0.015f),
        [Mood.Delighted] = new(EyeShape.Smiling, MouthShape.Grin, BrowTilt: 9, BrowLift: 0.02f),
        [Mood.Starstruck] = new(EyeShape.Starry, MouthShape.Grin, BrowTilt: 10, BrowLift: 0.03f),
        [Mood.Winking] = new(EyeShape.Open, MouthShape.Grin, BrowLift: 0.015f) { Winks = true },
        [Mood.Curious] = new(EyeShape.Open, MouthShape.Round, BrowTilt: 8, BrowLift: 0.025f),
        [Mood.Unsure] = new(EyeShape.Open, MouthShape.Wavy, BrowTilt: 17, Lids: 0.9f),
        [Mood.Smug] = new(EyeShape.Open, MouthShape.Smirk, BrowTilt: -12, BrowLift: -0.02f, Lids: 0.65f),
        [Mood.Sad] = new(EyeShape.Open, MouthShape.Frown, BrowTilt: 26, BrowLift: 0.01f, Lids: 1.05f),
        [Mood.Cross] = new(EyeShape.Open, MouthShape.Frown, BrowTilt: -26, BrowLift: -0.04f, Lids: 0.8f),
        [Mood.Furious] = new(EyeShape.Squeezed, MouthShape.Wail, BrowTilt: -30, BrowLift: -0.03f, Flush: Red),
        [Mood.Queasy] = new(EyeShape.Open, MouthShape.Wavy, BrowTilt: 24, Lids: 0.6f, Flush: Green),
        [Mood.Retching] = new(EyeShape.Squeezed, MouthShape.Wail, BrowTilt: 24, Flush: Green),
    };

    /// <summary>
    /// Gives the left eye the smiling shape while the right keeps Eyes, so in Winking only the
    /// right one still blinks.
    /// </summary>
    public bool Winks { get; init; }

    public static Expression Of(Mood mood) => ByMood[mood];
}
