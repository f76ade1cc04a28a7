using static CaseWorkshop.Art.Stances;

namespace CaseWorkshop.Art;

/// <summary>All that a customer can do. Each clip gives the pose for a time; the figure smooths the jumps.</summary>
internal static class CustomerClips
{
    private const string Standby = PhoneGirlAnim.StandbyState;

    /// <summary>How far to the side a customer is out of the picture.</summary>
    private const float Offstage = 2.1f;

    private const float StepsPerSecond = 4.4f;

    /// <summary>From the counter, under the arch, to halfway between the back wall and the doorway's lit panel.</summary>
    private const float IntoTheDoorway = -Shop.BackWall + (ShopFittings.DoorwayDepth / 2);

    /// <summary>From the middle of the doorway to where the wall beside it hides the whole figure from the counter.</summary>
    private const float BehindTheWall = ShopFittings.DoorwayHalfWidth + 1.1f;

    public static Clip[] All { get; } =
    [
        Loop(Standby, 4, time => AtCounter.Swaying(time, 4)),
        Loop("standby", 4, time => (AtCounter with { Left = OnHip, Mood = Mood.Smug, Head = new(-8, 8, 0) }).Swaying(time, 4)),
        Act("idle", 2.4f, time => (AtCounter with { Mood = Mood.Delighted }).Swaying(time, 1.2f, 3.5f)).Then(Standby),
        Act("lookphone", 2.8f, LookAtPhone).Then(Standby),
        Act("touchhead", 2, ScratchHead).Then(Standby),
        Act("point", 1.8f, Point).Then("standby"),

        Act("irl_come", 1.5f, WalkIn).Then("greet"),
        Act("greet", 1.5f, time => Wave(time, Mood.Cheerful)).Then(Standby),
        Act("irl_go", 1.6f, WalkOut),

        Act("photo01", 2.8f, TakePhoto).Then(Standby)
            .Scale(HeldPhone.FlashPath, (1.95f, 0f), (2.05f, 1f, Ease.OutQuad), (2.4f, 0f, Ease.InQuad)),
        Act("girl_wave", 2.2f, Shrug).Then(Standby),
        Act("girl_wave_02", 1.8f, time => Wave(time, Mood.Content)).Then(Standby),
        Act("sad_in", 1.2f, Mope).Then("sad"),
        Loop("sad", 3, Mope),
        Act("sad_happy_in", 3.2f, time => time < 1.1f ? Mope(time) : Plead(time)).Then("hopeful"),
        Loop("hopeful", 2, Plead),
        Act("angry", 1.3f, Sulk),
        Act("anger", 2.6f, Rage),
        Act("emesis", 3.2f, FeelSick),
        Loop("airpods_standby", 4, time => (AtCounter with { Left = Holding }).Swaying(time, 4)),
        Act("airpods", 2.6f, ShowBoth).Then("airpods_standby"),

        .. BidderClips.All,
    ];

    public static Clip Act(string name, float seconds, Func<float, Pose> pose, bool loops = false) =>
        new Clip(name, seconds, loops).Drive("", (person, time) => person.Get<Figure>().Goal = pose(time));

    public static Clip Loop(string name, float seconds, Func<float, Pose> pose) => Act(name, seconds, pose, loops: true);

    private static Pose Walk(float time, float x, float pace)
    {
        var step = Swing(time, StepsPerSecond / 2) * pace;
        var walking = AtCounter with
        {
            Place = new(x, 0, 0),
            Heading = -68 * pace,
            Stride = 38 * step,
            Lean = new(4 * pace, 6 * step, 3 * step),
            Head = new(-4, 30 * pace, -3 * step),
            Left = Hanging.Moved(0.03f, 0.12f, 0.25f * step),
            Right = Holding.Turned(0, 45 * pace, 0),
        };
        return walking.Hopping(time, StepsPerSecond, 0.11f * pace);
    }

    private static Pose WalkIn(float time)
    {
        var way = MathF.Sin(Num.Fraction(0, 1.3f, time) * MathF.PI / 2);
        return Walk(time, Offstage * (1 - way), pace: Num.Smooth(1.35f, 0.95f, time));
    }

    /// <summary>
    /// Turns round, goes in under the arch behind and turns off along the back of the wall, which then hides her: hair,
    /// hat and crown pass under the arch, and nothing of her goes through a wall. She holds her phone in close, clear of the
    /// doorway's sides, and keeps far enough behind the wall that it stays clear of that too.
    /// </summary>
    private static Pose WalkOut(float time)
    {
        var turned = Num.Smooth(0, 0.3f, time);
        var step = Swing(time, StepsPerSecond / 2) * turned;
        var way = (IntoTheDoorway + BehindTheWall) * MathF.Pow(Num.Fraction(0.15f, 1.55f, time), 1.1f);
        var aside = MathF.Max(way - IntoTheDoorway, 0);
        var walking = AtCounter with
        {
            // A little off the middle, since she turns towards the side she goes off to, and leads with her front.
            Place = new((0.06f * Num.Smooth(0.5f, 2, way)) - aside, 0, -MathF.Min(way, IntoTheDoorway)),
            Heading = 180 + (90 * Num.Smooth(IntoTheDoorway - 1.5f, IntoTheDoorway - 0.3f, way)),
            Stride = 38 * step,
            Lean = new(4 * turned, 6 * step, 3 * step),
            Left = Hanging.Moved(0.03f, 0.12f, 0.25f * step),
            Right = Holding.Moved(-0.2f * turned, 0, 0),
        };

        // No hop under the arch, where a bun or a tall hat would reach its curve.
        return walking.Hopping(time, StepsPerSecond, 0.11f * turned * Num.Smooth(IntoTheDoorway - 0.6f, IntoTheDoorway - 1.3f, way));
    }

    private static Pose Wave(float time, Mood mood) => AtCounter with
    {
        Mood = mood,
        Left = Raised.Moved(0.06f * Swing(time, 2.2f), 0, 0).Turned(0, 0, -26 * Swing(time, 2.2f)),
        Lean = new(0, 0, -3),
        Head = new(-5, 0, -7),
    };

    private static Pose LookAtPhone(float time) => AtCounter with
    {
        Mood = time < 1.6f ? Mood.Curious : Mood.Delighted,
        Right = Reading,
        Head = new(12, 22, -4),
        Gaze = new(0.7f, -0.8f),
    };

    private static Pose ScratchHead(float time) => AtCounter with
    {
        Mood = Mood.Curious,
        Left = Scratching.Moved(0, 0.04f * Swing(time, 3), 0),
        Head = new(-6, 6, 9),
        Gaze = new(0.7f, 0.8f),
    };

    private static Pose Point(float time) => AtCounter with
    {
        Mood = Mood.Smug,
        Left = Pointing.Moved(0, 0.04f * Swing(time, 2.2f), 0),
        Lean = new(5, 12, 0),
        Head = new(-12, -10, -6),
    };

    private static Pose TakePhoto(float time) => time < 1.3f
        ? (AtCounter with { Mood = Mood.Starstruck, Right = Holding.Moved(0, 0.1f, 0), Left = Clenched, Head = new(-3, 14, 0) })
            .Hopping(time, 3, 0.09f)
        : AtCounter with
        {
            Mood = time < 2.3f ? Mood.Winking : Mood.Delighted,
            Right = Showing,
            Left = Raised.Moved(-0.12f, -0.03f, 0.16f) with { Gesture = Gesture.Peace },
            Lean = new(0, -5, 4),
            Head = new(-6, 12, -10),
        };

    private static Pose Shrug(float time) => time < 1.1f
        ? AtCounter with { Mood = Mood.Unsure, Left = Offering, Head = new(6, 22, 8), Gaze = new(1, -0.5f) }
        : Wave(time, Mood.Content);

    private static Pose Mope(float time) =>
        (AtCounter with { Mood = Mood.Sad, Lean = new(4, 0, 0), Head = new(5, 8, 6), Gaze = new(0, 0.3f) }).Swaying(time, 3);

    private static Pose Plead(float time) =>
        (AtCounter with { Mood = Mood.Cheerful, Right = Showing.Moved(-0.04f, -0.12f, 0), Left = AtChin }).Swaying(time, 2, 2.5f);

    private static Pose Sulk(float time) =>
        AtCounter with { Mood = Mood.Cross, Left = OnHip, Lean = new(5, 0, 0), Head = new(-2, 20 * Swing(time, 2.3f), 0) };

    private static Pose Rage(float time) => time < 0.9f
        ? AtCounter with { Mood = Mood.Curious, Head = new(6, 24, 0), Gaze = new(1, -0.4f) }
        : (AtCounter with
        {
            Mood = Mood.Furious,
            Left = Clenched.Moved(0.06f, 0.14f + 0.16f * Swing(time, 3.5f), 0),
            Right = Holding.Moved(0.04f, 0.16f - 0.12f * Swing(time, 3.5f), 0),
            Head = new(-8, 12 * Swing(time, 4), 0),
        }).Hopping(time, 3.5f, 0.1f);

    // The heave comes at 0.64 of the clip, where the game adds its effect.
    private static Pose FeelSick(float time) => time switch
    {
        < 0.8f => AtCounter with { Mood = Mood.Curious, Right = Reading, Head = new(10, 22, 0) },
        < 1.95f => (AtCounter with { Mood = Mood.Queasy, Left = OverMouth, Lean = new(-5, 0, 0) }).Swaying(time, 0.8f, 4),
        _ => AtCounter with { Mood = Mood.Retching, Left = OnHip, Lean = new(14 + 3 * Swing(time, 3), 0, 0) },
    };

    private static Pose ShowBoth(float time) =>
        (AtCounter with { Mood = time < 1.3f ? Mood.Starstruck : Mood.Delighted, Left = Showing, Right = Showing })
            .Hopping(time, 2.7f, 0.08f).Swaying(time, 1.3f, 3);
}
