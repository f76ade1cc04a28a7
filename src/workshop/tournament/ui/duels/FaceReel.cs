/*
 * Scrolls an endless column of random faces by moving the whole strip up and reusing its top face
 * at the bottom. OnTick slows the strip from 2600 to about 274 per second, which takes roughly 4.8
 * seconds.
 */
namespace CaseWorkshop.Tournament;

/// <summary>A strip of random faces that rolls upwards, and slows to a crawl. Its children are the faces, top first.</summary>
public sealed class FaceReel : Element
{
    private const float StartSpeed = 2600;
    private const float LeastSpeed = StartSpeed / 9.5f;
    private const float rollSlowDownSpeed = 480;

    private float rollSpeed = StartSpeed;
    private int facesPassed;

    public required Sprite[] randomProfilePictures { get; init; }

    protected override void OnCreate()
    {
        foreach (var face in Owner.Children)
        {
            Deal(face);
        }
    }

    protected override void OnTick()
    {
        var first = Owner.Children[0];
        // The width serves as the vertical spacing, so faces must sit exactly one width apart.
        var step = first.Box.Width;
        Box.Offset += Vector2.UnitY * rollSpeed * Clock.Delta;
        rollSpeed = MathF.Max(LeastSpeed, rollSpeed - rollSlowDownSpeed * Clock.Delta);
        // With a step of 200 and five faces, passing 200 moves the top face down by 1000, just
        // below the last. The next move comes at 400. Reordering makes the following face
        // Children[0], and at most one face moves per tick.
        if (Box.Offset.Y >= step * (facesPassed + 1))
        {
            facesPassed++;
            first.Box.Offset -= Vector2.UnitY * step * Owner.Children.Count;
            first.BringToFront();
            Deal(first);
        }
    }

    private void Deal(SceneObject face) => face.Get<Image>().Sprite = Dice.Pick(randomProfilePictures);
}
