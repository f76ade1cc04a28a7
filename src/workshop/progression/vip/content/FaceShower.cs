/*
 * Builds the two templates that FaceRewardPopUp spawns: the popup itself, and the burst of stars
 * for a touched face. Build makes one hidden face for each place and hands them to the popup,
 * which shuffles them and shows as many as the tip allows. The three clips of the show follow each
 * other by name, and the popup adds up their lengths, 0.4 + 4.2 + 0.4 = 5 seconds, to know when to
 * stop taking touches.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The faces of a VIP's tip, in places that leave the customer's own face free, under a bar that runs out.</summary>
internal static class FaceShower
{
    private const float ComingSeconds = 0.4f;
    private const float StayingSeconds = 4.2f;
    private const float GoingSeconds = 0.4f;
    private const float BurstSeconds = 0.25f;

    private static readonly string[] Moods = ["love", "starry", "laugh", "cool", "wink", "kiss"];

    /// <summary>
    /// The number of places caps the tip: a VIP who brings more than these twelve faces still shows
    /// twelve.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        new(-262, 320), new(266, 306), new(-278, 150), new(280, 134), new(-250, -22), new(254, -38),
        new(-270, -196), new(-92, -150), new(90, -172), new(268, -214), new(-160, -338), new(140, -352),
    ];

    [Resource(FaceRewardPopUp.TemplatePath)]
    private static SceneObject Build()
    {
        Image[] faces = [.. Places.Select(Face)];
        var counter = CoinAssetBar.Build();
        var debug = Caption().At(Anchor.TopLeft, 100, -70);
        // Clip paths such as "Faces" and "Banner/Bar/Fill" are names below the group that carries
        // this animator, so renaming a child breaks its track.
        var show = new Animator(Coming(), Staying(), Going());
        var group = FadeGroup("face_animtion", Group("Faces", faces.Select(face => face.Owner)), Banner()).With(show);

        // The coin counter and debug label stay outside the animated group, so they don't fade
        // with the faces while coins are still flying.
        return new FaceRewardPopUp
        {
            faces = faces,
            faceSprites = [.. Moods.Select(mood => Sprite.Load($"UI/Faces/{mood}"))],
            Show = show,
            coin = counter.m_icon,
            _canvasGroup = group,
            debugText = debug,
        }.Stretch().Holding(Group("Parent", group), counter, debug);
    }

    [Resource(FaceRewardPopUp.StarsPath)]
    private static SceneObject Stars() => TipLooks.Burst([Icons.Star, Icons.Sparkle], count: 10, reach: new(120), size: 38);

    private static SceneObject Banner()
    {
        var bar = Bar(out var timeLeft, width: 340, height: 36, Theme.Pink).At(0, -74);
        timeLeft.Fill = 1;
        return new SceneObject("Banner").Sized(0).At(Anchor.Top, y: -176)
            .Holding(bar, Title("txt_vip_faces", Theme.Coin, width: 580).At(0, 0));
    }

    private static Image Face(Vector2 place, int index)
    {
        // The track sets the whole position, so it has to add the place itself. Both waves repeat
        // after 2 seconds, which makes the loop seamless, and the index shifts them so that
        // neighbours don't move in step: at time 0, face 2 is about 8.7 above its place.
        var bob = new Clip("face_animtion_idle", seconds: 2, loops: true)
            .Position("", time => (place + new Vector2(0, 12 * float.SinPi(time + index * 0.37f))).WithZ(0))
            .Angles("", time => new(0, 0, 11 * float.CosPi(time + index * 0.61f)));
        var burst = new Clip(FaceRewardPopUp.HitClip, BurstSeconds)
            .Scale("", (0, 1), (BurstSeconds, 1.45f, Ease.OutCubic))
            .Value<Image>("", (face, alpha) => face.Alpha = alpha, (0, 1), (BurstSeconds, 0, Ease.InQuad));
        var button = new CommonSoundButton { m_soundPlayType = CommonSoundButton.AudioPlayType.PressDown };
        return PictureSlot(144, 144).Named("Face").At(place.X, place.Y).Blocking()
            .With(button, new Animator(bob, burst), new PopIn { From = 0.1f }).Hidden();
    }

    private static Clip Coming() => new Clip("face_animtion_in", ComingSeconds)
        .Scale("Banner", (0, 0), (ComingSeconds, 1, Ease.OutBack))
        .Then("face_animtion_standby");

    private static Clip Staying() => new Clip("face_animtion_standby", StayingSeconds)
        .Value<Image>("Banner/Bar/Fill", (bar, left) => bar.Fill = left, (0, 1), (StayingSeconds, 0))
        .Then("face_animtion_over");

    private static Clip Going() => new Clip("face_animtion_over", GoingSeconds)
        .Scale("Faces", (0, 1), (GoingSeconds, 1.25f, Ease.InQuad))
        .Value<CanvasGroup>("", (group, alpha) => group.Alpha = alpha, (0, 1), (GoingSeconds, 0));
}
