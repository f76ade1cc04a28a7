namespace CaseWorkshop.Crafting;

/// <summary>What the three pop-it steps have to know about the kind of toy. The defaults are those of a phone case.</summary>
public sealed record PopItTuning
{
    public Workpiece Workpiece { get; init; } = new() { PaintMaterial = PopItToys.SiliconeMaterial };

    /// <summary>The radius of the mist round the jet of a can.</summary>
    public float MistRadius { get; init; } = 0.17f;

    public string Sponge { get; init; } = "Pop/sponge_001";

    public float SpongeRadius { get; init; } = 0.16f;

    /// <summary>Where the sponge waits for the finger.</summary>
    public Vector3 moveToPos { get; init; } = new(-0.35f, -0.09f, 0.1789f);

    /// <summary>The sponged share of the toy from which the rest is done for the player.</summary>
    public float EnoughSponged { get; init; } = 0.8f;

    /// <summary>How many bubbles may still stand when the toy springs back: a phone case waits for every one.</summary>
    public int BubblesLeftStanding { get; init; }

    /// <summary>The painted parts of the present toy.</summary>
    public IEnumerable<Workpiece> Faces =>
        StepPopItBase.Instance.popItPaint.Select(part => Workpiece with { FindModel = () => part });
}
