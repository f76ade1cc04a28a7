namespace CaseWorkshop.Tests.Engine;

public class FlatWorldTests
{
    [Fact]
    public void CopiedPiecesPileUpInsideTheWallsAndFollowAPush() => Sandbox.Run(() =>
    {
        Vector2[] walls = [new(-1, -2), new(1, -2), new(1, 2), new(-1, 2)];
        var world = Stage.Add(new SceneObject().Placed(999, 999, 0).With(new FlatWorld(walls)));
        var parked = Stage.Add(new SceneObject().With(new FlatBody { Drag = 1 }));
        var pieces = Enumerable.Range(0, 100)
            .Select(_ => parked.Copy(world).Placed(Dice.Range(-0.8f, 0.8f), Dice.Range(0f, 1.8f), 0).Scaled(0.1f)).ToList();

        Frames.PassSeconds(4);
        Assert.Equal(Vector3.Zero, parked.Position);
        Assert.All(pieces, piece => Assert.InRange(piece.LocalPosition.Y, -2, -1.1f));
        Assert.Contains(pieces, piece => piece.LocalPosition.Y > -1.7f);

        // Each is a disc a tenth across, pressed a little into the next by the pile; one deep in another was never paired with it.
        var nearest = pieces.SelectMany((piece, i) => pieces.Skip(i + 1), (piece, other) => Vector3.Distance(piece.LocalPosition, other.LocalPosition));
        Assert.True(nearest.Min() > 0.08f, $"Two pieces lie {nearest.Min()} apart.");

        // How long a pile takes to settle depends on how its pieces happened to fall. Settled, it lies still, and the push
        // below must wake it.
        List<Vector3> places = [];
        Frames.Until(() => places.SequenceEqual(places = pieces.ConvertAll(piece => piece.LocalPosition)), seconds: 20);
        var settled = pieces.ConvertAll(piece => piece.LocalPosition);
        Frames.PassSeconds(1);
        Assert.Equal(settled, pieces.ConvertAll(piece => piece.LocalPosition));

        var bodies = pieces.ConvertAll(piece => piece.Get<FlatBody>());
        bodies.ForEach(body => body.GravityShare = 0);
        bodies[0].IsFixed = true;
        var pinned = pieces[0].LocalPosition;
        pieces[1].Destroy();
        for (var frame = 0; frame < 150; frame++)
        {
            bodies.ForEach(body => body.Push(new(2, 15)));
            Frames.Pass();
        }

        Assert.Equal(pinned, pieces[0].LocalPosition);
        Assert.All(pieces.Skip(2), piece => Assert.True(new Rect(-1, 0.5f, 2, 1.5f).Contains(piece.LocalPosition.XY())));
    });
}
