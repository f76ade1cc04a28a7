namespace CaseWorkshop.Crafting;

/// <summary>The three shapes that the acrylic of one phone goes through. They share their triangles, vertex for vertex.</summary>
/// <param name="Start">The dollop as it is poured.</param>
/// <param name="Middle">A thick puddle.</param>
/// <param name="End">The finished coat.</param>
internal sealed record AcrylicShapes(Mesh Start, Mesh Middle, Mesh End)
{
    /// <summary>The point of the case's face that the acrylic is poured on.</summary>
    public static readonly Vector3 PourPoint = new(0, -0.05f, CaseMesh.FaceZ);

    private const int RelaxRounds = 120;

    /// <summary>Going past the mean settles the net in far fewer rounds.</summary>
    private const float Overshoot = 1.8f;

    /// <summary>The hem's place on a mound's side, in degrees from its top, and the last ring's.</summary>
    private const float HemAngle = 58, FootAngle = 96;

    /// <summary>How far beyond the phone a part of the case has to stand for the puddle to reach it whole.</summary>
    private const float StandingOut = 0.06f;

    private static readonly RecentContent<int, AcrylicShapes> Built = new();

    public static AcrylicShapes Of(int design) => Built.Of(design, design => Build(PhoneDesigns.All[design]));

    private static AcrylicShapes Build(PhoneDesign design)
    {
        var net = new AcrylicNet(design);
        var dome = Dome(net);
        var (uvs, triangles) = (net.Flat.ConvertAll(CaseMesh.UvAt).ToArray(), net.Triangles.ToArray());
        var puddle = dome.Select((onBall, i) => Reaching(Puddle(onBall), net.Flat[i], ReachAt(net.Flat[net.HemOf(i)], design)));
        var coat = Sheet(net.Coat);
        AcrylicBounds.Mark(coat, design);
        return new(Sheet(dome.Select(Dollop)), Sheet(puddle), coat);

        Mesh Sheet(IEnumerable<Vector3> points) =>
            new Mesh { Positions = [.. points], Uvs = uvs, Triangles = triangles }.SmoothNormals();
    }

    /// <summary>Gathers the net onto the upper half of a ball of radius 1.</summary>
    private static List<Vector3> Dome(AcrylicNet net)
    {
        var disc = Disc(net);
        var dome = disc.Take(net.FaceCount).Select(point => OnBall(point.XY().Unit(), point.Length() * HemAngle)).ToList();
        for (var ring = 1f; ring <= AcrylicNet.SkirtRings; ring++)
        {
            var angle = float.Lerp(HemAngle, FootAngle, ring / AcrylicNet.SkirtRings);
            dome.AddRange(disc.Take(net.HemCount).Select(point => OnBall(point.XY(), angle)));
        }

        return dome;

        static Vector3 OnBall(Vector2 heading, float degrees) =>
            (heading * float.SinPi(degrees / 180)).WithZ(float.CosPi(degrees / 180));
    }

    /// <summary>Pins the hem to a circle and lets the face settle inside it, which never folds a triangle over.</summary>
    private static Vector3[] Disc(AcrylicNet net)
    {
        var disc = net.Flat.ConvertAll(point => (2 * point / CaseMesh.TextureSpan).WithZ(0)).ToArray();
        var hem = Enumerable.Range(0, net.HemCount).ToList();
        var heading = hem.Aggregate(Vector2.Zero, (sum, i) => sum + disc[i].XY().Turned(-360f * i / net.HemCount)).Unit();
        hem.ForEach(i => disc[i] = heading.Turned(360f * i / net.HemCount).WithZ(0));

        var neighbours = new Neighbours(disc.Length, net.Triangles);
        for (var round = 0; round < RelaxRounds; round++)
        {
            for (var i = net.HemCount; i < net.FaceCount; i++)
            {
                disc[i] += (neighbours.MeanAround(i, disc) - disc[i]) * Overshoot;
            }
        }

        return disc;
    }

    /// <summary>A plump mound with the coil that the nozzle leaves.</summary>
    private static Vector3 Dollop(Vector3 onBall)
    {
        var (bearing, fromTop) = (MathF.Atan2(onBall.Y, onBall.X), MathF.Acos(MathF.Min(onBall.Z, 1)));
        var coil = 1 + 0.05f * MathF.Sin(11 * fromTop + bearing) * Num.Smooth(0, 0.35f, fromTop);
        var peak = 0.04f * Num.Smooth(0.55f, 0, fromTop);
        return PourPoint + onBall * coil * new Vector3(0.175f, 0.185f, 0.115f) + Vector3.UnitZ * peak;
    }

    /// <summary>Draws a point of the puddle some way towards where it lies in the coat.</summary>
    private static Vector3 Reaching(Vector3 point, Vector2 goal, float reach) => Vector3.Lerp(point, goal.WithZ(point.Z), reach);

    /// <summary>
    /// How far the puddle is drawn out towards the coat at a point of the case. It reaches over the camera, so that the
    /// windows open in their place instead of wandering there, and over whatever of the case stands out beyond the
    /// phone, such as ears and horns: a round puddle lies on the body alone, so those would be left for the last half of
    /// the spreading, when the body is already covered, and rubbing them would show nothing until then. The skirt takes
    /// the reach of the rim that it hangs from, since rings that were drawn out unlike each other would tear into spikes.
    /// </summary>
    private static float ReachAt(Vector2 point, PhoneDesign design)
    {
        var toWindow = design.Windows.Min(window => window.Distance(point.WithZ(0)));
        return MathF.Max(0.85f * Num.Smooth(0.55f, 0, toWindow), Num.Smooth(0, StandingOut, design.Body.DistanceTo(point)));
    }

    /// <summary>Flat on top and lobed at its edge.</summary>
    private static Vector3 Puddle(Vector3 onBall)
    {
        var bearing = MathF.Atan2(onBall.Y, onBall.X);
        var lobes = 1 + onBall.XY().LengthSquared() * (0.07f * MathF.Sin(7 * bearing + 1) - 0.06f * MathF.Cos(4 * bearing));
        var height = MathF.CopySign(MathF.Pow(MathF.Abs(onBall.Z), 0.6f), onBall.Z);
        return PourPoint + (onBall.XY() * lobes * new Vector2(0.255f, 0.39f)).WithZ(0.014f + 0.058f * height);
    }
}
