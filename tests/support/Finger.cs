/*
 * Queues presses, moves and releases at screen pixels and steps frames so that the game handles
 * them.
 */
namespace CaseWorkshop.Tests;

/// <summary>Taps and drags through the input queue, for tests of single screens and controls.</summary>
public static class Finger
{
    public static void Tap(SceneObject element) => Tap(element.Box.ScreenCenter);

    public static void Tap(Vector2 pixel)
    {
        InputQueue.Press(pixel);
        InputQueue.Release(pixel);
        Frames.Pass(2);
    }

    public static void Drag(Vector2 from, Vector2 by, int frames = 8, bool letGo = true)
    {
        InputQueue.Press(from);
        Frames.Pass();
        for (var frame = 1; frame <= frames; frame++)
        {
            // Steps are even and end exactly on the target: 80 pixels over 8 frames move 10 a
            // frame.
            InputQueue.Move(from + by * frame / frames);
            Frames.Pass();
        }

        // Without this the finger stays down, and the caller has to release it.
        if (letGo)
        {
            InputQueue.Release(from + by);
            Frames.Pass();
        }
    }
}
