namespace CaseWorkshop.Progression;

/// <summary>
/// The keychains: a stud, a short chain and a trinket. Each trinket is modelled about one unit across, facing +z, with
/// the point that it hangs from near (0, 0.45, 0).
/// </summary>
public static partial class KeychainModels
{
    public const string Folder = "3DPrefab/";

    /// <summary>The length of a trinket's unit on the case, and that of a link of the chain.</summary>
    private const float Size = 0.27f, Link = 0.042f;

    /// <summary>How far in front of the case the chain hangs, and from where the case is looked for while dragging.</summary>
    private const float Clearance = 0.062f, LookoutDistance = 0.2f;

    private const float EyeletY = 0.52f;
    private const int Triangles = 3000;
    private const float Detail = 0.013f;

    private static readonly Color Red = "#F5384F", Gold = "#FFC83D", Leaf = "#4FD67A", Sky = "#5BC8F5", Snow = "#FBF8FF";
    private static readonly Color Lilac = "#9B7BFF", Blush = "#FF9DBD", Orange = "#FF9440";

    private static readonly Dictionary<string, Func<Shape>> Recipes = new Func<Shape>[]
    {
        Heart, Star, Rainbow, Planet, Diamond, Bell, Moon,
        Cherries, Donut, Icecream, Pineapple,
        Cactus, Teddy, Duck, Dino, Unicorn,
    }.ToDictionary(recipe => recipe.Method.Name.ToLowerInvariant());

    public static IEnumerable<string> Ids => Recipes.Keys;

    /// <summary>Builds the meshes that the player can pick on another thread, so that no tap has to wait for one.</summary>
    public static void Prepare()
    {
        KeychainControl.GetInstance().UpdateData();
        string[] usable = [.. KeychainGLDData.GetInstance().KeychainDates.Values.Where(one => one.CanUse).Select(one => one.ID)];
        Assets.WarmUp(() =>
        {
            Array.ForEach([StudMesh, RingMesh, LinkMesh], (Func<Mesh> build) => Model.Once(build));
            Array.ForEach(usable, id => MeshOf(id));
        });
    }

    [ResourceSet]
    private static IEnumerable<Resource> All() =>
        Ids.Select(id => Resource.Of(Folder + id, () => new Template(id, () => Keychain(id))));

    /// <summary>A keychain is hung facing the case and at three times its size; the rig undoes both.</summary>
    private static SceneObject Keychain(string id)
    {
        var tip = new SceneObject("Tip").Placed(0, -0.6f * Size, 0);
        var trinket = Model.Of(id, MeshOf(id)).Placed(0, -Link, 0).Holding(tip);
        var lower = Model.Of("Link", LinkMesh).Placed(0, -Link, 0).Holding(trinket);
        var upper = Model.Of("Ring", RingMesh).Placed(0, -0.012f, Clearance).Holding(lower);
        var swing = new JiggleChain(upper, lower, trinket, tip) { Radius = 0.045f, Damping = 2.4f, Colliders = [null] };
        var grip = new HitBox { Center = new(0, -0.16f, 0.07f), Size = new(0.26f, 0.46f, 0.12f) };
        var rig = Model.Of("Stud", StudMesh).Tagged("bone").Turned(0, 180, 0).Scaled(1 / KeyChainTool.Scale)
            .With(swing)
            .Holding(upper, new SceneObject("Grip").With(grip).OnLayer(ChainMove.Layer));
        var lookout = new SceneObject("MoveRoot").Placed(0, 0, -LookoutDistance / KeyChainTool.Scale);
        return new SceneObject().With(new ChainMove { MoveRoot = lookout }).Holding(rig, lookout);
    }

    private static Mesh MeshOf(string id) => Model.Once(Recipes[id], () =>
    {
        var eyelet = Shape.Ring(0.075f, 0.028f).Turned(x: 90).At(0, EyeletY, 0)
            + Shape.Capsule(new(0, EyeletY - 0.08f, 0), new(0, 0.25f, 0), 0.032f);
        return (Recipes[id]() + eyelet.Painted(Gold, 1)).ToMesh(Triangles, Detail).At(0, -EyeletY - 0.04f, 0).Scaled(Size);
    });

    private static Mesh StudMesh() =>
        (Shape.Disc(0.046f, 0.05f, 0.014f).At(0, 0, 0.008f).Painted(Snow, 0.9f)
            + Shape.Capsule(default, new(0, 0, Clearance), 0.02f, 0.017f).Painted(Gold, 1)).ToMesh(500);

    private static Mesh RingMesh() => Shape.Ring(0.028f, 0.007f).Turned(x: 90).At(0, -0.018f, 0).Painted(Gold, 1).ToMesh(400);

    private static Mesh LinkMesh() =>
        Shape.Ring(0.016f, 0.0065f).Turned(x: 90).Scaled(1, 1.6f, 1).Turned(y: 65).At(0, -0.02f, 0).Painted(Gold, 1).ToMesh(300);

    private static Shape Blob(float x, float y, float z, float radius) => Shape.Ball(radius).At(x, y, z);

    private static Shape Limb(float x, float y, float toX, float toY, float radius, float? endRadius = null) =>
        Shape.Capsule(new(x, y, 0), new(toX, toY, 0), radius, endRadius);

    /// <summary>The point of a shape that is seen from the front at (x, y).</summary>
    private static Vector3 On(Shape shape, float x, float y)
    {
        var point = new Vector3(x, y, 0.6f);
        for (var step = 0; step < 32 && point.Z > 0; step++)
        {
            point.Z -= shape.Distance(point);
        }

        return point;
    }

    private static Shape Eye(Shape head, float x, float y)
    {
        var eye = On(head, x, y);
        return Shape.Ellipsoid(0.042f, 0.055f, 0.03f).At(eye).Painted(Theme.Ink, 1)
            + Shape.Ball(0.018f).At(eye + new Vector3(0.012f, 0.022f, 0.02f)).Painted(Color.White, 1);
    }

    /// <summary>Gives a shape two eyes, rosy cheeks and a smile.</summary>
    private static Shape Smiling(Shape head, float y, float spread = 0.13f, float x = 0)
    {
        var cheeks = Shape.Ball(0.05f).At(On(head, x - spread - 0.07f, y - 0.09f))
            + Shape.Ball(0.05f).At(On(head, x + spread + 0.07f, y - 0.09f));
        var smile = Shape.Arc(On(head, x - 0.055f, y - 0.06f), On(head, x, y - 0.14f), On(head, x + 0.055f, y - 0.06f), 0.017f);
        return head.Tinted(cheeks, Blush, 0.04f) + Eye(head, x - spread, y) + Eye(head, x + spread, y) + smile.Painted(Theme.Ink);
    }
}
