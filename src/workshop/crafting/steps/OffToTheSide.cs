namespace CaseWorkshop.Crafting;

/// <summary>
/// Where a tool waits beside the screen before it is brought to the bench, and goes when it is taken away: its own place
/// in a window of the screen's shape, and as much further out as a wider window needs, where that place is in plain view.
/// </summary>
internal static class OffToTheSide
{
    /// <summary>How far a tool reaches from its place towards the middle of the bench, with its tilt and shadow.</summary>
    private const float Reach = 0.35f;

    private const float Step = 0.1f;
    private const int MostSteps = 80;

    /// <summary>The place, or one further out along its side of the bench where the tool there is out of sight.</summary>
    public static Vector3 Of(SceneObject tool, Vector3 place)
    {
        if (Camera.Main is not { } camera || tool.Parent is not { } parent)
        {
            return place;
        }

        var outwards = new Vector3(MathF.Sign(place.X), 0, 0);
        var shows = camera.Shows;
        for (var step = 0; step < MostSteps; step++)
        {
            var inner = camera.ToScreen(parent.ToWorld(place - Reach * outwards)).X;
            if (inner < shows.Min.X || inner > shows.Max.X)
            {
                break;
            }

            place += Step * outwards;
        }

        return place;
    }

    /// <summary>Moves a tool between its place off to the side and another, either way, as a clip does between keys.</summary>
    public static Action<SceneObject, float> Between(Vector3 away, Vector3 there, float seconds, Ease ease, bool coming)
        => (tool, time) =>
        {
            var progress = ease.At(Num.Fraction(0, seconds, time));
            var off = Of(tool, away);
            tool.LocalPosition = coming ? Vector3.Lerp(off, there, progress) : Vector3.Lerp(there, off, progress);
        };
}
