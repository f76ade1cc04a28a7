namespace CaseWorkshop.Art;

/// <summary>The meshes of one look, built once. Pairs hold the right one, then the left.</summary>
internal sealed class PersonMeshes
{
    /// <summary>Larger than a part is ever shown in the auction hall, and smaller than at the counter.</summary>
    private const float AcrossTheHall = 0.14f;

    private static readonly RecentContent<Look, PersonMeshes> Built = new();

    private PersonMeshes(Look look)
    {
        var head = FaceParts.Head(look);
        var top = look.Top.Scaled(look.Girth, 1, look.Girth) + Tailor.Neck.Painted(look.Skin, Limbs.SkinGloss);
        Head = WithStandInForTheHall(head.ToMesh(1900, detail: look.HasFreckles ? 0.011f : null, shadedBy: look.Hair, shade: 0.7f, distant: 800));
        Hair = WithStandInForTheHall(look.Hair.ToMesh(4000, shadedBy: Skull.Form, distant: 2000));
        Extras = look.Extras is { } extras ? WithStandInForTheHall(extras.ToMesh(1700, detail: 0.008f, shade: 0.5f, distant: 700)) : null;
        Torso = WithStandInForTheHall(top.ToMesh(2900, detail: 0.011f, shadedBy: Skull.Form.At(0, 2, 0), shade: 0.85f, distant: 1400));
        UpperArm = StandingInWith(Head, Limbs.UpperArm(look));
        Forearm = StandingInWith(Head, Limbs.Forearm(look));
        Leg = StandingInWith(Head, Limbs.Leg(look));
        Brow = FaceParts.Brow(look);
        Hands = Pair(Enum.GetValues<Gesture>().Select(gesture => StandingInWith(Head, SkinOn(Limbs.Hand(gesture), look))));
        Eyes = [.. ((int[])[1, -1])
            .Select(side => Array.ConvertAll(Enum.GetValues<EyeShape>(), s => FaceParts.Eye(look, s, side)))];
        Mouths = Array.ConvertAll(Enum.GetValues<MouthShape>(), FaceParts.Mouth);
    }

    public Mesh Head { get; }

    public Mesh Hair { get; }

    public Mesh? Extras { get; }

    public Mesh Torso { get; }

    public Mesh UpperArm { get; }

    public Mesh Forearm { get; }

    public Mesh Leg { get; }

    public Mesh Brow { get; }

    public Mesh[][] Hands { get; }

    public Mesh[][] Eyes { get; }

    public Mesh[] Mouths { get; }

    public static PersonMeshes Of(Look look) => Built.Of(look, look => new PersonMeshes(look));

    /// <summary>
    /// The heavy parts have lighter stand-ins for the bidders across the auction hall, where each is shown at about a
    /// tenth of the picture's height. At the counter a part is a sixth of it or more, and always drawn whole.
    /// </summary>
    private static Mesh WithStandInForTheHall(Mesh mesh)
    {
        mesh.DistantBelow = AcrossTheHall;
        return mesh;
    }

    /// <summary>
    /// A smaller part stands in at the same distance as the head: its share of the picture, against which the renderer
    /// measures it, is smaller by as much as the part is, so at the counter it is drawn whole as the head is.
    /// </summary>
    private static Mesh StandingInWith(Mesh head, Mesh part)
    {
        part.DistantBelow = AcrossTheHall * part.Bounds.Size.Length() / head.Bounds.Size.Length();
        return part;
    }

    /// <summary>A hand in the look's skin, and its stand-in too: a painted copy of a mesh has none of its own.</summary>
    private static Mesh SkinOn(Mesh hand, Look look)
    {
        var painted = hand.Painted(look.Skin, Limbs.SkinGloss);
        painted.Distant = hand.Distant?.Painted(look.Skin, Limbs.SkinGloss);
        return painted;
    }

    private static Mesh[][] Pair(IEnumerable<Mesh> right) => [[.. right], [.. right.Select(Mirrored)]];

    /// <summary>The left of a right part, with its stand-in mirrored as well, and standing in at the same size.</summary>
    private static Mesh Mirrored(Mesh right)
    {
        var left = right.Scaled(-1, 1, 1);
        (left.Distant, left.DistantBelow) = (right.Distant?.Scaled(-1, 1, 1), right.DistantBelow);
        return left;
    }
}
