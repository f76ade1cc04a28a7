namespace CaseWorkshop.Tests;

public class PaintingTests
{
    private const string Picture = Material.TextureName;

    private static PaintSurface Sheet() => Stage.Add(
        Model.Of("Sheet", Meshes.Quad(2, 2), new Material("Toy") { Texture = Texture.Clear })
            .With(new HitMesh(), new PaintSurface()))
        .Get<PaintSurface>();

    private static T Take<T>(T brush) where T : Brush => Stage.Add(brush).Get<T>();

    private static bool Dab(Brush brush, float x, float y) => brush.Paint(new(new(x, y, 5), -Vector3.UnitZ), Vector3.UnitY);

    [Fact]
    public void ADabPaintsItsDiscOnItsOwnGroupAndIsCountedExactly() => Sandbox.Run(() =>
    {
        var sheet = Sheet();
        var (paint, other) = (sheet.AddLayer(Picture, 128), sheet.AddLayer("_Other", 128, group: 5));
        var brush = Take(new StampBrush { Color = new(1, 0, 0), Radius = 0.4f, Hardness = 1 });

        Assert.True(Dab(brush, 0.5f, 0.5f));
        Assert.False(Dab(brush, 2, 0));

        var opaque = paint.Texture.Texels.Count(texel => texel.A >= 128);
        Assert.Equal((0, opaque, 128 * 128), (paint.Counts.Green, paint.Counts.Alpha, paint.Counts.Total));
        Assert.InRange(opaque / (MathF.PI * 0.2f * 0.2f * 128 * 128), 0.98f, 1.02f);
        Assert.Equal(brush.Color, paint.Texture.Sample(new(0.25f, 0.75f)));
        Assert.Equal(0, other.Counts.Alpha);
    });

    /// <summary>
    /// Rows of texels that lie wholly beyond a dab's rim are passed over; one that a hard dab reaches just inside its rim
    /// must still be painted. Dabs at several places put rows at every distance from the rim.
    /// </summary>
    [Fact]
    public void AHardDabPaintsRightUpToItsRim() => Sandbox.Run(() =>
    {
        var layer = Sheet().AddLayer(Picture, 128);
        var brush = Take(new StampBrush { Radius = 0.3f, Hardness = 1, Blend = PaintBlend.Replace, Channels = Vector4.UnitW });
        foreach (var centre in (Vector2[])[new(0, 0), new(0.003f, 0.005f), new(-0.4f, 0.21f), new(0.33f, -0.27f), new(0.1f, 0.6f)])
        {
            layer.Reset();
            Dab(brush, centre.X, centre.Y);
            for (var i = 0; i < 128 * 128; i++)
            {
                // The sheet's texture runs against its x.
                var (column, row) = (i % 128, i / 128);
                var place = new Vector2(1 - (2 * column + 1) / 128f, (2 * row + 1) / 128f - 1);
                var distance = Vector2.Distance(place, centre) / brush.Radius;
                if (distance is < 0.998f or > 1.001f)
                {
                    Assert.True(distance < 1 == (layer.Texture.Texels[i].A == 255), $"Texel {column}, {row} of the dab at {centre}");
                }
            }
        }
    });

    [Fact]
    public void PaintOnPaintOfItsOwnColourStillLandsAndOnlyTexelsOnTheMeshAreCounted() => Sandbox.Run(() =>
    {
        var sheet = Stage.Add(Model.Of("Corner", Meshes.Quad(2, 2, tiles: new(0.6f, 0.5f)), new Material("Toy"))
            .With(new HitMesh(), new PaintSurface())).Get<PaintSurface>();
        var layer = sheet.AddLayer(Picture, 128);
        var brush = Take(new StampBrush { Color = new(0, 0, 1), Radius = 4, Hardness = 1 });

        Assert.True(Dab(brush, 0, 0));
        var painted = layer.Texture.Texels.ToArray();
        Assert.True(Dab(brush, 0.3f, 0));

        // The texels beside the mesh take paint too, from the places that they borrow, but only 77 by 64 lie on it.
        Assert.Equal(painted, layer.Texture.Texels);
        Assert.All(painted, texel => Assert.Equal(new Texel(0, 0, 255, 255), texel));
        var counts = layer.Counts;
        Assert.Equal((0, 77 * 64, 77 * 64, 77 * 64), (counts.Red, counts.Blue, counts.Alpha, counts.Total));
    });

    [Fact]
    public void AMaskPassesPaintInProportionToItsAlphaAndNoneWhereItIsClear() => Sandbox.Run(() =>
    {
        var layer = Sheet().AddLayer(Picture, 64);
        var bands = Texture.Generate(
            96, 96, uv => Color.White.WithAlpha(uv.X < 0.25f ? 0 : uv.X < 0.5f ? 0.5f : uv.X < 0.75f ? uv.Y : 1));
        Stage.Add(new PaintMask { Shape = bands });
        var brush = Take(new StampBrush { Radius = 4, Hardness = 1, Blend = PaintBlend.Replace });

        Dab(brush, 0, 0);

        // The sheet's texture runs against its x, so the mask's bands lie on it from right to left: clear, half open,
        // open from bottom to top, and open.
        byte AlphaAt(int x, int y) => layer.Texture.Texels[y * 64 + x].A;
        Assert.Equal((0, 128, 255), (AlphaAt(56, 32), AlphaAt(40, 32), AlphaAt(8, 32)));
        Assert.InRange(AlphaAt(24, 8), 25, 40);
        Assert.InRange(AlphaAt(24, 56), 215, 230);
    });

    [Theory]
    [InlineData(PaintBlend.Over, "#4080C0", "#40802080")]
    [InlineData(PaintBlend.Replace, "#4080C0", "#40802080")]
    [InlineData(PaintBlend.Add, "#400000", "#FF202080")]
    [InlineData(PaintBlend.Subtract, "#004000", "#20002080")]
    public void SoftDabsReachTheirColourOnTheAllowedChannels(PaintBlend blend, string color, string expected) => Sandbox.Run(() =>
    {
        var sheet = Sheet();
        sheet.Owner.Get<MeshView>().Material.Texture = new(1, 1, "#20202080");
        var layer = sheet.AddLayer(Picture, 32);
        var brush = Take(new BallBrush { Color = color, Blend = blend, Opacity = 0.1f, Radius = 1, Channels = new(1, 1, 0, 0) });

        for (var i = 0; i < 80; i++)
        {
            Dab(brush, 0, 0);
        }

        Assert.Equal(expected, layer.Texture[16, 16].ToHex());
    });

    [Theory]
    [InlineData(0.5f, 74)]
    [InlineData(2, 128)]
    public void AStampReachesOnlyAsDeepAsItsDepth(float depth, int paintedColumns) => Sandbox.Run(() =>
    {
        // Turned away, the sheet runs from 0.87 in front of the dab's centre to 0.87 behind it, so one tile in each row
        // lies wholly within half a unit and the next crosses that depth.
        var sheet = Sheet();
        sheet.Owner.Turned(0, 60, 0);
        var layer = sheet.AddLayer(Picture, 128);
        var brush = Take(new StampBrush { Radius = 4, Hardness = 1, Depth = depth });

        Dab(brush, 0, 0);

        var row = layer.Texture.Row(64).ToArray();
        Assert.Equal(paintedColumns, row.Count(texel => texel.A == 255));
        Assert.Equal(128 - paintedColumns, row.Count(texel => texel.A == 0));
    });

    [Fact]
    public void UndoWalksBackThroughTheKeptStatesAndNoFurther() => Sandbox.Run(() =>
    {
        var layer = Sheet().AddLayer(Picture, 128);
        var brush = Take(new StampBrush { Radius = 0.5f });
        var before = new List<(Texel[] Texels, ChannelCounts Counts)>();
        layer.StateLimit = 3;
        for (var stroke = 0; stroke < 5; stroke++)
        {
            before.Add(([.. layer.Texture.Texels], layer.Counts));
            layer.StoreState();
            brush.Color = Color.Hsv(stroke / 5f, 1, 1);
            Dab(brush, stroke * 0.3f - 0.6f, 0);
        }

        foreach (var state in (int[])[4, 3, 2, 2])
        {
            layer.Undo();
            Assert.Equal(before[state].Texels, layer.Texture.Texels);
            Assert.Equal(before[state].Counts, layer.Counts);
        }
    });

    /// <summary>
    /// A layer paints by the map made ahead for its own mesh and size, and not by those made for another mesh or size.
    /// The quad's texture covers only a corner of it, so that a map of a plain quad would put the paint elsewhere.
    /// </summary>
    [Fact]
    public void ALayerWhoseMapWasMadeAheadPaintsAsOneMappedOnTheSpot() => Sandbox.Run(() =>
    {
        Texel[] Painted(bool ahead)
        {
            var mesh = Meshes.Quad(2, 2, tiles: new(0.6f, 0.5f));
            if (ahead)
            {
                PaintSurface.Prepare(Meshes.Quad(2, 2), 128);
                PaintSurface.Prepare(mesh, 64);
                PaintSurface.Prepare(mesh, 128);
            }

            var sheet = Stage.Add(Model.Of("Corner", mesh, new Material("Toy")).With(new PaintSurface())).Get<PaintSurface>();
            var layer = sheet.AddLayer(Picture, 128);
            Dab(Take(new StampBrush { Color = new(1, 0, 0), Radius = 0.4f, Hardness = 1 }), 0.3f, -0.2f);
            sheet.Owner.Destroy();
            return [.. layer.Texture.Texels];
        }

        var onTheSpot = Painted(ahead: false);
        Assert.Contains(onTheSpot, texel => texel.A == 255);
        Assert.Equal(onTheSpot, Painted(ahead: true));
    });

    /// <summary>
    /// Layers on one mesh share its map, but a mesh whose layers are gone is not held by its map for the rest of the
    /// round, once a later layer has asked for another.
    /// </summary>
    [Fact]
    public void AMapIsHeldByItsLayersAndByNothingOnceTheyAreGone() => Sandbox.Run(() =>
    {
        var done = PaintedAndTakenAway();
        Sheet().AddLayer(Picture, 64);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(done.TryGetTarget(out _));
    });

    /// <summary>
    /// A map made ahead for a layer to come waits for it, even one that was made already: the layers that held it may go,
    /// and the collector run, before that layer comes, and it is not made again in the frame that adds it. A layer that
    /// shares a map held elsewhere is what adding one costs.
    /// </summary>
    [Fact]
    public void AMapMadeAheadOutlivesTheLayersThatHeldIt() => Sandbox.Run(() =>
    {
        var mesh = Meshes.Quad(2, 2);
        var painted = Surface(mesh);
        painted.AddLayer(Picture, 256);
        var shared = AllocatedAdding(Surface(mesh));

        PaintSurface.Prepare(mesh, 256);
        Stage.All<PaintSurface>().ForEach(surface => surface.RemoveLayers());
        Sheet().AddLayer(Picture, 64);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.InRange(AllocatedAdding(Surface(mesh)), 0, shared + (16 << 10));
    });

    private static PaintSurface Surface(Mesh mesh) =>
        Stage.Add(Model.Of("Case", mesh, new Material("Toy")).With(new PaintSurface())).Get<PaintSurface>();

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static long AllocatedAdding(PaintSurface surface)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        surface.AddLayer(Picture, 256);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<Mesh> PaintedAndTakenAway()
    {
        var mesh = Meshes.Quad(2, 2);
        var sheet = Stage.Add(Model.Of("Done", mesh, new Material("Toy")).With(new PaintSurface())).Get<PaintSurface>();
        sheet.AddLayer(Picture, 64);
        sheet.AddLayer(Picture, 64);
        Frames.Pass();
        sheet.Owner.DestroyNow();
        return new(mesh);
    }

    [Fact]
    public void AFastStrokeLeavesNoGapsPassesOnlyTheMaskAndAllocatesNothing() => Sandbox.Run(() =>
    {
        var layer = Sheet().AddLayer(Picture, 128);
        var camera = Stage.Add(new SceneObject().Placed(0, 0, 5).Turned(0, 180, 0)).Add<Camera>();
        var topHalf = Texture.Generate(64, 64, uv => Color.White.WithAlpha(uv.Y > 0.5f ? 1 : 0));
        Stage.Add(new PaintMask { Shape = topHalf });
        Take(new StampBrush { Radius = 0.15f });
        var stroke = new PaintStroke();

        stroke.MoveTo(camera, Screen.Center.WithX(0));
        stroke.MoveTo(camera, Screen.Center.WithX(Screen.Width));

        // The least of a few sweeps, since a busy machine can make the runtime's own work land on this thread now and then.
        var allocated = Enumerable.Range(0, 3).Min(sweep =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stroke.MoveTo(camera, Screen.Center.WithX(sweep % 2 == 0 ? 0 : Screen.Width));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.InRange(allocated, 0, 256);
        Assert.All(layer.Texture.Row(67).ToArray(), texel => Assert.Equal(255, texel.A));
        Assert.All(layer.Texture.Row(60).ToArray(), texel => Assert.Equal(0, texel.A));
    });

    /// <summary>
    /// A long move paints its dabs tile by tile, every dab that reaches a tile in turn; texel for texel, and in what it
    /// keeps for undo, that has to come out as painting the same dabs one at a time. Soft paint over a half-painted sheet
    /// gives texels that hold the colour, texels that take it and texels that it misses.
    /// </summary>
    [Fact]
    public void AMovePaintsExactlyAsItsDabsOneAtATime() => Sandbox.Run(() =>
    {
        var sheet = Sheet();
        var layers = (Paint: sheet.AddLayer(Picture, 128), Bumps: sheet.AddLayer("_Bumps", 128, group: 5));
        layers.Paint.StateLimit = 2;
        var camera = Stage.Add(new SceneObject().Placed(0, 0, 5).Turned(0, 180, 0)).Add<Camera>();
        var brush = Take(new StampBrush { Color = new(0.9f, 0.3f, 0.2f), Radius = 0.3f, Hardness = 0, Opacity = 0.5f });
        var bump = Take(new StampBrush { Color = new(0.5f, 0.5f, 1), Radius = 0.25f, Hardness = 0.1f, Opacity = 0.5f, Group = 5 });
        var (from, to) = (Screen.Center + new Vector2(-200, -120), Screen.Center + new Vector2(220, 150));
        Dab(brush, -0.5f, 0);
        Dab(brush, -0.5f, 0);
        var start = (layers.Paint.Texture.Texels.ToArray(), layers.Bumps.Texture.Texels.ToArray());

        // The dabs that a move lays, as it spaces them: a quarter of the radius apart at most.
        int DabsOf(Brush tool)
        {
            var depth = camera.ToScreen(sheet.Owner.Position).Z;
            var length = Vector3.Distance(camera.ToWorld(from, depth), camera.ToWorld(to, depth));
            return (int)MathF.Ceiling(length / (0.25f * tool.Radius));
        }

        var stroke = new PaintStroke();
        stroke.Begin();
        layers.Paint.StoreState();
        stroke.MoveTo(camera, from);
        Assert.True(stroke.MoveTo(camera, to));
        var moved = (layers.Paint.Texture.Texels.ToArray(), layers.Bumps.Texture.Texels.ToArray());
        layers.Paint.Undo();
        Assert.Equal(start.Item1, layers.Paint.Texture.Texels);

        layers.Bumps.Texture.Texels.AsSpan().Clear();
        start.Item2.CopyTo(layers.Bumps.Texture.Texels.AsSpan());
        foreach (var tool in (Brush[])[brush, bump])
        {
            tool.Paint(camera.RayThrough(from), camera.Owner.Up);
            var dabs = DabsOf(tool);
            Assert.InRange(dabs, 20, 400);
            for (var dab = 1; dab <= dabs; dab++)
            {
                tool.Paint(camera.RayThrough(Vector2.Lerp(from, to, dab / (float)dabs)), camera.Owner.Up);
            }
        }

        Assert.Equal(moved.Item1, layers.Paint.Texture.Texels);
        Assert.Equal(moved.Item2, layers.Bumps.Texture.Texels);
        Assert.Contains(moved.Item1, texel => texel.A is > 0 and < 255);
    });

    [Fact]
    public void ABlurThinsPaintAtItsEdgeWithoutStainingIt()
    {
        var blurred = ImagePasses.Blur(Texture.Generate(64, 64, uv => uv.X < 0.5f ? new(1, 0, 0) : Color.Clear), new(0.2f));

        Assert.Equal(new Color(1, 0, 0), blurred[2, 30]);
        Assert.InRange(blurred[32, 30].A, 0.35f, 0.6f);
        Assert.Equal(1, blurred[36, 30].R);
        Assert.Equal(0, blurred[62, 30].A);
    }

    [Fact]
    public void AQuadDrawsOneFrameOfAPictureAndIsCutOffAtTheBorder()
    {
        var sheet = Texture.Generate(64, 64, uv => uv.X > 0.5f && uv.Y > 0.25f ? Color.White : Color.Clear);
        var target = new Texture(40, 40, Color.Black);

        ImagePasses.DrawQuad(target, sheet, new(0.75f, 0, 0.5f, 0.5f), frame: new(0.5f, 0, 0.5f, 0.5f), tint: new(0, 1, 0));

        Assert.Equal(new Color(0, 1, 0), target[39, 15]);
        Assert.All([target[39, 5], target[25, 15], target[39, 25]], color => Assert.Equal(Color.Black, color));
    }

    [Fact]
    public void ADecalReadsUprightIsCutAtTheEdgeAndMovesUntilItIsBaked() => Sandbox.Run(() =>
    {
        Sheet();
        Picking.Cast(new(new(0, 0, 5), -Vector3.UnitZ), out var hit);
        var decal = Decal.Project(new("Sticker", () => new Decal(new("Toy"))), hit);

        var topRight = Array.FindIndex(decal.Patch.Uvs!, uv => Vector2.Distance(uv, Vector2.One) < 0.001f);
        Assert.True(Vector2.Distance(new(-0.5f, 0.5f), decal.Patch.Positions[topRight].XY()) < 0.001f);

        decal.Owner.Placed(0.8f, 0, 0);
        Assert.Equal(0.7f, decal.Patch.Bounds.Size.X, 0.001f);

        decal.Bake();
        decal.Owner.Placed(0, 0, 0);
        Assert.Equal(0.7f, decal.Patch.Bounds.Size.X, 0.001f);
    });
}
