namespace CaseWorkshop.Desktop;

/// <summary>
/// Where each call in the kept picture drew, by its fingerprint, so that a change to a few of them is mended in the
/// picture where they were and are, rather than the whole picture being drawn again: a customer who settles at the
/// counter, or a light that comes on over a shelf, then costs the driver only the pixels round it.
/// </summary>
public sealed class KeptAreas
{
    /// <summary>
    /// The share of the picture beyond which a change is drawn whole: mending it box by box would draw the calls that
    /// reach into several boxes more than once.
    /// </summary>
    private const float MostMended = 0.5f;

    private Dictionary<ulong, Damage> areas = [], next = [];
    private Damage changed;

    /// <summary>Whether the picture's calls are known, from the view in which it was drawn.</summary>
    public bool IsKnown { get; private set; }

    /// <summary>Forgets the picture's calls, as when the picture is made anew or let go.</summary>
    public void Forget()
    {
        areas.Clear();
        IsKnown = false;
    }

    /// <summary>Starts to take the calls of the picture as it is to be now.</summary>
    public void Begin()
    {
        next.Clear();
        changed = default;
    }

    /// <summary>Takes a call of the new picture; its area is asked only where the picture does not hold it yet.</summary>
    public void Keep<TState>(ulong print, TState state, Func<TState, Damage> areaOf)
    {
        if (next.ContainsKey(print))
        {
            return;
        }

        if (!IsKnown || !areas.TryGetValue(print, out var area))
        {
            area = areaOf(state);
            changed.Add(area);
        }

        next[print] = area;
    }

    /// <summary>
    /// Ends the new picture's calls, and answers where it differs from the old: where calls that it no longer holds drew,
    /// and where its new ones draw. All of it where the old picture's calls were not known, or the change is large.
    /// </summary>
    public Damage End(int width, int height)
    {
        foreach (var (print, area) in areas)
        {
            if (!next.ContainsKey(print))
            {
                changed.Add(area);
            }
        }

        var wasKnown = IsKnown;
        (areas, next, IsKnown) = (next, areas, true);
        return !wasKnown || changed.Pixels(width, height) > MostMended * width * height ? Damage.Whole() : changed;
    }

    /// <summary>Whether a call of the picture, by its fingerprint, may draw in a box.</summary>
    public bool Reaches(ulong print, (int X, int Y, int Width, int Height) box) =>
        !areas.TryGetValue(print, out var area) || area.Overlaps(box);
}
