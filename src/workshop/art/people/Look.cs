namespace CaseWorkshop.Art;

/// <summary>
/// All that makes one person differ from another. Shapes for the head are centred on the <see cref="Skull"/>, and
/// <see cref="Top"/> stands where it is worn. Keep a look in a static field: its meshes are built once for each instance.
/// </summary>
public sealed class Look
{
    public required Color Skin { get; init; }

    public required Color Iris { get; init; }

    public required Color Brows { get; init; }

    /// <summary>Hair and any hat, from <see cref="Hairdresser"/>.</summary>
    public required Shape Hair { get; init; }

    /// <summary>Fine things on the head, from <see cref="Accessories"/>.</summary>
    public Shape? Extras { get; init; }

    /// <summary>The dressed body from hips to collar, from <see cref="Tailor"/>.</summary>
    public required Shape Top { get; init; }

    public required Sleeves Sleeves { get; init; }

    public Color Legs { get; init; } = "#5C6BC8";

    public Color Shoes { get; init; } = "#FFF6EA";

    /// <summary>Widens or narrows the body.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Which of the phones that customers bring is theirs: it decides its model, its colours and its print.</summary>
    public int Phone { get; init; }

    public bool HasLashes { get; init; }

    public bool HasFreckles { get; init; }

    /// <summary>A VIP carries the marker that a crown is hung on.</summary>
    public bool IsVip { get; init; }
}
