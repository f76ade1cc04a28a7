namespace CaseWorkshop.Art;

/// <summary>
/// The dark of a dimmer. Where panels open one over another, the dimmers behind the front one let it do the darkening,
/// so the scene is never darker than the darkest of them would make it alone. They still swallow taps.
/// </summary>
public sealed class Veil : Element
{
    /// <summary>The dimmers overhang the screen, so all of them lie under this pixel, and the panels seldom do.</summary>
    private static readonly Vector2 Corner = new(2, 2);

    private static readonly List<Veil> Shown = [];
    private static int arrangedInFrame = -1;

    private Image image = null!;
    private float ownAlpha;

    /// <summary>How dark it is, drawn over whatever lies behind it.</summary>
    public float Darkness => image.Alpha * Fade();

    protected override void OnCreate() => (image, ownAlpha) = (Owner.Get<Image>(), Owner.Get<Image>().Alpha);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable()
    {
        Shown.Remove(this);
        image.Alpha = ownAlpha;
    }

    protected override void OnLateTick()
    {
        if (arrangedInFrame != Clock.Frame)
        {
            arrangedInFrame = Clock.Frame;
            Arrange();
        }
    }

    /// <summary>From the front back, each dimmer adds only the dark that those in front of it have not yet given.</summary>
    private static void Arrange()
    {
        Shown.ForEach(static veil => veil.image.Alpha = veil.ownAlpha);
        if (Shown.Count < 2)
        {
            return;
        }

        float covered = 0;
        foreach (var hit in HitTest.All(Corner))
        {
            if (hit.Find<Veil>() is not { } veil || !Shown.Contains(veil))
            {
                continue;
            }

            float wanted = covered >= veil.ownAlpha ? 0 : 1 - (1 - veil.ownAlpha) / (1 - covered);
            float fade = veil.Fade();
            veil.image.Alpha = fade > 0 ? MathF.Min(veil.ownAlpha, wanted / fade) : veil.ownAlpha;
            covered = 1 - (1 - covered) * (1 - veil.Darkness);
        }
    }

    /// <summary>What the fading groups and tints on and above it leave of its colour.</summary>
    private float Fade()
    {
        float fade = CanvasGroup.Over(Owner).Alpha;
        for (var thing = Owner; thing is not null; thing = thing.Parent)
        {
            fade *= thing.Find<Box>()?.Tint.A ?? 1;
        }

        return fade;
    }
}
