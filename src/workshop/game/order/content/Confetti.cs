/*
 * Builds a group of three paper emitters for the interface: two mirrored cannons that throw one
 * burst each, and a fall that keeps emitting. Each starts from the same paper settings, gets its
 * own motion, and is wrapped as an interface object.
 */
namespace CaseWorkshop.Game;

/// <summary>The confetti for a finished case: two bursts from the bottom corners, and a steady fall from above.</summary>
public static class Confetti
{
    private static readonly Color[] Colors = [Theme.Pink, "#FFC83D", "#4FD67A", "#5BC8F5", "#9B7BFF", Color.White];

    /// <summary>A part of the interface that plays when it is shown.</summary>
    public static SceneObject Shower() => Widgets.Group(
        "Confetti",
        Cannon(aim: new(0.42f, 1, 0)).At(Anchor.BottomLeft, y: 160),
        Cannon(aim: new(-0.42f, 1, 0)).At(Anchor.BottomRight, y: 160),
        Fall().At(Anchor.Top, y: 30));

    private static SceneObject Cannon(Vector3 aim)
    {
        var paper = Paper();
        (paper.Burst, paper.Direction, paper.Cone, paper.Speed) = (60, aim, 20, (1100, 3200));
        return InInterface(paper);
    }

    /// <summary>
    /// With 45 pieces a second living 2.2 to 3.2 seconds, about 99 to 144 are in the air once the
    /// fall is steady.
    /// </summary>
    private static SceneObject Fall()
    {
        var paper = Paper();
        (paper.Rate, paper.Direction, paper.Cone, paper.Speed) = (45, -Vector3.UnitY, 40, (200, 700));
        paper.Area = new(Screen.Width, 0, 0);
        return InInterface(paper);
    }

    /// <summary>
    /// Makes a new emitter on each call, because the callers go on to change what they get.
    /// </summary>
    private static Emitter Paper() => new()
    {
        Material = Specks.Slip,
        Local = true,
        Flat = true,
        Palette = Colors,
        Lifetime = (2.2f, 3.2f),
        Size = (22, 36),
        Angle = (0, 360),
        Spin = (-260, 260),
        Flutter = 1.2f,
        Gravity = new(0, -1000, 0),
        Drag = 2.4f,
        SizeOverLife = Specks.LateFade,
    };

    private static SceneObject InInterface(Emitter paper) => new SceneObject("Paper").With(paper, new NewUISystem());
}
