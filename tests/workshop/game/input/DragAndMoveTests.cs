/*
 * Checks two mappings of position: a glitter piece onto the shell it aims at, and a finger's drag
 * onto a tool on the ground. Both tests stage the objects by hand, let frames pass so that the
 * components run, and compare positions.
 */
namespace CaseWorkshop.Tests.Game;

public class DragAndMoveTests
{
    /// <summary>The glitter world is mirrored across and kept upright, and scaled to the shell.</summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0, -1, 0)]
    [InlineData(0, 1, 0, 1)]
    public void AGlitterPieceIsMirroredOntoItsShell(float across, float up, float shellAcross, float shellUp) => Sandbox.Run(() =>
    {
        var (defined, length) = (DefineToGame.DefineLeft, DefineToGame.DefineLength);
        var shell = Stage.Add(new SceneObject());
        var piece = Stage.Add(new SceneObject().With(new MappingPos { Aim = shell, Rota = new(10, 20) }));
        // The piece is placed in units of DefineLength from DefineLeft. One unit across must come
        // out as one GameLength to the other side of GameLeft, while one unit up stays up.
        piece.Placed(defined.X + across * length, defined.Y + up * length, 0).Turned(0, 0, 30);
        Frames.Pass(2);

        var expected = DefineToGame.GameLeft + new Vector2(shellAcross, shellUp) * DefineToGame.GameLength;
        Assert.Equal(expected.X, shell.LocalPosition.X, 1e-4f);
        Assert.Equal(expected.Y, shell.LocalPosition.Y, 1e-4f);
        // Depth comes from PieceZ, not from the piece's own 0, and the turn of 30 degrees carries
        // over unmirrored.
        Assert.Equal((MappingPos.PieceZ, 30f), (shell.LocalPosition.Z, MathF.Round(shell.LocalAngles.Z, 3)));
    });

    /// <summary>A drag to the right moves the tool along x; one upwards along z, or against it when flipped.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void AToolSlidesOverTheGroundAsItIsDragged(bool flipY, int away) => Sandbox.Run(() =>
    {
        Stage.Add(new SceneObject { Tag = Camera.MainTag }.With(new Camera()).Placed(0, 0, -10));
        Stage.Add(new SceneObject().With(new InputManager { IS_READY_TO_MOVE = true }));
        var tool = Stage.Add(new SceneObject().With(new MoveTool { FlipY = flipY }));
        Frames.Pass();

        Finger.Drag(new(200, 400), by: new(100, 100));

        Assert.True(tool.Position.X > 0.01f, $"It moved to {tool.Position}.");
        Assert.Equal((0, away), (tool.Position.Y, Math.Sign(tool.Position.Z)));
        // The drag is as long across as up, so x and z must match in size; multiplying by away
        // cancels the flip's sign.
        Assert.Equal(tool.Position.X, away * tool.Position.Z, 1e-3f);
    });
}
