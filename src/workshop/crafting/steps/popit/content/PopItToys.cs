namespace CaseWorkshop.Crafting;

/// <summary>Turns the designs of the pop-it toys into models, icons and their list.</summary>
public static class PopItToys
{
    public const string SiliconeMaterial = "Materials/PopIt";

    /// <summary>Builds the first toy's meshes and relief, the one that a pop-it order starts with. Safe on any thread.</summary>
    public static void PrepareFirst() => Assets.Load<Parts>(PathOf(0));

    /// <summary>Builds every toy's meshes and relief. Safe on any thread.</summary>
    public static void Prepare() => Assets.PathsIn<Parts>("Pop").ForEach(path => Assets.Load<Parts>(path));

    [Resource(PopItPhoneConfig.Path)]
    private static PopItPhoneConfig Config() => new(
    [
        .. PopItDesigns.All.Select((design, index) => new PopItConfig(
            index, new($"phone_pop_{index + 1:D3}", () => Toy(index)), Icon(design), Sprite.Load("PhoneUI/frames/selected"))),
    ]);

    [Resource(SiliconeMaterial)]
    private static Material Silicone() => Assets.Load<Material>(CaseTemplates.PaintMaterial).Copy().Set("_DryGloss", 0.9f);

    [ResourceSet]
    private static IEnumerable<Resource> Models() =>
        Enumerable.Range(0, PopItDesigns.Count).Select(index => Resource.Of(PathOf(index), () => Build(PopItDesigns.All[index])));

    private static string PathOf(int index) => $"Pop/parts_{index + 1}";

    private static Parts Build(PopItDesign design)
    {
        var body = CaseMesh.Build(design.Case);
        var bubbles = Array.ConvertAll(design.Spots, spot => BubbleMesh.Build(design.Bubble, at => CaseMesh.UvAt(spot + at)));
        var whole = Meshes.Merge([body, .. bubbles.Zip(design.Spots, (bubble, spot) => bubble.At(spot.WithZ(CaseMesh.FaceZ)))]);
        whole.Morphs = [];
        var coarse = design.Spots.Select(spot =>
            BubbleMesh.BuildCoarse(design.Bubble, at => CaseMesh.UvAt(spot + at)).At(spot.WithZ(CaseMesh.FaceZ)));
        whole.Distant = Meshes.Merge([body.Distant ?? body, .. coarse]);
        var blank = Assets.Load<Material>(SiliconeMaterial).Copy().Set(Bump.TextureName, CaseRelief.Build(design.Case));
        return new(whole, body, bubbles, HandsetMesh.Build(design.Case), blank);
    }

    private static SceneObject Toy(int index)
    {
        var parts = Assets.Load<Parts>(PathOf(index));
        var bubbles = parts.Bubbles.Zip(PopItDesigns.All[index].Spots, (mesh, spot) =>
            Part("Bubble", mesh, PopItGroup.Group.PopItPlay)
                .With(new HitMesh(), new PopItBubble()).Placed(spot.WithZ(CaseMesh.FaceZ)));
        return new SceneObject()
            .Holding(
                Part("phone_paint", parts.Whole, PopItGroup.Group.PopItPaint)
                    .With(new HitMesh(), new PaintSurface(), new DropShadow()),
                Part("phone_body", parts.Body, PopItGroup.Group.PopItPlay).With(new DropShadow()),
                Model.Of(MLStringDefine.Phone_Screen, parts.Handset))
            .Holding(bubbles)
            .OnLayer(CaseTemplates.DropLayer);

        SceneObject Part(string name, Mesh mesh, PopItGroup.Group group) =>
            Model.Of(name, mesh, parts.Blank).With(new PopItGroup { CurGroup = group });
    }

    /// <summary>
    /// Shows the finished toys below an object in one piece, as they were painted, where no bubble is pushed in: in a
    /// customer's hand a toy is one call, drawn by its lighter stand-in, where its loose bubbles were one call each at
    /// full detail.
    /// </summary>
    public static void ShowInOnePiece(SceneObject holder)
    {
        foreach (var toy in holder.AllBelow<PopItGroup>(activeOnly: false).GroupBy(part => part.Owner.Parent))
        {
            var sunk = toy.Any(part => part.Owner.Find<PopItBubble>() is { IsPopped: true }
                || part.Owner.Find<MeshView>() is { } view && view.MorphWeight(0) != 0);
            if (!sunk && toy.Any(part => part.CurGroup == PopItGroup.Group.PopItPaint))
            {
                foreach (var part in toy)
                {
                    part.Owner.Active = part.CurGroup == PopItGroup.Group.PopItPaint;
                    part.Owner.Find<PaintSurface>()?.Enabled = false;
                }
            }
        }
    }

    private static Sprite Icon(PopItDesign design)
    {
        var stripes = design.Stripes.Select((color, i) => FormattableString.Invariant(
            $"""<stop offset="{(i + 0.5f) / design.Stripes.Length}" stop-color="{color}"/>"""));
        var bubbles = design.Spots.Select(spot => $"""
            <path d="{PhoneIcon.PathOf(design.Bubble.Points.Select(point => spot + point))}"
                  fill="#fff" fill-opacity=".45" stroke="{Theme.Ink}" stroke-opacity=".4" stroke-width="1.8"/>
            """);
        var coat = $"""<linearGradient id="coat" x2="0" y2="1">{string.Concat(stripes)}</linearGradient>""";
        return PhoneIcon.Draw(design.Case, coat, string.Concat(bubbles));
    }

    /// <summary>The toy in one piece for painting, and taken apart for playing.</summary>
    [Bulky]
    private sealed record Parts(Mesh Whole, Mesh Body, Mesh[] Bubbles, Mesh Handset, Material Blank);
}
