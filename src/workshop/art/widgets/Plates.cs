namespace CaseWorkshop.Art;

/// <summary>The backgrounds of the widgets, drawn once for each colour and radius. Most stretch to any size.</summary>
public static class Plates
{
    /// <summary>How much of a button's box its lip and shadow take, at the bottom.</summary>
    public const float ButtonDepth = 18;

    /// <summary>How much of a speech bubble's box its tail takes, at the bottom.</summary>
    public const float TailHeight = 44;

    public const float TrayRadius = 40;
    public const float TrayDepth = 12;

    private const string Shadow = """fill="#3B2A5A" opacity=".2" """;

    private static readonly Dictionary<string, Sprite> Drawn = [];

    public static Sprite Pill(Tone tone) => Draw(112, 120, new(52, 62, 52, 50), $"""
        <rect y="18" width="112" height="102" rx="44" {Shadow}/>
        <rect y="10" width="112" height="102" rx="44" fill="{tone.Lip}"/>
        <rect width="112" height="102" rx="44" fill="{tone.Face}"/>
        <rect x="19" y="8" width="74" height="36" rx="18" fill="#fff" opacity=".27"/>
        """);

    public static Sprite Square(Tone tone) => Draw(100, 112, default, $"""
        <rect y="17" width="100" height="95" rx="32" {Shadow}/>
        <rect y="10" width="100" height="95" rx="32" fill="{tone.Lip}"/>
        <rect width="100" height="95" rx="32" fill="{tone.Face}"/>
        <rect x="13" y="7" width="74" height="34" rx="17" fill="#fff" opacity=".27"/>
        """);

    public static Sprite Round(Tone tone) => Draw(100, 112, default, $"""
        <rect y="8" width="100" height="104" rx="50" {Shadow}/>
        <rect width="100" height="106" rx="50" fill="#fff"/>
        <circle cx="50" cy="56" r="43" fill="{tone.Lip}"/>
        <circle cx="50" cy="50" r="43" fill="{tone.Face}"/>
        <ellipse cx="50" cy="28" rx="28" ry="16" fill="#fff" opacity=".27"/>
        """);

    /// <summary>Plain white, to be tinted.</summary>
    public static Sprite Rounded(float radius) => Draw(2 * radius + 4, 2 * radius + 4, Edges.All(radius + 1), $"""
        <rect width="{2 * radius + 4}" height="{2 * radius + 4}" rx="{radius}" fill="#fff"/>
        """);

    /// <summary>A white line round the box, to be tinted.</summary>
    public static Sprite Ring(float radius, float width) => Draw(2 * radius + 4, 2 * radius + 4, Edges.All(radius + 1), $"""
        <rect x="{width / 2}" y="{width / 2}" width="{2 * radius + 4 - width}" height="{2 * radius + 4 - width}"
              rx="{radius - width / 2}" fill="none" stroke="#fff" stroke-width="{width}"/>
        """);

    /// <summary>White, with a shadow below.</summary>
    public static Sprite Card { get; } = Draw(72, 80, new(34, 42, 34, 34), $"""
        <rect y="8" width="72" height="72" rx="32" {Shadow}/>
        <rect width="72" height="72" rx="32" fill="#fff"/>
        """);

    public static Sprite Panel { get; } = Draw(128, 152, new(60, 84, 60, 60), $"""
        <rect y="24" width="128" height="128" rx="56" {Shadow}/>
        <rect y="14" width="128" height="128" rx="56" fill="#E6CDB4"/>
        <rect width="128" height="128" rx="56" fill="#fff"/>
        <rect x="8" y="8" width="112" height="112" rx="48" fill="{Theme.Paper}"/>
        """);

    /// <summary>A flat panel for a row of tools.</summary>
    public static Sprite Tray { get; } = Draw(88, 100, new(42, 54, 42, 42), $"""
        <rect y="12" width="88" height="88" rx="{TrayRadius}" {Shadow}/>
        <rect y="6" width="88" height="88" rx="{TrayRadius}" fill="#E6CDB4"/>
        <rect width="88" height="88" rx="{TrayRadius}" fill="{Theme.Paper}"/>
        """);

    /// <summary>The filling of a bar.</summary>
    public static Sprite Gloss(Color color) => Draw(40, 32, new(17, 14, 17, 16), $"""
        <rect width="40" height="32" rx="16" fill="{color}"/>
        <rect x="9" y="4" width="22" height="9" rx="4.5" fill="#fff" opacity=".35"/>
        """);

    /// <summary>A banner for a title, with folded ends.</summary>
    public static Sprite Ribbon(Tone tone) => Draw(200, 120, new(96, 60, 96, 56), $"""
        <path d="M70 36H8L26 73L8 110H70ZM130 36H192L174 73L192 110H130Z"
              fill="{tone.Lip}" stroke="{tone.Lip}" stroke-width="12" stroke-linejoin="round"/>
        <path d="M44 92L76 116V92ZM156 92L124 116V92Z" fill="{tone.Outline}"/>
        <rect x="40" y="8" width="120" height="94" rx="26" fill="{tone.Lip}"/>
        <rect x="40" width="120" height="94" rx="26" fill="{tone.Face}"/>
        <rect x="54" y="8" width="92" height="30" rx="15" fill="#fff" opacity=".25"/>
        """);

    /// <summary>A speech bubble whose tail points down and to the left.</summary>
    public static Sprite Bubble { get; } = Draw(168, 148, new(112, 94, 50, 50), $"""
        <path d="M0 54A46 46 0 0 1 46 8H122A46 46 0 0 1 168 54V66A46 46 0 0 1 122 112H104L30 147L50 112A46 46 0 0 1 0 66Z"
              {Shadow}/>
        <rect width="168" height="104" rx="46" fill="#fff"/>
        <path d="M56 100H104L28 139Z" fill="#fff" stroke="#fff" stroke-width="5" stroke-linejoin="round"/>
        """);

    /// <summary>A sprite of SVG shapes, which is made only once for the same shapes.</summary>
    public static Sprite Draw(float width, float height, Edges border, string shapes) =>
        Drawn.TryGetValue(shapes, out var sprite) ? sprite : Drawn[shapes] = Sprite.FromSvg(width, height, shapes).Sliced(border);
}
