/*
 * Draws four plates once, as static sprites shared by the badges. Build makes a badge with the
 * plain plate, and Show then sets plate, number and outline together for a rank.
 */
namespace CaseWorkshop.Tournament;

/// <summary>A rank on a round plate, which is a gold, silver or bronze medal for the first three.</summary>
public sealed class RankBadge : Element
{
    private static readonly Tone[] Tones = [Theme.Coin, new("#C9D3E8", "#8F9BBD"), new("#F0A070", "#C06B3E"), Theme.Secondary];
    /// <summary>
    /// Must stay below Tones, since static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Sprite[] Faces = [.. Tones.Select((tone, place) => Face(tone, isMedal: place < 3))];

    public required Image Plate { get; init; }
    public required Label Number { get; init; }

    public static RankBadge Build(float size)
    {
        var plate = Widgets.Picture(Faces[^1], size);
        var number = Widgets.Heading(size: size * 0.42f).Sized(size * 0.72f, size * 0.6f).At(0, size * 0.04f);
        number.Wraps = false;
        return new RankBadge { Plate = plate, Number = number }.Sized(size).Holding(plate, number);
    }

    public void Show(long rank)
    {
        // Ranks 1 to 3 give index 0 to 2; zero, negative ranks and 4 upwards give 3, the plain
        // plate.
        var look = rank is >= 1 and <= 3 ? rank - 1 : 3;
        Plate.Sprite = Faces[look];
        Number.Saying($"{rank}").OutlineColor = Tones[look].Outline;
    }

    private static Sprite Face(Tone tone, bool isMedal) => Plates.Draw(100, 100, default, $"""
        <path d="M26 60 10 92l15-2 9 10 14-26ZM74 60l16 32-15-2-9 10-14-26Z" fill="{Theme.Pink}" opacity="{(isMedal ? 1 : 0)}"/>
        <circle cx="50" cy="51" r="41" fill="{tone.Lip}"/><circle cx="50" cy="45" r="41" fill="{tone.Face}"/>
        <path d="M19 38A32 32 0 0 1 44 14" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity=".55"/>
        """);
}
