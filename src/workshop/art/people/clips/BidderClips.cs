/*
 * Builds the nine clips of the auction from functions that turn a time into a pose.
 * CustomerClips.All appends them to its own, and its Loop and Act make the clips here too. The
 * poses start from Standing, so the hands hold nothing unless a gesture says so.
 */
using static CaseWorkshop.Art.CustomerClips;
using static CaseWorkshop.Art.Stances;

namespace CaseWorkshop.Art;

/// <summary>What people do at an auction, where their hands are empty and no counter stands before them.</summary>
internal static class BidderClips
{
    /// <summary>
    /// Serves both as a clip's name and as the target that other clips return to, so the two cannot
    /// drift apart.
    /// </summary>
    private const string BoyStandby = "action_boy_standby";
    private const string GirlStandby = "action_girl_standby";

    /// <summary>
    /// A loop must last a whole number of its swings or it jumps at the seam: Ponder swings once in
    /// 5 seconds, and Walk once in 0.5.
    /// </summary>
    public static Clip[] All =>
    [
        Loop(BoyStandby, 4, time => (Standing with { Left = OnHip, Right = OnHip }).Swaying(time, 4)),
        Loop(GirlStandby, 3, time => Standing.Swaying(time, 3, 2.5f)),
        Loop("action_boy_look", 5, time => Ponder(time, Standing with { Right = AtChin, Left = OnHip })),
        Loop("action_girl_look", 5, time => Ponder(time + 2, Standing with { Right = AtChin, Left = AtChin })),
        Act("action_boy_say", 2, time => Bid(time, Gesture.Point)).Then(BoyStandby),
        Act("action_girl_say", 2, time => Bid(time, Gesture.Open)).Then(GirlStandby),
        Act("action_boy_clap", 2.4f, time => Clap(time, Mood.Cheerful)).Then(BoyStandby),
        Act("action_girl_clap", 2.4f, time => Clap(time, Mood.Delighted).Hopping(time, 2.5f, 0.07f)).Then(GirlStandby),
        Loop("auction_walkLoop", 0.5f, Walk),
    ];

    /// <summary>
    /// Walks on the spot, with arms swinging against each other. The hop peaks when the stride is
    /// widest, twice in each loop.
    /// </summary>
    private static Pose Walk(float time)
    {
        var step = Swing(time, 2);
        return Standing.Hopping(time, 4, 0.09f) with
        {
            Stride = 36 * step,
            Lean = new(4, 6 * step, 0),
            Left = Hanging.Moved(0.03f, 0.1f, 0.25f * step),
            Right = Hanging.Moved(0.03f, 0.1f, -0.25f * step),
        };
    }

    /// <summary>
    /// The sine stays above 0.3 for about 2 of every 5 seconds, which is how long the curious look
    /// lasts.
    /// </summary>
    private static Pose Ponder(float time, Pose pose) => pose with
    {
        Mood = Swing(time, 0.2f) > 0.3f ? Mood.Curious : Mood.Content,
        Lean = new(4, 0, 0),
        Head = new(0, 14 * Swing(time, 0.2f), 7 * Swing(time + 1, 0.2f)),
        Gaze = new(-Swing(time, 0.2f), 0),
    };

    private static Pose Bid(float time, Gesture gesture) => Standing.Talking(time) with
    {
        Mood = Mood.Cheerful,
        Right = Raised.Moved(0, 0.2f + 0.04f * Swing(time, 2), 0) with { Gesture = gesture },
        Left = OnHip,
        Lean = new(0, 0, 5),
    };

    /// <summary>
    /// The hands' x runs from 0.06 + 0.07 - 0.13 = 0, where they meet, to 0.26, three times a
    /// second.
    /// </summary>
    private static Pose Clap(float time, Mood mood)
    {
        var hand = Clapping.Moved(0.07f + 0.13f * Swing(time, 3), 0, 0);
        return Standing with { Mood = mood, Right = hand, Left = hand };
    }
}
