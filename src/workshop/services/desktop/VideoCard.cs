/*
 * Plays a short animated card in place of an ad and reports whether it was watched through. Open
 * spawns the template that Build makes, and OnTick then adds up the card's age, from which
 * ShowMoment works out the whole picture. The close button and the end of the time both go through
 * Close, which hands the answer on by way of FadeAway.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Services;

/// <summary>
/// The desktop's rewarded video: three seconds of a toy television on which a case is sprayed. It holds game time and
/// takes all input, and closing it early earns nothing.
/// </summary>
public sealed class VideoCard : HoldingCard
{
    public const float Seconds = 3;

    private const string TemplatePath = "Services/VideoCard";
    /// <summary>
    /// Larger than ReadingCard's 20000.
    /// </summary>
    private const int AboveEverything = 30000;
    private const int TipCount = 4;
    private const float SprayingSeconds = 2.1f;
    private const float CaseHeight = 340;

    /// <summary>
    /// Shared by all cards, so that the tip changes from one showing to the next.
    /// </summary>
    private static int timesShown;

    private Action<bool>? onClosed;
    private float age;

    public required Button CloseButton { get; init; }

    public required Image Progress { get; init; }

    public required Label Countdown { get; init; }

    public required Image PaintedCase { get; init; }

    public required SceneObject Can { get; init; }

    public required SceneObject Sparkles { get; init; }

    /// <param name="onClosed">Called exactly once, with whether the card was watched to its end.</param>
    public static void Open(Action<bool> onClosed)
    {
        // Counted before the spawn, so that Build can use the new number for the tip: 1 gives tip
        // 2, 3 gives tip 4, and 4 wraps round to tip 1.
        timesShown++;
        Template.Spawn(TemplatePath).KeepAcrossScenes().Get<VideoCard>().onClosed = onClosed;
    }

    protected override float FadeSeconds => 0.12f;

    protected override void OnCreate()
    {
        base.OnCreate();
        CloseButton.Clicked += () => Close(watched: false);
        // Draws the state at age zero, since the template itself has the case fully painted and
        // the sparkles on.
        ShowMoment();
    }

    protected override void OnTick()
    {
        // Real time is needed because the card holds game time.
        age += Clock.RealDelta;
        ShowMoment();
        if (age >= Seconds)
        {
            Close(watched: true);
        }
    }

    /// <summary>
    /// Sets each moving part from age alone and keeps no other state, so it can be called at any
    /// time.
    /// </summary>
    private void ShowMoment()
    {
        // Rounding up shows 3 at the start and 2 at age 1.2, where 1.8 seconds are left. The lower
        // limit keeps a 1 on show at the very end, not a 0.
        var secondsLeft = Math.Clamp((int)MathF.Ceiling(Seconds - age), 1, (int)Seconds);
        Countdown.Text = $"{secondsLeft}";
        Progress.Fill = Num.Clamp01(age / Seconds);

        // Goes from 0 to 1 over the first 2.1 seconds, so at age 1.05 half the case is painted.
        var painted = Num.Clamp01(age / SprayingSeconds);
        // Stays 0 until the painting is done, then rises to 1 by age 2.45 and carries the can 320
        // to the right.
        var leaving = Num.Smooth(SprayingSeconds, SprayingSeconds + 0.35f, age);
        PaintedCase.Fill = painted;
        // The can sways by 26 about x = 160 while it climbs with the paint, from -153 to 153,
        // which is 0.45 of the case's height either way.
        Can.Box.Offset = new(160 + 26 * MathF.Sin(age * 13) + 320 * leaving, (painted - 0.5f) * CaseHeight * 0.9f);
        // The sparkles come on at age 2.1, which leaves them 0.9 seconds before the card ends.
        Sparkles.Active = painted >= 1;
    }

    private void Close(bool watched) => FadeAway(() => onClosed?.Invoke(watched));

    [Resource(TemplatePath)]
    private static SceneObject Build()
    {
        var painted = Picture("UI/Title/case_smile").Stretch();
        // The painted case covers the blank one, and filling it from the bottom lets ShowMoment
        // uncover it at the can's pace.
        painted.FillMode = FillMode.FromBottom;
        var can = SprayingCan();
        var sparkles = Twinkles();
        var countdown = ButtonText(Theme.Rose, size: 36).Stretch(new Edges(0, 8, 0, 0));
        // The class name is needed because this card's own CloseButton property hides the imported
        // method.
        var close = Widgets.CloseButton().At(Anchor.TopRight, -34, -140);

        // The mask cuts its contents to the television's screen, so the wide rays and the
        // departing can do not spill over the frame.
        var television = Picture("UI/Video/television").At(0, 90).Holding(
            new Mask { CornerRadius = 48 }.Sized(524, 394).At(0, -1).Holding(
                Tile(Theme.Mint, 48).Stretch(),
                Rays(820),
                Picture("UI/Title/case_blank").Sized(CaseHeight * 0.56f, CaseHeight).Tilted(5).Holding(painted),
                can,
                sparkles),
            Bar(out var progress, width: 340, height: 36, Theme.Coin.Face).At(Anchor.Bottom, y: 110),
            Picture(Plates.Round(Theme.Rose)).Sized(60, 67).At(Anchor.BottomRight, -96, 107).Holding(countdown),
            close);

        // A video covers what lies under it wholly, so that no caption of the panel beneath shows through as a ghost.
        var group = FadeGroup("Card", Dimmer().Tinted(Theme.Dimmer.WithAlpha(1)), Overlay(
            Heading("txt_video_title", Theme.TitleSize).At(0, 520),
            television,
            Card(620, 160, Text($"txt_video_tip_{1 + timesShown % TipCount}").Stretch(new Edges(36, 26, 36, 18))).At(0, -390),
            Caption("txt_video_reward").Sized(620, 40).At(0, -510)));

        return Layer(nameof(VideoCard), AboveEverything, Shield(), group).With(new VideoCard
        {
            CloseButton = close,
            Group = group,
            Progress = progress,
            Countdown = countdown,
            PaintedCase = painted,
            Can = can,
            Sparkles = sparkles,
        });
    }

    /// <summary>Its position is that of the nozzle.</summary>
    private static SceneObject SprayingCan() => new SceneObject("Can").Sized(0).Holding(
        Picture("UI/Title/mist").Pinned(Anchor.Right, -8),
        Picture("UI/Title/can").Sized(98, 210).Pivoted(new(0.45f, 0.89f)).Tilted(14));

    private static SceneObject Twinkles() => Widgets.Group("Sparkles",
        Picture(Icons.Sparkle, 84).At(-160, 100).With(new Pulse { Seconds = 0.5f, Growth = 0.3f }),
        Picture(Icons.Heart, 70).At(165, 90).Tilted(-14),
        Picture(Icons.Star, 72).At(-170, -80).Tilted(12),
        Picture(Icons.Sparkle, 66).At(160, -90).With(new Pulse { Seconds = 0.4f, Growth = 0.3f })).With(new PopIn());
}
