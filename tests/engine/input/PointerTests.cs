/*
 * Feeds touches into InputQueue and checks what Pointer reports after each frame.
 */
namespace CaseWorkshop.Tests.Engine;

public class PointerTests
{
    [Fact]
    public void AStrokeWithinOneFrameIsStillAPressAndAReleaseWithAllItsPoints() => Sandbox.Run(() =>
    {
        InputQueue.Press(new(10, 10));
        InputQueue.Move(new(50, 90));
        InputQueue.Release(new(100, 10));

        // The press gets a frame to itself, at its own place; the move and the release wait for
        // the next one.
        Frames.Pass();
        Assert.Equal((true, new Vector2(10, 10)), (Pointer.Pressed, Pointer.Position));
        Frames.Pass();
        Assert.True(Pointer.Released);
        Assert.Equal([new(50, 90), new(100, 10)], Pointer.Trail);
    });

    [Fact]
    public void ATouchThatBeganOnAModalCardNeverReachesTheGame() => Sandbox.Run(() =>
    {
        InputQueue.Modal = true;
        InputQueue.Press(Screen.Center);
        Frames.Pass();
        InputQueue.Modal = false;
        Frames.Pass();

        // The finger is still down, so the raw phase is Held, but the game sees Idle even after
        // the card has gone.
        Assert.Equal((PointerPhase.Held, PointerPhase.Idle), (Pointer.RawPhase, Pointer.Phase));
    });
}
