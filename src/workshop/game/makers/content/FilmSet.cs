using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Game;

/// <summary>The props that the previews of all makers share: a small case to work on, and tools that move over it.</summary>
public static class FilmSet
{
    public const float Width = 96, Height = 168;

    /// <summary>The path from a film's animator to what lies on its case.</summary>
    public const string Face = "Set/Case/Face/";

    public const string Case = "Set/Case", Tool = "Set/Tool";

    private static readonly Sprite Rim = Sprite.FromSvg(Width + 6, Height + 6, """
        <rect x="3" y="3" width="96" height="168" rx="24" fill="none" stroke="#3B2A5A" stroke-width="4.5"/>
        <rect x="12" y="12" width="33" height="33" rx="12" fill="#fff"/>
        <circle cx="28.5" cy="28.5" r="10" fill="#3B2A5A"/><circle cx="25.5" cy="25.5" r="3" fill="#fff"/>
        <path d="M88 26V54" stroke="#fff" stroke-width="5" stroke-linecap="round" opacity=".6"/>
        """);

    /// <param name="placedAt">Where the card puts the film; the set stands in the middle of the card all the same.</param>
    public static SceneObject Film(Clip clip, Vector2 placedAt, Image? tool, params IEnumerable<SceneObject?> face) =>
        Film(new Prop(new(Width, Height), Corner: 24, Rim), clip, placedAt, tool, face);

    /// <summary>The same on a case of another shape.</summary>
    public static SceneObject Film(Prop prop, Clip clip, Vector2 placedAt, Image? tool, params IEnumerable<SceneObject?> face) =>
        new SceneObject().Sized(0).With(new Animator(clip)).Holding(
            new SceneObject("Set").Sized(0).At(-placedAt.X, -placedAt.Y).Holding(
                new SceneObject("Case").Sized(prop.Size.X, prop.Size.Y).Turned(0, 0, 8).Holding(
                    Tile(Theme.Ink.WithAlpha(0.2f), prop.Corner + 2).Sized(prop.Size.X + 4, prop.Size.Y + 4).At(2, -7),
                    new Mask { CornerRadius = prop.Corner }.Named("Face").Stretch().Holding(face),
                    Picture(prop.Rim)),
                tool?.Named("Tool").Owner));

    /// <summary>A drawing that covers the face of the case.</summary>
    public static Image Coat(string name, string shapes, FillMode grows = FillMode.FromTop) =>
        new Image { Sprite = Drawing(Width, Height, shapes), FillMode = grows }.Named(name).Stretch();

    public static Image Plain(Color color) => new Image { Color = color }.Stretch();

    public static Sprite Drawing(float width, float height, string shapes) => Plates.Draw(width, height, default, shapes);

    /// <summary>Lets a coat grow between two moments.</summary>
    public static Clip Fills(this Clip clip, string coat, float from, float until) =>
        clip.Value<Image>(Face + coat, (image, share) => image.Fill = share, (from, 0), (until, 1, Ease.Linear));

    /// <summary>Lets things fade just before the film starts over.</summary>
    public static Clip Clears(this Clip clip, params string[] coats) => coats.Aggregate(clip, (film, coat) =>
        film.Value<Image>(Face + coat, (image, alpha) => image.Alpha = alpha, (clip.Length - 0.3f, 1), (clip.Length, 0)));

    /// <summary>The case in a film.</summary>
    /// <param name="Rim">Drawn over whatever lies on it.</param>
    public sealed record Prop(Vector2 Size, float Corner, Sprite Rim);
}
