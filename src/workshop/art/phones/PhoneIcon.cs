namespace CaseWorkshop.Art;

/// <summary>Draws a phone design for the interface, from the same figures as its model.</summary>
public static class PhoneIcon
{
    private const float Width = 120, Height = 220, Zoom = 148;

    /// <summary>The middle of the tallest design.</summary>
    private const float MiddleY = 0.06f;

    public static Sprite Draw(PhoneDesign design) => Draw(
        design,
        coat: $"""
            <linearGradient id="coat" x2="0.5" y2="1">
              <stop stop-color="{design.Metal.Lighter(0.6f)}"/><stop offset="1" stop-color="{design.Metal.Lighter(0.1f)}"/>
            </linearGradient>
            """,
        face: """<path d="M26 112V172" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity="0.55"/>""");

    /// <summary>
    /// The design as a blank white case, for a customer's bubble: it says which phone the case is for, and leaves the
    /// colour to the order, which the customer has yet to give.
    /// </summary>
    public static Sprite DrawBlank(PhoneDesign design) => Draw(
        design,
        coat: """
            <linearGradient id="coat" x2="0.5" y2="1"><stop stop-color="#FFFFFF"/><stop offset="1" stop-color="#E4DEEA"/></linearGradient>
            """,
        face: """<path d="M26 112V172" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity="0.9"/>""");

    /// <summary>Where <see cref="DrawBlank"/> keeps the blank look of the icon at this path.</summary>
    public static string BlankPath(string iconPath) => iconPath + "/blank";

    /// <param name="coat">An SVG gradient with the id "coat".</param>
    /// <param name="face">SVG shapes that lie on the case.</param>
    public static Sprite Draw(PhoneDesign design, string coat, string face)
    {
        var (body, ink) = (PathOf(design.Silhouette), Theme.Ink);
        var windows = design.Windows.Select(window =>
            $"""<path d="{PathOf(window)}" fill="#FFF6EA" stroke="{ink}" stroke-width="2.5"/>""");
        return Sprite.FromSvg(Width, Height, $"""
            {coat}
            <path d="{body}" fill="url(#coat)" stroke="{ink}" stroke-width="5" stroke-linejoin="round"/>
            {face}
            {string.Concat(windows)}
            {string.Concat(design.Lenses.Select(Lens))}
            """);
    }

    /// <summary>The SVG path through points of the case.</summary>
    public static string PathOf(IEnumerable<Vector2> points) =>
        $"M{string.Join('L', points.Select(OnIcon).Select(p => $"{p.X:F1} {p.Y:F1}"))}Z";

    private static Vector2 OnIcon(Vector2 point) => new Vector2(Width, Height) / 2 - (point - new Vector2(0, MiddleY)) * Zoom;

    private static string PathOf(Shape figure) => PathOf(Contour.Trace(figure).Select(at => at.Point));

    private static string Lens(Vector3 lens)
    {
        var (centre, radius) = (OnIcon(lens.XY()), lens.Z * Zoom * 0.9f);
        return $"""
            <circle cx="{centre.X}" cy="{centre.Y}" r="{radius}" fill="{Theme.Ink}"/>
            <circle cx="{centre.X - radius / 3}" cy="{centre.Y - radius / 3}" r="{radius / 3.5f}" fill="#fff"/>
            """;
    }
}
