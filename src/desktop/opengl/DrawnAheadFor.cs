namespace CaseWorkshop.Desktop;

/// <summary>
/// What each program that a load drew ahead was drawn for, so that the renderer can let go of those that it drew for
/// content alone that has gone out of play since (see <see cref="InPlayWhen"/>). A program stays in play while any of
/// what it was drawn for does, and content that carries no mark always does. A call drawn under a projector's beam only
/// because a projector may come to shine was drawn for that projector too, and goes out of play with it: where every
/// maker is in reach, the shop, the case and the glitter are drawn under the injection's beam as well, and once the
/// counter has settled another maker that beam will not come in the scene.
/// </summary>
public sealed class DrawnAheadFor
{
    /// <summary>
    /// For each program, the marks of each thing that it was drawn for, which is in play while all of them hold; null
    /// where one of them carries none, and so stays in play.
    /// </summary>
    private readonly Dictionary<ShaderVariant, List<InPlayWhen[]>?> drawnFor = [];

    /// <summary>The marks of each projector that may come to shine in the load.</summary>
    private IReadOnlyList<InPlayWhen[]> projectors = [];

    /// <summary>Whether a projector may come to shine in the load, so that lit calls are drawn under its beam as well.</summary>
    public bool ProjectorMayShine => projectors.Count > 0;

    /// <summary>Begins a load, which forgets the last one's.</summary>
    /// <param name="projectorsThatMayShine">The marks of each projector that may come to shine in it (see <see cref="LightProjector.MarksOfThoseThatMayShine"/>).</param>
    public void Begin(IReadOnlyList<InPlayWhen[]> projectorsThatMayShine)
    {
        drawnFor.Clear();
        projectors = projectorsThatMayShine;
    }

    /// <summary>Notes a program drawn ahead for content with these marks.</summary>
    /// <param name="underABeamToCome">Whether it was drawn under a beam only because a projector may come to shine.</param>
    public void Note(ShaderVariant variant, InPlayWhen[] marks, bool underABeamToCome)
    {
        if (!underABeamToCome)
        {
            Note(variant, marks);
            return;
        }

        foreach (var projector in projectors)
        {
            Note(variant, projector.Length == 0 ? marks : marks.Length == 0 ? projector : [.. marks, .. projector]);
        }
    }

    /// <summary>The programs that the load drew ahead for content alone that is out of play now.</summary>
    public HashSet<ShaderVariant> OutOfPlay() =>
        [.. drawnFor.Where(pair => pair.Value is { } forMarked && forMarked.All(marks => marks.Any(mark => !mark.Holds)))
            .Select(pair => pair.Key)];

    private void Note(ShaderVariant variant, InPlayWhen[] marks)
    {
        if (marks.Length == 0)
        {
            drawnFor[variant] = null;
        }
        else if (!drawnFor.TryGetValue(variant, out var forMarked))
        {
            drawnFor[variant] = [marks];
        }
        else if (forMarked is not null && !forMarked.Any(known => known.SequenceEqual(marks)))
        {
            forMarked.Add(marks);
        }
    }
}
